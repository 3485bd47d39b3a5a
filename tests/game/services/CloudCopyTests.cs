using Honkville.Game.Services;
using Honkville.Platform;

namespace Honkville.Tests.Services;

public sealed class CloudCopyTests : IDisposable
{
    readonly Play game = Play.At(40);

    public CloudCopyTests() => game.Run(seconds: 1);

    static string CopyPath => StandIns.Cloud.Database.PathOf("local-robin");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Only level 55 beats the local 40; the tie and the lower level sign in but change nothing.
    /// Cut-off JSON and an empty object both count as damaged and leave the record alone.
    /// </summary>
    [Theory]
    [InlineData("""{"currentLevel":55}""", 55, "txt_signin_success")]
    [InlineData("""{"currentLevel":40}""", 40, "txt_signin_success")]
    [InlineData("""{"currentLevel":12}""", 40, "txt_signin_success")]
    [InlineData("""{"currentLevel":55,"coin":-9,"life":-2147483648}""", 55, "txt_signin_success")]
    [InlineData("""{"currentLevel":55,"lsSt""", 40, "txt_cloud_copy_damaged")]
    [InlineData("{}", 40, "txt_cloud_copy_damaged")]
    public void OnlyACopyThatIsFurtherOnReplacesTheRecordAndItIsRepaired(string copy, int level, string notice)
    {
        AtomicFile.Write(CopyPath, copy);
        SignIn();

        Assert.Contains(Localization.Text(notice), game.Texts());
        Assert.Equal((level, level), (game.Data.currentLevel, game.Stored().currentLevel));
        // None of these copies carries a usable star list, so the loaded record must have been
        // filled out to more entries than its level.
        Assert.True(game.Data.lsStars.Count > level);
        Assert.True(game.Data.coin >= 0 && game.Data.life >= 0, "No balance is negative.");
        Assert.Equal(copy, File.ReadAllText(CopyPath));
    }

    [Theory]
    [InlineData("""{"currentLevel":55}""")]
    [InlineData("""{"currentLevel":55,"playerInfo":null}""")]
    [InlineData("""{"currentLevel":55,"playerInfo":{"name":null,"avataId":2}}""")]
    public void ACopyWithoutANameLoadsAndGetsAFreshOne(string copy)
    {
        // A local name is set first, so the test would notice if it were carried over into a
        // record loaded from a nameless copy.
        game.Data.playerInfo.name = "Zoë";
        AtomicFile.Write(CopyPath, copy);
        SignIn();
        Assert.Equal(55, game.Stored().currentLevel);

        string name = game.Player.GetPlayerName();
        Assert.Matches("^Player[0-9]{4}$", name);
        // The restart shows that the made-up name was stored and is not drawn again at each start.
        game.Restart();
        Assert.Equal(name, game.Data.playerInfo.name);
    }

    [Fact]
    public void ACopyIsMadeKeptUpAfterASilentSignInAndDeletedWithTheAccount()
    {
        SignIn();
        Assert.Contains(Localization.Text("txt_first_signin_success"), game.Texts());
        Assert.Contains("\"currentLevel\":40,", File.ReadAllText(CopyPath));
        Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains("id-token"));

        game.Restart();
        // There is no second SignIn call: nine seconds give the silent sign-in time to run, and
        // the upload below works only if it did.
        game.Run(seconds: 9);
        game.Data.currentLevel = 41;
        Upload();
        Assert.Contains("\"currentLevel\":41,", File.ReadAllText(CopyPath));

        FirebaseServiceController.Instance.DeleteAccountData();
        // An upload after the deletion must not bring the file back.
        Upload();
        Assert.Equal((false, false), (File.Exists(CopyPath), GoogleSignInController.IsLoggedIn));
    }

    [Fact]
    public void TheCopyIsDeletedEvenBeforeTheSilentSignInHasRun()
    {
        SignIn();
        game.Restart();
        // Deletion is asked for without the nine second wait used elsewhere, so it must find the
        // account without relying on the silent sign-in.
        game.SettleAtHome().TapInSettings("DeleteAccount");
        game.Tap("DeletePopup/Delete");
        game.Run(seconds: 1);
        Assert.Equal((false, false), (File.Exists(CopyPath), GoogleSignInController.IsLoggedIn));
    }

    [Fact]
    public void ASaveThatCannotBeWrittenUploadsNothing()
    {
        SignIn();
        // A folder in the place of the temporary file makes the local save fail. The cloud must
        // then stay at 40 and not run ahead of the disk.
        Directory.CreateDirectory(game.SavePath + ".tmp");
        game.ExpectError("cannot be written");
        game.Data.currentLevel = 41;
        Upload();
        Assert.Contains("\"currentLevel\":40,", File.ReadAllText(CopyPath));
    }

    [Fact]
    public void ACancelledSignInIsNoSignIn()
    {
        GoogleSignInController.Instance.LoginWithGoogle();
        // No account has been chosen, so the processing notice stays up until the cancel takes it
        // down.
        game.Run(seconds: 0.5f);
        Assert.Contains(Localization.Text("txt_processing"), game.Texts());
        game.CancelSignIn();
        Assert.DoesNotContain(Localization.Text("txt_processing"), game.Texts());
        Assert.Contains("Canceled", game.Texts());
        Assert.False(GoogleSignInController.IsLoggedIn);
    }

    [Theory]
    [InlineData(Outage.Cancelling, Outage.None, "SignInWithCredentialAsync was canceled.")]
    [InlineData(Outage.Failing, Outage.None, "SignInWithCredentialAsync encountered an error: ")]
    [InlineData(Outage.None, Outage.Failing, "Can't connect to database: ")]
    public void ASignInThatNeverSawTheCopyCannotOverwriteIt(Outage authentication, Outage database, string notice)
    {
        const string copy = """{"currentLevel":99}""";
        AtomicFile.Write(CopyPath, copy);
        (StandIns.Cloud.Authentication.Outage, StandIns.Cloud.Database.Outage) = (authentication, database);
        SignIn();
        Assert.Contains(game.Texts(), text => text.StartsWith(notice));

        // The failure has to outlast the session: after a restart, time for a silent sign-in and a
        // forced upload, the level 99 copy must still be intact.
        game.Restart();
        game.Run(seconds: 9);
        Upload();
        Assert.Equal((copy, false), (File.ReadAllText(CopyPath), GoogleSignInController.IsLoggedIn));
    }

    public enum Refusal { MayNotBeRead, Oversized }

    [Theory]
    [InlineData(Refusal.MayNotBeRead)]
    [InlineData(Refusal.Oversized)]
    public void ACopyThatTheReaderWouldRefuseIsNeverWrittenOver(Refusal refusal)
    {
        SignIn();
        if (refusal == Refusal.MayNotBeRead)
        {
            File.WriteAllText(CopyPath, """{"currentLevel":99}""");
            File.SetUnixFileMode(CopyPath, UnixFileMode.None);
        }
        else
        {
            using var copy = File.OpenWrite(CopyPath);
            // One byte above the limit is the smallest size the reader refuses, and SetLength
            // reaches it without writing the data.
            copy.SetLength(DataFile.LargestBytes + 1);
        }

        Stranger.Plays(game.DataDirectory, () =>
        {
            game.Restart();
            game.Run(seconds: 9);
            Upload();
        });

        File.SetUnixFileMode(CopyPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        // The two refusals end differently. An unreadable copy stays as it was, while an oversized
        // one is moved to .damaged and a fresh level 40 copy takes its place.
        if (refusal == Refusal.MayNotBeRead)
            Assert.Equal("""{"currentLevel":99}""", File.ReadAllText(CopyPath));
        else
            Assert.Equal((DataFile.LargestBytes + 1L, true), (new FileInfo(CopyPath + ".damaged").Length, File.ReadAllText(CopyPath).Contains("\"currentLevel\":40,")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUploadThatTheDiskRefusedIsWrittenAtTheNextChanceUnlessTheAccountIsGone(bool deleted)
    {
        SignIn();
        // The folder blocks the copy's temporary file, so the upload of level 41 fails and remains
        // pending.
        var obstacle = Directory.CreateDirectory(CopyPath + ".tmp");
        game.Data.currentLevel = 41;
        Upload();
        Assert.Contains("\"currentLevel\":40,", File.ReadAllText(CopyPath));
        if (deleted)
        {
            FirebaseServiceController.Instance.DeleteAccountData();
            game.Run(seconds: 0.5f);
        }

        obstacle.Delete();
        // Saving an unrelated preference is the next chance to write: it must flush the pending
        // copy, or write nothing once the account is deleted.
        Prefs.SetInt("any", 1);
        Prefs.Save();
        if (deleted)
            Assert.False(File.Exists(CopyPath));
        else
            Assert.Contains("\"currentLevel\":41,", File.ReadAllText(CopyPath));
    }

    /// <summary>
    /// Login only opens the account choice; ChooseAccount answers it, and the half second lets the
    /// result come in.
    /// </summary>
    void SignIn()
    {
        GoogleSignInController.Instance.LoginWithGoogle();
        game.ChooseAccount();
        game.Run(seconds: 0.5f);
    }

    void Upload()
    {
        game.Player.SaveData(isPostData: true);
        game.Run(seconds: 0.5f);
    }
}
