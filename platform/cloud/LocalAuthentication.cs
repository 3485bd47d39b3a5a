/*
 * Compares the given token with that of each local account and makes the match the current user,
 * whose id LocalDatabase checks before it opens a node.
 */
namespace Honkville.Platform.Cloud;

/// <summary>Stands in for the authentication service; it accepts the tokens of <see cref="LocalSignIn"/>.</summary>
public sealed class LocalAuthentication : RemoteStandIn, IAuthentication
{
    public CloudUser? CurrentUser { get; private set; }

    public async Task<CloudUser> SignIn(CredentialProvider provider, string token)
    {
        await Reach();
        // The throw comes before the assignment, so after an unknown token the earlier user stays.
        return CurrentUser = LocalSignIn.Accounts.FirstOrDefault(account => LocalSignIn.TokenOf(account) == token)
            ?? throw new UnauthorizedAccessException("The credential is not valid.");
    }

    public void SignOut() => CurrentUser = null;

    public async Task DeleteCurrentUser()
    {
        await Reach();
        CurrentUser = null;
    }
}
