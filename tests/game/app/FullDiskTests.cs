using Honkville.Game.App;
using Honkville.Game.Puzzle;
using Honkville.Game.Story;
using StoryFile = Honkville.Game.Story.Example.StoryFile;

namespace Honkville.Tests.Game.App;

/// <summary>
/// The game on a disk that will not take a file, and then will: on a real disk that fills up, with a folder in the way
/// of the file's new copy, or with a rename that the disk refuses.
/// </summary>
public sealed class FullDiskTests
{
    public enum NextChance { ItsOwnSave, AnotherFilesSave, Quitting }

    [Theory]
    [InlineData(NextChance.ItsOwnSave)]
    [InlineData(NextChance.AnotherFilesSave)]
    [InlineData(NextChance.Quitting)]
    public void AFileThatCouldNotBeWrittenIsWrittenAtTheNextChance(NextChance chance)
    {
        using var game = new Play().Saved(6).SavedStory(stars: 10);
        game.Open().SettleAtHome();
        var obstacle = Directory.CreateDirectory(game.StoryPath + ".tmp");
        game.ExpectError("cannot be written");
        StoryBehaviour.GetHammer().Amount = 11;
        StoryBehaviour.SaveData(null);
        StoryBehaviour.GetHammer().Amount = 12;
        StoryBehaviour.SaveData(null);
        Assert.Single(game.All("Notice"));
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Error);

        obstacle.Delete();
        Assert.Equal(10, StoredStars(game));
        switch (chance)
        {
            case NextChance.ItsOwnSave:
                StoryBehaviour.SaveData(null);
                break;
            case NextChance.AnotherFilesSave:
                Prefs.SetInt("any", 1);
                Prefs.Save();
                break;
            case NextChance.Quitting:
                game.Reopen();
                break;
        }
        Assert.Equal(12, StoredStars(game));
    }

    [Fact]
    public void WhenOneFileOfAGroupFailsNoneIsPutInPlaceUntilAllCanBe()
    {
        using var game = new Play().Saved(6, data => data.coin = 100).SavedStory(stars: 10);
        game.Open().SettleAtHome();
        var obstacle = Directory.CreateDirectory(game.StoryPath + ".tmp");
        game.ExpectError("cannot be written");
        using (WriteGroup.Begin())
        using (game.Player.SaveAsOne())
        {
            game.Player.Coin = 150;
            StoryBehaviour.GetHammer().Amount = 13;
            StoryBehaviour.SaveData(null);
        }
        Assert.Equal((100, 10, false), (game.Stored().coin, StoredStars(game), game.Player.IsSaved));

        obstacle.Delete();
        game.Player.SaveData();
        Assert.Equal((150, 13, true), (game.Stored().coin, StoredStars(game), game.Player.IsSaved));
    }

    /// <summary>What stands in the way when a group of the record and the story is put in place.</summary>
    public enum Obstacle { StoryCopy, List, RecordRename }

    /// <summary>
    /// A group meets a fault, when it is first saved or when it is written again after waiting for the record's new
    /// copy, and the fault then goes; the game is closed, or dies. Whatever came of it, the two files agree.
    /// </summary>
    [Theory]
    [InlineData(Obstacle.List, false, true, 100, 10)]
    [InlineData(Obstacle.List, true, true, 100, 10)]
    [InlineData(Obstacle.StoryCopy, true, true, 100, 10)]
    [InlineData(Obstacle.StoryCopy, true, false, 150, 13)]
    [InlineData(Obstacle.RecordRename, true, true, 150, 13)]
    [InlineData(Obstacle.RecordRename, true, false, 150, 13)]
    public void AGroupIsPutInPlaceWholeOrNotAtAll(Obstacle obstacle, bool onRetry, bool crash, int coins, int stars)
    {
        using var game = new Play().Saved(6, data => data.coin = 100).SavedStory(stars: 10);
        game.Open().SettleAtHome();
        game.ExpectError("cannot be written");
        var inTheWay = onRetry ? FolderInTheWay(game.SavePath + ".tmp") : InTheWay(game, obstacle);
        using (WriteGroup.Begin())
        using (game.Player.SaveAsOne())
        {
            game.Player.Coin = 150;
            StoryBehaviour.GetHammer().Amount = 13;
            StoryBehaviour.SaveData(null);
        }
        if (onRetry)
        {
            inTheWay();
            inTheWay = InTheWay(game, obstacle);
            Prefs.SetInt("any", 1);
            Prefs.Save();
        }
        Assert.False(game.Player.IsSaved);
        inTheWay();

        game.Restart(crash: crash);
        Assert.Equal((coins, stars), (game.Data.coin, game.Stars));
        Assert.Empty(Directory.EnumerateFiles(game.DataDirectory, "*.tmp"));
        Assert.False(File.Exists(Path.Combine(game.DataDirectory, WriteGroup.ListName)));
    }

    /// <returns>What takes the obstacle away.</returns>
    static Action InTheWay(Play game, Obstacle obstacle) => obstacle switch
    {
        Obstacle.StoryCopy => FolderInTheWay(game.StoryPath + ".tmp"),
        Obstacle.List => FolderInTheWay(Path.Combine(game.DataDirectory, WriteGroup.ListName + ".tmp")),
        _ => RenameRefused(game.SavePath),
    };

    /// <summary>A folder where a file's new copy is to go: nothing can be written there.</summary>
    static Action FolderInTheWay(string path)
    {
        File.Delete(path);
        return Directory.CreateDirectory(path).Delete;
    }

    /// <summary>The disk refuses to rename a new copy over the file, and keeps the copy.</summary>
    static Action RenameRefused(string path)
    {
        WriteGroup.BeforeEachStep = step =>
        {
            if (step.Kind == WriteStep.Kinds.Rename && step.Path == path)
                throw new IOException($"The disk refuses to rename {Path.GetFileName(path)}.");
        };
        return () => WriteGroup.BeforeEachStep = null;
    }

    static int StoredStars(Play game) => new StoryFile(game.StoryPath).Read()!.collectibles.collectibles[0].amount;

    [SmallDiskFact]
    public void AWinOnAFullDiskIsToldOnceAndKeptWhenThereIsRoomAgain()
    {
        using var disk = new SmallDisk(kilobytes: 300);
        using var game = new Play(dataDirectory: disk.Folder).Open();
        for (int launch = 1; launch <= 2; launch++)
        {
            game.Tap(game.AwaitTutorialStep());
            game.AwaitTurn();
        }

        disk.Fill();
        game.ExpectError("cannot be written");
        game.Tap(game.AwaitTutorialStep());
        game.AwaitTurn();
        Assert.Equal(Outcome.Won, game.Outcome);
        game.RunUntil(() => game.Sees("Notice"));
        game.Run(3);
        Assert.Single(game.All("Notice"));
        Assert.Contains(Localization.Text("txt_save_failed"), game.TextsOf("Notice"));
        game.Tap("Notice/OK");
        var earned = (game.Data.currentLevel, game.Data.coin, Stars: game.Data.lsStars[0], StoryStars: game.Stars);

        disk.Free();
        game.GoOnFromWin();
        game.Reopen();
        Assert.Empty(Directory.EnumerateFiles(disk.Folder, "*.tmp", SearchOption.AllDirectories));

        game.Open();
        Assert.Equal(earned, (game.Data.currentLevel, game.Data.coin, game.Data.lsStars[0], game.Stars));
        Assert.Equal(StoryBehaviour.GetHammer().Amount, new StoryFile(game.StoryPath).Read()!.collectibles.collectibles[0].amount);
    }
}
