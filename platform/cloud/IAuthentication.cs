namespace Honkville.Platform.Cloud;

public enum CredentialProvider { Google, Social }

public sealed record CloudUser(string Id, string DisplayName);

/// <summary>Turns a sign-in provider's token into a user of the cloud platform.</summary>
public interface IAuthentication
{
    CloudUser? CurrentUser { get; }

    Task<CloudUser> SignIn(CredentialProvider provider, string token);

    void SignOut();

    Task DeleteCurrentUser();
}
