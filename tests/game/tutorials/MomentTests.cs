/*
 * Covers tutorials and hints that start from something happening in play: running out of moves,
 * winning, filling the gauge, missing several times or waiting too long. Boards are small text
 * sketches, so a test can tell in advance whether a launch matches. The helper Without removes one
 * id from the record's tutorials, which makes just that tutorial due again.
 */
using Honkville.Game.App;
using Honkville.Game.Puzzle;
using Honkville.Game.Tutorials;

namespace Honkville.Tests.Tutorials;

/// <summary>The tutorials and hints that the course of a level brings.</summary>
public class MomentTests
{
    /// <summary>
    /// Launch counts rows from 1 at the top: row 1 holds the red pair, row 2 the blue one, and row
    /// 3 is empty, so a launch there matches nothing.
    /// </summary>
    const string TwoPairs = ". r> r< #\n. b> b< #\n. . . .\n# g< . .";

    [Fact]
    public void TheFirstTimeOutOfMovesGivesFiveAndUsesUpTheFreeOffer()
    {
        using var game = Play.Level(BoardSketch.Read(TwoPairs, moves: 1), arrange: Without(TutorialID.TutBuyMove));
        game.Launch(Edge.Left, 3);
        game.Run(0.5f);
        var tutorial = Scene.Find<TutorialBuyMove>()!;
        Assert.Equal(1, game.FinishTutorial());
        // A second claim after the tutorial has ended must add nothing: the moves stay at 5, not
        // 10.
        tutorial.OnClickClaimFreeMove();
        Assert.Equal((5, Outcome.Playing), (game.Moves, game.Outcome));

        game.RunOutOfMoves();
        Assert.False(game.SeesTutorial || game.Sees("NoMoves/FreeMoves"));
    }

    [Fact]
    public void LevelSixGivesItsGiftWithoutAVideo()
    {
        using var game = Play.Level(6, arrange: Without(TutorialID.TutAdsReward));
        game.Controller.CheatWin();
        game.AwaitTutorialStep();
        // The mark must not be stored before the gift is given, or a crash at this point would
        // lose it.
        Assert.DoesNotContain((int)TutorialID.TutAdsReward, game.Stored().tutorials);
        int coins = game.Player.Coin;
        game.FinishTutorial();
        game.Run(3);

        Assert.True(game.Player.Coin > coins);
        Assert.Contains((int)TutorialID.TutAdsReward, game.Stored().tutorials);
    }

    [Theory]
    [InlineData(TwoPairs, Outcome.Playing)]
    [InlineData(". r> r< #\n. b> b< #", Outcome.Won)]
    public void TwoMatchesFillTheGaugeTheFirstTimeEvenIfTheyWinTheLevel(string board, Outcome outcome)
    {
        using var game = Play.Level(BoardSketch.Read(board), 37);
        game.Data.tutorials.Remove((int)TutorialID.NitrogenTank);
        game.Enter(SceneNames.Level).FinishTutorial();
        game.Launch(Edge.Left, 1, CarType.CarRed);
        Assert.False(game.SeesTutorial);
        game.Launch(Edge.Left, 2, CarType.CarBlue);
        game.FinishTutorial();

        Assert.Equal((outcome, CarType.RainBow), (game.Outcome, game.CurrentCar));
        Assert.Contains((int)TutorialID.NitrogenTank, game.Stored().tutorials);
        if (outcome == Outcome.Won)
            game.AwaitWinButtons();
        else
            Assert.False(game.Controller.isInTutorial);
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void EveryFourthLaunchWithoutAMatchBringsTheReminder(int level, bool reminds)
    {
        using var game = Play.Level(TwoPairs, moves: 20, level: level);
        for (int launch = 1; launch <= 8; launch++)
        {
            game.Launch(Edge.Left, 3);
            // At level 10 the reminder comes at launches 4 and 8; at level 11 it stays away
            // throughout.
            Assert.Equal(reminds && launch % 4 == 0, game.SeesTutorial);
            game.FinishTutorial();
        }
    }

    [Theory]
    [InlineData(8, true)]
    [InlineData(5, false)]
    public void AGhostShowsAnIdlePlayerTheMatchUntilTheNextLaunch(int level, bool shows)
    {
        using var game = Play.Level("# . . .\nr^ . . .\nr^ . . .\n. . . .\n. . . .", level: level);
        game.Controller.moveControll.Hold((int)CarType.CarRed);
        var hint = Scene.Find<TuttorialsCar>()!;
        game.RunUntil(() => hint.isTutOn, withinSeconds: 4);
        game.Run(1.1f);
        Assert.Equal(shows, game.Sees("IdleHint/Hand"));
        // At level 5 the hint counts as running but shows no hand, so there is nothing further to
        // check.
        if (!shows)
            return;
        Assert.True(Vector2.Distance(game.Board[new(1, 4)].Position, hint.car.Node.Position) < 0.01f);

        game.RunUntil(() => game.Sees("IdleHint/Ghost"), withinSeconds: 1.5f);
        // Launches from another side than the hint's column, since any launch must clear the
        // ghost, not only the suggested one.
        game.Press(game.ButtonCell(Edge.Top, 3));
        Assert.False(game.Sees("IdleHint/Ghost") || game.Sees("IdleHint/Hand"));
    }

    static Action<GameData> Without(TutorialID id) => record => record.tutorials.Remove((int)id);
}
