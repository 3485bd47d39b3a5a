using MessagePack;

namespace Honkville.BackendSdk;

/// <summary>Reads a reply as a MessagePack record.</summary>
public sealed class MessagePackFormatter<T> : IResponseFormatter<T> where T : class
{
    public T? Deserialize(byte[] body) => MessagePackSerializer.Deserialize<T?>(body, VyrnSerializer.Options);
}
