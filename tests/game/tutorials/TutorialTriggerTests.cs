/*
 * Takes the cases from TutorialTable, so a row added there with a level is tested as well. Each
 * tutorial is followed by the hand and also tapped at random, and AssertPlayable then proves that
 * the level accepts a normal move. Two further tests cover what comes back after a crash and how
 * an introduction delays the start of a level.
 */
using Honkville.Game.App;
using Honkville.Game.Tutorials;

namespace Honkville.Tests.Tutorials;

/// <summary>What holds for every tutorial that a level brings.</summary>
public class TutorialTriggerTests
{
    public static IEnumerable<object[]> Triggered =>
        TutorialTable.Rows.Where(row => row.level > 0).Select(row => new object[] { row.level, row.id });

    [Theory, MemberData(nameof(Triggered))]
    public void FollowingTheHandEndsItAndHandsTheLevelOver(int level, TutorialID id)
    {
        using var game = Learning(level, id);
        game.AwaitTutorialStep();
        game.FinishTutorial();

        AssertPlayable(game);
        // NitrogenTank is the exception: the tutorial at the start of its level leaves no mark,
        // because its second part only comes after two matches.
        Assert.Equal(id != TutorialID.NitrogenTank, game.Stored().tutorials.Contains((int)id));
    }

    [Theory, MemberData(nameof(Triggered))]
    public void TappingAtRandomNeitherDerailsNorTraps(int level, TutorialID id)
    {
        using var game = Learning(level, id);
        var random = new Random(level);
        bool hasCome = false;
        // Goes on until the tutorial has come and gone, or 600 taps are used up, since it may take
        // a while to appear.
        for (int tap = 0; tap < 600 && (game.SeesTutorial || !hasCome); tap++)
        {
            hasCome |= game.SeesTutorial;
            // Often enough on what is asked for, even while it is not ready, and twice in a row.
            var asked = game.All("Tutorial/Target").Concat(game.All("Tutorial/Next")).FirstOrDefault();
            var point = asked != null && random.Next(8) == 0
                ? Windowless.PointOf(asked)
                : Screen.Size * new Vector2(random.NextSingle(), 0.08f + 0.8f * random.NextSingle());
            game.TapAt(point);
            if (game.SeesTutorial)
                game.TapAt(point);
        }
        game.FinishTutorial();

        Assert.True(hasCome);
        AssertPlayable(game);
    }

    /// <summary>
    /// The number of taps brackets the moment the gift is saved: RainBowBus returns after two taps
    /// but not after three, TowTruck after one but not after two. Flower has no gift and is not
    /// repeated even when nothing was tapped.
    /// </summary>
    [Theory]
    [InlineData(2, TutorialID.TutLevel2, 1, false)]
    [InlineData(14, TutorialID.Flower, 0, false)]
    [InlineData(6, TutorialID.RainBowBus, 2, true)]
    [InlineData(6, TutorialID.RainBowBus, 3, false)]
    [InlineData(25, TutorialID.TowTruck, 1, true)]
    [InlineData(25, TutorialID.TowTruck, 2, false)]
    [InlineData(37, TutorialID.NitrogenTank, 1, true)]
    public void OnlyATutorialWhoseGiftIsStillDueComesBackAfterACrash(int level, TutorialID id, int steps, bool repeats)
    {
        using var game = Play.Learning(level, id);
        game.AwaitTutorialStep();
        for (int step = 0; step < steps; step++)
            game.Tap(game.AwaitTutorialStep());

        game.Restart(crash: true);
        game.Enter(SceneNames.Level).AwaitTurn();
        Assert.Equal(repeats, game.SeesTutorial);
    }

    [Fact]
    public void AnIntroductionHoldsTheLevelBackAndTheGoalIsNamedAfterIt()
    {
        using var game = Play.Learning(41, TutorialID.Snow);
        game.Run(1.5f);
        Assert.Null(game.TutorialTarget);
        game.Run(5);
        // After 6.5 seconds in all the level must still be waiting, so the introduction does not
        // run out by itself.
        Assert.False(game.Controller.IsGameStart);

        game.FinishTutorial();
        game.RunUntil(() => game.Sees("StartPopup"), withinSeconds: 4);
    }

    /// <summary>
    /// TutLevel3 is arranged together with RainBowBus; for other ids the third argument only
    /// repeats the second.
    /// </summary>
    static Play Learning(int level, TutorialID id) =>
        Play.Learning(level, id, id == TutorialID.TutLevel3 ? TutorialID.RainBowBus : id);

    static void AssertPlayable(Play game)
    {
        game.AwaitTurn();
        Assert.False(game.SeesTutorial);
        Assert.False(game.Controller.isInTutorial);
        // A random tap may have won the level, and then there is no further move to try.
        if (game.Outcome == Outcome.Won)
            return;
        int moves = game.Moves;
        game.Press(game.OpenButtons[0].StartMovePosition);
        Assert.Equal(moves - 1, game.Moves);
    }
}
