namespace Honkville.Platform.Credentials;

/// <summary>Protected storage for secret texts.</summary>
public interface ICredentialStore
{
    /// <summary>The empty text when there is no such entry.</summary>
    string Read(string name);

    void Write(string name, string secret);
}
