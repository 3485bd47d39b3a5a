using System.Text;

namespace Honkville.BackendSdk;

/// <summary>Reads a reply as a plain JSON record; an empty body is no record.</summary>
public sealed class JsonFormatter<T> : IResponseFormatter<T> where T : class
{
    public T? Deserialize(byte[] body) => body.Length == 0 ? null : Json.Read<T>(Encoding.UTF8.GetString(body));
}
