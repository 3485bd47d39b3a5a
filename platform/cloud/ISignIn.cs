namespace Honkville.Platform.Cloud;

/// <summary>The account sign-in SDK. Its tasks give an ID token, and are cancelled when the player backs out.</summary>
public interface ISignIn
{
    Task<string> SignIn(string webClientId);

    /// <summary>With the account chosen last, and no question to the player.</summary>
    Task<string> SignInSilently(string webClientId);

    void SignOut();
}
