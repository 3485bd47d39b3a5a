namespace Honkville.BackendSdk;

/// <summary>Reads one type of reply from its body.</summary>
public interface IResponseFormatter<out T> where T : class
{
    T? Deserialize(byte[] body);
}
