/*
 * Asks the chooser for an account, stores its id and returns its token; a silent sign-in makes the
 * token again from the stored id. LocalAuthentication uses the same TokenOf to find the account.
 */
namespace Honkville.Platform.Cloud;

/// <summary>Stands in for the account sign-in with a few accounts that exist only on this computer.</summary>
public sealed class LocalSignIn(string path, IAccountChooser chooser) : RemoteStandIn, ISignIn
{
    readonly StoredRecord<Choice> last = new(path);

    public static IReadOnlyList<CloudUser> Accounts { get; } =
        [new("local-robin", "Robin"), new("local-sam", "Sam"), new("local-kim", "Kim")];

    public async Task<string> SignIn(string webClientId)
    {
        await Reach();
        // The chooser's call returns before the rest of the sign-in runs. A second answer would
        // throw.
        var choice = new TaskCompletionSource<CloudUser?>(TaskCreationOptions.RunContinuationsAsynchronously);
        chooser.Choose(Accounts, choice.SetResult);
        // Backing out ends the task as cancelled and leaves the stored account as it was.
        var account = await choice.Task ?? throw new OperationCanceledException();
        Remember(account.Id);
        return TokenOf(account);
    }

    public async Task<string> SignInSilently(string webClientId)
    {
        await Reach();
        return TokenOf(Accounts.FirstOrDefault(account => account.Id == last.Value.account)
            ?? throw new InvalidOperationException("No account has signed in on this computer."));
    }

    /// <summary>
    /// No account has the empty id, so the next silent sign-in fails.
    /// </summary>
    public void SignOut() => Remember("");

    internal static string TokenOf(CloudUser account) => "id-token-" + account.Id;

    void Remember(string account)
    {
        last.Value.account = account;
        last.Save();
    }

    sealed class Choice
    {
        public string account = "";
    }
}
