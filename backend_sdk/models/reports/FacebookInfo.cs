namespace Vyrn.Models;

/// <summary>How the social SDK is set up.</summary>
public sealed class FacebookInfo(string appId, string clientToken)
{
    public readonly string appId = appId;
    public readonly string clientToken = clientToken;
}
