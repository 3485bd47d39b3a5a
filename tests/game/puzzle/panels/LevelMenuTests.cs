/*
 * Goes through the pause and start-over menus of a level, checking that time stops and resumes,
 * where the exit leads and what a restart costs.
 */
using Honkville.Game.App;

namespace Honkville.Tests.Game.Puzzle;

public sealed class LevelMenuTests
{
    [Fact]
    public void ThePauseStopsTimeAndItsWayOutAsksFirst()
    {
        using var game = Street.Open(6);
        game.Tap("Pause");
        game.Tap("PausePanel/Music/On");
        Assert.Equal((0, false), (Time.Scale, SoundController.IsMusicOn));
        game.Tap("PausePanel/Quit");
        game.TapAway("QuitPanel/Stay");
        Assert.Equal(1, Time.Scale);

        game.Tap("Pause");
        game.Tap("PausePanel/Quit");
        game.LeaveBy("QuitPanel/Confirm");
        Assert.Equal((SceneNames.Home, 1, 1), (game.SceneName, game.Stored().countOfFirstWin, Time.Scale));
    }

    /// <summary>
    /// After one launch, level 5 restarts with all 5 energy and level 6 with 4. The count of 10
    /// moves is what Street opens with, so it shows that the launch was undone.
    /// </summary>
    [Theory]
    [InlineData(5, "StartOver", "RestartPopup/Confirm", 5)]
    [InlineData(6, "Pause", "PausePanel/Replay", 4)]
    public void StartingOverIsFreeOnlyInTheFirstLevels(int level, string menu, string button, int energyLeft)
    {
        using var game = Street.Open(level);
        game.Launch(Edge.Left, 4);
        game.Tap(menu);
        game.LeaveBy(button);
        game.AwaitTurn();
        Assert.Equal((level, energyLeft, 10, 1), (game.Data.currentLevel, game.Data.life, game.Moves, Time.Scale));
    }
}
