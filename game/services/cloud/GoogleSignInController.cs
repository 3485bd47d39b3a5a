namespace Honkville.Game.Services;

/// <summary>Signs the player in to an account, so that the record has a cloud copy, and says how it went.</summary>
public sealed class GoogleSignInController : Singleton<GoogleSignInController>
{
    const string MarkerKey = "GoogleTokenId";
    const float SilentSignInDelay = 10;

    bool isConfigured;

    /// <summary>A sign-in or a sign-out has ended, well or badly: <see cref="IsLoggedIn"/> is worth reading again.</summary>
    public event Action? Changed;

    /// <summary>The player's sign-in has started or stopped waiting for the account provider.</summary>
    public event Action<bool>? Busy;

    public static bool IsLoggedIn => Prefs.HasKey(MarkerKey);

    public bool IsSigningIn { get; private set; }

    protected override bool Persists => true;

    static FirebaseServiceController Cloud => FirebaseServiceController.Instance;

    public void LoginWithGoogle()
    {
        if (IsSigningIn)
            return;
        SetBusy(true);
        Begin(Outside.SignIn.SignIn, onAccepted: token =>
        {
            SetBusy(false);
            Cloud.SignInWithGoogle(token, _ => Cloud.SaveDataToDatabase(OnCopyChecked, Fail), Fail);
        }, onRefused: reason =>
        {
            SetBusy(false);
            NoticePopup.Show(reason);
        });
    }

    public void LoginWithGoogleSilently(Action? onSignedIn = null) => Begin(Outside.SignIn.SignInSilently,
        onAccepted: token => Cloud.SignInWithGoogle(token, _ => onSignedIn?.Invoke(), Log.Error),
        onRefused: _ => Log.Error("Failed to log in Google. Try again later"));

    public void LogOutGoogle()
    {
        Prefs.DeleteKey(MarkerKey);
        if (isConfigured)
            Outside.SignIn.SignOut();
        Cloud.SignOutAuth();
        Changed?.Invoke();
    }

    protected override void Start() => Invoke(Wait.Seconds(SilentSignInDelay), () =>
    {
        if (IsLoggedIn && !IsSigningIn)
            LoginWithGoogleSilently();
    });

    void Begin(Func<string, Task<string>> signIn, Action<string> onAccepted, Action<string> onRefused)
    {
        isConfigured = true;
        try
        {
            this.WhenDone(signIn(ServiceSettings.BuiltIn.signInWebClientId), OnEnded);
        }
        catch (Exception e)
        {
            onRefused(e.Message);
        }

        void OnEnded(Task<string> token)
        {
            if (token.IsCompletedSuccessfully)
            {
                Prefs.SetInt(MarkerKey, 1);
                onAccepted(token.Result);
            }
            else
            {
                LogOutGoogle();
                onRefused(token.Status.ToString());
            }
        }
    }

    void OnCopyChecked(string message, bool isFirstCopy)
    {
        Changed?.Invoke();
        NoticePopup.Show(Localization.Text(isFirstCopy ? "txt_first_signin_success" : "txt_signin_success"));
    }

    void Fail(string message)
    {
        // Staying signed in would let a later save overwrite a copy that was never compared with this record.
        if (Cloud.CanUpload)
            Changed?.Invoke();
        else
            LogOutGoogle();
        NoticePopup.Show(message);
    }

    void SetBusy(bool isBusy)
    {
        IsSigningIn = isBusy;
        Busy?.Invoke(isBusy);
    }
}
