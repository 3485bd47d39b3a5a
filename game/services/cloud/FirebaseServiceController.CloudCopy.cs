/*
 * Signs the player in to the cloud, and restores, uploads or deletes the JSON copy of the game
 * record kept under the user's id. A sign-in stores the user, then SaveDataToDatabase reads the
 * copy and settles whether uploads may follow. The flag isCopyUnchecked carries that verdict to
 * CanUpload, which PostData obeys. The auth and database services stay null until the startup code
 * has checked the platform's dependencies, so entry points test for them first.
 */
using System.Text.Json;
using Honkville.Platform.Cloud;

namespace Honkville.Game.Services;

// The cloud user, and the copy of the player record that is kept under that user's id.
public sealed partial class FirebaseServiceController
{
    const string SignInError = "SignInWithCredentialAsync encountered an error:";

    public CloudUser? firebaseUser;

    // Set while the signed-in user's copy could not be compared: an upload then might bury better progress.
    bool isCopyUnchecked;

    /// <summary>
    /// Also false before startup has set auth. GoogleSignInController reads this after a failure to
    /// choose between staying signed in and logging out.
    /// </summary>
    public bool CanUpload => auth?.CurrentUser != null && !isCopyUnchecked;

    public void SignInWithGoogle(
        string googleIdToken, Action<string>? successCallback = null, Action<string>? failCallback = null) =>
        SignIn(CredentialProvider.Google, googleIdToken, successCallback, failCallback);

    public void SignInWithFBToken(string token, Action<string>? successCallback = null, Action<string>? failCallback = null) =>
        SignIn(CredentialProvider.Social, token, successCallback, failCallback);

    /// <summary>
    /// Restores a copy that is further on, or uploads the first one. The success flag says that there was none.
    /// </summary>
    public void SaveDataToDatabase(Action<string, bool>? successCallback = null, Action<string>? failCallback = null)
    {
        if (database is null || firebaseUser is null)
        {
            failCallback?.Invoke("Can't connect to database.");
            return;
        }

        // Blocks uploads while the read is under way; only a read that succeeds lifts the block.
        isCopyUnchecked = true;
        this.WhenDone(database.Read(firebaseUser.Id), read =>
        {
            // A damaged copy still counts as checked, because the read itself succeeded. The
            // player stays signed in and the next upload replaces it.
            isCopyUnchecked = !read.IsCompletedSuccessfully;
            if (isCopyUnchecked)
                failCallback?.Invoke("Can't connect to database: " + read.ErrorText());
            else if (read.Result is { } copy && !TryRestore(copy))
                failCallback?.Invoke(Localization.Text("txt_cloud_copy_damaged"));
            else
            {
                // PostData works here only because the flag was cleared above. The success
                // callback does not wait for the upload to end.
                if (read.Result is null)
                    PostData();
                successCallback?.Invoke("Data has saved", read.Result is null);
            }
        });
    }

    /// <summary>Uploads the record in the background, if the player is signed in.</summary>
    public void PostData()
    {
        // A user from SignedInUser implies that the database is there, which is why it is used
        // below without a null test.
        if (SignedInUser() is not { } user || !CanUpload)
            return;
        this.WhenDone(database!.Write(user.Id, Json.Write(DataController.Instance.gameData)), write =>
        {
            if (write.IsFaulted)
                Log.Info(write.ErrorText());
        });
    }

    /// <summary>
    /// A user whom auth already knows is deleted at once. Otherwise a silent sign-in comes first,
    /// and its callback runs after SignIn has set firebaseUser. Without the login marker or the
    /// database nothing happens.
    /// </summary>
    public void DeleteAccountData()
    {
        if (SignedInUser() is { } user)
            Delete(user);
        // Early in a run a remembered player is not signed in again yet, and the copy would outlive the account.
        else if (GoogleSignInController.IsLoggedIn && database != null)
            GoogleSignInController.Instance.LoginWithGoogleSilently(() => Delete(firebaseUser!));
    }

    /// <summary>The copy goes first: once its user is deleted, nobody has the right to remove it.</summary>
    void Delete(CloudUser user)
    {
        // Keeps a background save from writing the copy back during the removal. It stays set
        // afterwards, until a later SaveDataToDatabase reads successfully.
        isCopyUnchecked = true;
        this.WhenDone(database!.Remove(user.Id), removal =>
        {
            if (removal.IsCompletedSuccessfully)
                this.WhenDone(auth!.DeleteCurrentUser(), DeleteAccountCallback);
            else
                DeleteAccountCallback(removal);
        });
    }

    /// <summary>
    /// Receives the removal task if that step failed, else the task that deleted the user. The
    /// player is logged out only on success, so a failure leaves the login marker in place.
    /// </summary>
    static void DeleteAccountCallback(Task deletion)
    {
        if (!deletion.IsCompletedSuccessfully)
        {
            Log.Error(deletion.IsCanceled
                ? "DeleteAsync was canceled."
                : "DeleteAsync encountered an error: " + deletion.ErrorText());
            return;
        }
        GoogleSignInController.Instance.LogOutGoogle();
        Log.Info("User data deleted.");
    }

    /// <summary>
    /// False means unreadable, or without a level above 0. A readable copy that is not further on
    /// gives true and changes nothing: a copy at level 12 replaces a record at level 9, but not one
    /// at 12 or 15.
    /// </summary>
    static bool TryRestore(string json)
    {
        GameData copy;
        try
        {
            copy = Json.Read<GameData>(json) is { currentLevel: > 0 } record
                ? record
                : throw new JsonException("It holds no player.");
        }
        catch (JsonException e)
        {
            Log.Warning($"The cloud copy cannot be read: {e.Message}");
            return false;
        }

        Log.Info(json);
        if (copy.currentLevel > Audience.Level)
        {
            var data = DataController.Instance;
            // The copy replaces the whole record; nothing is merged. The ad removal flag is also
            // kept in the preferences, so it is carried over separately.
            data.gameData = copy;
            data.UpdateData();
            data.SaveData();
            PlayerPrefsController.IsRemoveAds = copy.isRemoveAds;
            AdsController.Instance.UpdateAdsData();
        }
        return true;
    }

    /// <summary>
    /// Needs both the stored login marker and a live auth user; the marker alone outlasts a run,
    /// the auth session may not be back yet.
    /// </summary>
    CloudUser? SignedInUser()
    {
        if (!GoogleSignInController.IsLoggedIn)
            return null;
        if (auth is null || database is null)
            Log.Info($"{SignInError} {(auth is null ? "FirebaseAuth" : "FirebaseDatabase")} is not found");
        return database is null ? null : auth?.CurrentUser;
    }

    void SignIn(CredentialProvider provider, string token, Action<string>? succeed, Action<string>? fail)
    {
        if (auth is null)
        {
            Log.Info("The authentication service has not started.");
            fail?.Invoke(SignInError);
            return;
        }

        bool isGoogle = provider == CredentialProvider.Google;
        this.WhenDone(auth.SignIn(provider, token), signIn =>
        {
            if (signIn.IsCompletedSuccessfully)
            {
                // Set before the callback, since SaveDataToDatabase and Delete take the user from
                // this field.
                firebaseUser = signIn.Result;
                Log.Info(isGoogle
                    ? "Firebase auth completed | User ID:" + firebaseUser.Id
                    : $"User signed in successfully: {firebaseUser.DisplayName} ({firebaseUser.Id})");
                succeed?.Invoke("Logged in successfully");
                return;
            }

            string failure = signIn.IsCanceled
                ? "SignInWithCredentialAsync was canceled."
                : $"{SignInError} {signIn.ErrorText()}";
            if (isGoogle)
                Log.Info(signIn.IsCanceled ? "Firebase auth was canceled" : "Firebase auth failed");
            else
                Log.Error(failure);
            fail?.Invoke(failure);
        });
    }
}
