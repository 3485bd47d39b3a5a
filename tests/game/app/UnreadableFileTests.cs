/*
 * Takes away the read permission of a file in the data folder, plays inside Stranger.Plays, and
 * compares the bytes from before with those after. Then most tests give the permission back and
 * open the game once more, to show that the old progress returns. The files are the record and the
 * story, the list of a half-placed group, the key of the credentials, and the lock of a running
 * game. The runs inside the callback also try to save, since a file left alone at the start could
 * still be overwritten later.
 */
using Honkville.Game.App;
using Honkville.Game.Services;
using Honkville.Game.Story;
using StoryFile = Honkville.Game.Story.Example.StoryFile;

namespace Honkville.Tests.Game.App;

/// <summary>
/// Saves that this user may not read, as when the folder is shared with another account: they are not damaged, so they
/// stay as they are, and the run that cannot read them writes nothing over them.
/// </summary>
public sealed class UnreadableFileTests
{
    [Fact]
    public void ASaveThatMayNotBeReadIsLeftAsItIsAndNothingIsSavedOverIt()
    {
        using var game = new Play().Saved(40, data => data.coin = 77).SavedStory(stars: 31);
        // A whole run comes first, so that whatever an ordinary start writes is already in the
        // bytes taken below.
        game.Open().SettleAtHome();
        game.Reopen();
        string[] locked = [game.SavePath, game.StoryPath];
        // Read before the permissions go, and at once through ToList: a lazy query would read the
        // files only at the comparison and find no difference.
        var before = locked.Select(File.ReadAllBytes).ToList();
        foreach (string path in locked)
            File.SetUnixFileMode(path, UnixFileMode.None);

        Stranger.Plays(game.DataDirectory, () =>
        {
            game.ExpectError("may not be read");
            game.Open();
            Assert.Contains(Localization.Text("txt_save_locked"), game.Texts());
            Assert.Contains(Localization.Text("txt_story_locked"), game.Texts());
            Assert.Equal(1, game.Data.currentLevel);
            // Setting the coins asks for a save. The game goes on with the new value in memory,
            // and IsSaved tells that it is not on disk.
            game.Player.Coin = 5;
            Assert.False(game.Player.IsSaved);
            // Ends the run inside the callback, so that a save on quitting is also tried while the
            // files are locked.
            game.Reopen();
        });

        Assert.Equal(before, locked.Select(File.ReadAllBytes));
        Assert.Empty(Directory.EnumerateFiles(game.DataDirectory, "*.damaged"));
        foreach (string path in locked)
            File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        game.Open();
        Assert.Equal((40, 77, 31), (game.Data.currentLevel, game.Data.coin, game.Stars));
    }

    /// <summary>
    /// The list of a group that the last run left half placed may not be read: which files it names is not known, so no
    /// group is put in place, lest it write over the copies that the list counts on, and the player is told once.
    /// </summary>
    [Fact]
    public void AListOfFilesToPutInPlaceThatMayNotBeReadLeavesEveryGroupAsItIs()
    {
        using var game = new Play().Saved(30, data => data.coin = 5).SavedStory(stars: 10);
        var record = game.Stored();
        record.coin = 9;
        File.WriteAllBytes(game.SavePath + ".tmp", SaveFile.Encode(Json.Write(record)));
        string list = Path.Combine(game.DataDirectory, WriteGroup.ListName);
        File.WriteAllLines(list, [SaveFile.Name]);
        // The new copy counts as much as the files in place: it holds the 9 coins that the last
        // start has to find.
        string[] kept = [list, game.SavePath + ".tmp", game.SavePath, game.StoryPath];
        var before = kept.Select(File.ReadAllBytes).ToList();
        File.SetUnixFileMode(list, UnixFileMode.None);

        Stranger.Plays(game.DataDirectory, () =>
        {
            game.Open().SettleAtHome();
            Assert.Single(game.All("Notice"));
            Assert.Contains(Localization.Text("txt_saves_locked"), game.TextsOf("Notice"));
            // The save itself can be read, so play goes on from its 5 coins; 9 would mean that the
            // copy had been put in place without the list.
            Assert.Equal(5, game.Data.coin);
            // Changes both the record and the story, because each is saved with a group and either
            // save could replace the waiting copy.
            game.Player.Coin = 6;
            StoryBehaviour.GetHammer().Amount = 11;
            StoryBehaviour.SaveData(null);
            Assert.False(game.Player.IsSaved);
            game.Reopen();
        });

        Assert.Equal(before, kept.Select(File.ReadAllBytes));
        File.SetUnixFileMode(list, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        game.Open();
        // With the list readable again, the interrupted group is finished, and the 6 coins of the
        // run between are gone.
        Assert.Equal(9, game.Data.coin);
    }

    [Fact]
    public void ACredentialKeyThatMayNotBeReadLeavesTheCredentialsAsTheyAre()
    {
        using var game = new Play().Saved(12);
        game.Open().SettleAtHome();
        string token = Token(game);
        Assert.NotEqual("", token);
        game.Reopen();
        string folder = Path.Combine(game.DataDirectory, "credentials"), key = Path.Combine(folder, "key");
        // Keyed by path, so that a file added to the folder or removed from it shows up as well as
        // a changed one.
        var before = Directory.GetFiles(folder).ToDictionary(path => path, File.ReadAllBytes);
        File.SetUnixFileMode(key, UnixFileMode.None);

        // The sealed token stays readable, so that only the key stands in the way.
        foreach (string sealedOne in Directory.GetFiles(folder, "*.secret"))
            File.SetUnixFileMode(sealedOne, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        Stranger.Plays(game.DataDirectory, () =>
        {
            // Five seconds give the game time to ask for a new token, which must not be stored
            // over the sealed one.
            game.Open().Run(5);
            Assert.Equal("", Token(game));
            Assert.Single(game.Logged, entry => entry.Message.Contains("credentials are locked"));
            // The token is not reported as a trouble of its own: the one message about the locked
            // credentials covers it.
            Assert.DoesNotContain(game.Logged, entry => entry.Message.Contains(APIController.TokenEntry));
            game.Reopen();
        });

        Assert.Equal(before, Directory.GetFiles(folder).ToDictionary(path => path, File.ReadAllBytes));
        File.SetUnixFileMode(key, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        game.Open();
        Assert.Equal(token, Token(game));
    }

    static string Token(Play game)
    {
        // Outside.Credentials is reached statically, so this game's runtime has to be the current
        // one before the read.
        game.Runtime.MakeCurrent();
        return Outside.Credentials.Read(APIController.TokenEntry);
    }

    [Fact]
    public void WhileTheRecordIsLeftAloneSoAreTheFilesSavedWithIt()
    {
        using var game = new Play().Saved(40, data => data.coin = 77).SavedStory(stars: 200);
        var story = File.ReadAllBytes(game.StoryPath);
        // Only the record is locked. The story could be read and written, but its 200 stars belong
        // to the progress that the record holds.
        File.SetUnixFileMode(game.SavePath, UnixFileMode.None);

        Stranger.Plays(game.DataDirectory, () =>
        {
            game.ExpectError("may not be read");
            game.Open();
            game.Tap("Notice/OK");
            // The locked record leaves a new player at the first level, whose tutorial is won in
            // three launches. The win earns stars, which gives the story something to save.
            for (int launch = 1; launch <= 3; launch++)
            {
                game.Tap(game.AwaitTutorialStep());
                game.AwaitTurn();
            }
            game.GoOnFromWin();
            // A story of its own: the two that every new story starts with, and those of the win.
            Assert.Equal(2 + game.Data.lsStars[0], game.Stars);
            game.Reopen();
        });

        Assert.Equal(story, File.ReadAllBytes(game.StoryPath));
        File.SetUnixFileMode(game.SavePath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        game.Open();
        Assert.Equal((40, 77, 200), (game.Data.currentLevel, game.Data.coin, game.Stars));
    }

    [Fact]
    public void ALockThatMayNotBeOpenedIsNamedAndTheFolderIsNotCalledUnwritable()
    {
        string folder = Directory.CreateTempSubdirectory("honkville-lock-").FullName;
        try
        {
            string lockPath = Path.Combine(folder, "running.lock");
            File.WriteAllText(lockPath, "");
            File.SetUnixFileMode(lockPath, UnixFileMode.None);
            Stranger.Plays(folder, () =>
            {
                var refusal = Assert.Throws<Honkville.Desktop.HostException>(() => new Honkville.Desktop.DataFolder(folder));
                // The refusal has to name the lock, since the folder itself can be written to.
                Assert.Contains($"may not open running.lock in its data folder '{folder}'", refusal.Message);
            });
            Assert.Equal(Kind.File, FileKind.Of(lockPath));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
