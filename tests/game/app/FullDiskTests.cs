using Honkville.Game.App;
using Honkville.Game.Puzzle;
using Honkville.Game.Story;
using StoryFile = Honkville.Game.Story.Example.StoryFile;

namespace Honkville.Tests.Game.App;

/// <summary>The game on a real disk that fills up under it and then has room again.</summary>
public sealed class FullDiskTests
{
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
