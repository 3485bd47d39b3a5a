namespace Honkville.BackendSdk;

/// <summary>Which pair of login and batch endpoints the core uses. The bodies are MessagePack with either.</summary>
public enum RequestContentType
{
    Json = 0,
    MessagePack = 1,
}
