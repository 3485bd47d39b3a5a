/*
 * Plays the lessons that teach launches and boosters, and checks what they do to the board, the
 * moves and the stock. Play.Learning opens a level with the given lesson still due, FinishTutorial
 * follows the hand and returns its number of taps, and AwaitTurn waits until the board has
 * settled, so results are read only after it.
 */
using Honkville.Game.App;
using Honkville.Game.Puzzle;
using Honkville.Game.Services;
using Honkville.Game.Tutorials;

namespace Honkville.Tests.Tutorials;

public class LessonTests
{
    [Fact]
    public void ANewPlayerWinsTwoLevelsByFollowingTheHandAndIsGivenRainbowBuses()
    {
        using var game = Play.NewPlayer();
        // The first level takes three launches and the second two; each must be won by the hand's
        // taps alone.
        foreach (int launches in (int[])[3, 2])
        {
            game.AwaitTutorialStep();
            Assert.Equal(launches, game.FinishTutorial());
            game.AwaitTurn();
            Assert.Equal(Outcome.Won, game.Outcome);
            game.GoOnFromWin();
        }
        Assert.Equal(",1,2,3,4,5,6", Prefs.GetString("funnel_level2_count"));

        game.AwaitTutorialStep();
        int cars = game.Cars.Count();
        game.FinishTutorial();
        game.AwaitTurn();
        Assert.Equal(3, game.Stock(CarType.RainBow));
        Assert.Equal(cars - 2, game.Cars.Count());
        Assert.Contains((int)TutorialID.RainBowBus, game.Stored().tutorials);
    }

    [Theory]
    [InlineData(4, TutorialID.TutLevel4, "rainbow bus")]
    [InlineData(5, TutorialID.TutLevel5, "five moves")]
    [InlineData(9, TutorialID.DeliveryTruck, "delivery")]
    public void TheLaunchBringsWhatTheLessonPromises(int level, TutorialID id, string promise)
    {
        using var game = Play.Learning(level, id);
        game.AwaitTutorialStep();
        // Takes off the move that the launch itself costs, so a gain of five is measured as moves
        // + 5.
        int moves = game.Moves - 1;
        game.FinishTutorial();
        game.AwaitTurn();

        // Comparing all three at once also checks that a lesson does not bring what another one
        // promises.
        Assert.Equal(
            (promise == "rainbow bus", promise == "five moves", promise == "delivery"),
            (game.CurrentCar == CarType.RainBow, game.Moves == moves + 5, game.Controller.completedTargetNum > 0));
    }

    [Theory]
    [InlineData(6, TutorialID.RainBowBus, CarType.RainBow, 2)]
    [InlineData(25, TutorialID.TowTruck, CarType.TowTruck, 3)]
    [InlineData(47, TutorialID.PoliceCar, CarType.Police, 3)]
    [InlineData(57, TutorialID.DiscoCar, CarType.Disco, 3)]
    public void ABoosterIsGivenAndOneIsSpentToGoodEffect(int level, TutorialID id, CarType booster, int left)
    {
        using var game = Play.Learning(level, id);
        game.AwaitTutorialStep();
        int cars = game.Cars.Count();
        game.FinishTutorial();
        game.AwaitTurn();

        Assert.Equal(left, game.Stock(booster));
        // The booster must clear at least two cars, or the lesson would have spent it for nothing
        // visible.
        Assert.InRange(game.Cars.Count(), 0, cars - 2);
        Assert.False(game.Sees("ClaimBoosterPanel(Clone)"));
    }

    [Fact]
    public void ARefusedLaunchLeavesItsStepAndAGiftIsGivenOnce()
    {
        using var game = Play.Learning(25, TutorialID.TowTruck);
        game.Tap(game.AwaitTutorialStep());
        game.Tap(game.AwaitTutorialStep());
        var lesson = Scene.Find<TutBoosterTowTruck>()!;
        // The gift was already claimed by the second tap, so calling the handler again must leave
        // the stock at 4.
        lesson.OnClickClaimBooster();
        Assert.Equal(4, game.Stock(CarType.TowTruck));
        game.Tap(game.AwaitTutorialStep());

        int moves = game.Moves;
        // Any state but wait stands for a board that is busy. The launch must then cost no move
        // and leave the step in place, so that the same tap works once the state is wait again.
        game.Controller.gameState = GameState.move;
        lesson.OnClickState2();
        game.Run(1);
        Assert.Equal((moves, true), (game.Moves, game.SeesTutorial));

        game.Controller.gameState = GameState.wait;
        Assert.Equal((1, moves - 1), (game.FinishTutorial(), game.Moves));
    }

    [Theory]
    [InlineData(2, TutorialID.TutLevel2)]
    [InlineData(6, TutorialID.RainBowBus)]
    [InlineData(47, TutorialID.PoliceCar)]
    public void ABoardWithoutTheScriptedButtonIsHandedOverAllTheSame(int level, TutorialID id)
    {
        using var game = new Play().Saved(level, record => record.tutorials.Remove((int)id))
            .Serving(level, Json.Write(BoardSketch.Read("r # b # g #\n. . . . . ."))).Open();
        // Entering the level only after the service is ready makes sure that the served board is
        // the one played.
        game.RunUntil(() => FirebaseServiceController.Instance.hasCompleteInitFirebase);
        game.Enter(SceneNames.Level).AwaitTutorialStep();
        game.FinishTutorial();

        // A height of 4 belongs to the two-row sketch, which shows that the replacement board was
        // in use.
        Assert.Equal((4, false), (game.Board.height, game.Controller.isInTutorial));
    }
}
