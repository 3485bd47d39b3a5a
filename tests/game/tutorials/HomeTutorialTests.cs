/*
 * Plays the home screen's tutorials by the hand, by random taps, through crashes and through
 * popups that close too early. Play.LearningAtHome arranges a player who has yet to see the given
 * tutorial, AwaitTutorialStep waits until a step can be tapped, and FinishTutorial taps through
 * the rest. AssertLedInto then checks that the tutorial really opened or started what it pointed
 * at.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Tutorials;

namespace Honkville.Tests.Tutorials;

/// <summary>The home screen's tutorials, each from the arrival that brings it.</summary>
public class HomeTutorialTests
{
    public static TheoryData<TutMainSceneID> Introduced =>
    [
        TutMainSceneID.Level2, TutMainSceneID.TutPlayLevel, TutMainSceneID.TutCollection2, TutMainSceneID.LuckySpin,
        TutMainSceneID.DailyQuest,
    ];

    [Theory, MemberData(nameof(Introduced))]
    public void FollowingTheHandDoesWhatItPointsAt(TutMainSceneID id)
    {
        using var game = Play.LearningAtHome(id);
        game.AwaitTutorialStep();
        int taps = game.FinishTutorial();

        Assert.True(taps >= 2, $"{taps} taps");
        Assert.Contains((int)id, game.Stored().tutorials);
        AssertLedInto(game, id);
    }

    [Theory, MemberData(nameof(Introduced))]
    public void TappingAtRandomNeitherDerailsNorTraps(TutMainSceneID id)
    {
        using var game = Play.LearningAtHome(id);
        game.AwaitTutorialStep();
        // Seeding with the id repeats the same taps on each run, so a failure can be reproduced.
        var random = new Random((int)id);
        for (int tap = 0; tap < 80 && game.SeesTutorial; tap++)
        {
            var asked = game.All("Tutorial/Target").Concat(game.All("Tutorial/Next")).FirstOrDefault();
            // About one tap in six goes to what the tutorial asks for, so that it moves on at all;
            // the others land anywhere on the screen.
            var point = asked != null && random.Next(6) == 0
                ? Windowless.PointOf(asked)
                : Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());
            game.TapAt(point);
            game.TapAt(point);
            game.Run(0.1f);
        }
        game.FinishTutorial();

        Assert.False(game.SeesTutorial);
        AssertLedInto(game, id);
    }

    /// <summary>
    /// The mark is saved at a different point in each tutorial. DailyQuest has it with no tap made,
    /// TutCollection2 after one, while LuckySpin is still unmarked after two and so comes back.
    /// </summary>
    [Theory]
    [InlineData(TutMainSceneID.Level2, 1, true)]
    [InlineData(TutMainSceneID.LuckySpin, 2, true)]
    [InlineData(TutMainSceneID.TutCollection2, 1, false)]
    [InlineData(TutMainSceneID.DailyQuest, 0, false)]
    public void OnlyATutorialLeftBeforeItsMarkComesBack(TutMainSceneID id, int steps, bool repeats)
    {
        using var game = Play.LearningAtHome(id);
        for (int step = 0; step < steps; step++)
            game.Tap(game.AwaitTutorialStep());
        // Waits for the next step before the crash, so the effects of the last tap have had time
        // to be saved.
        game.AwaitTutorialStep();

        game.Restart(crash: true);
        game.SettleAtHome().Run(3);
        Assert.Equal(repeats, game.SeesTutorial);
    }

    [Fact]
    public void LeavingTheLevelsPopupEndsItsTutorialForGood()
    {
        using var game = Play.LearningAtHome(TutMainSceneID.TutPlayLevel);
        game.AwaitTutorialStep();
        Scene.Find<LevelPopUp>()!.Hiden();
        game.Run(1);

        Assert.False(game.SeesTutorial);
        // Closing the popup counts as having seen the tutorial, so its mark is stored and the next
        // opening is free of it.
        Assert.Contains((int)TutMainSceneID.TutPlayLevel, game.Stored().tutorials);
        game.Tap("PlayLevel");
        game.Run(1);
        Assert.False(game.SeesTutorial);
    }

    [Fact]
    public void ATutorialWhosePopupHasGoneLetsThePlayerGo()
    {
        using var game = Play.LearningAtHome(TutMainSceneID.LuckySpin);
        game.Tap(game.AwaitTutorialStep());
        game.AwaitTutorialStep();
        SpineController.Instance.OnClickClose();
        game.Run(6);

        Assert.False(game.SeesTutorial);
        // Here the wheel went away before the spin, so the tutorial lets go without a mark and
        // stays due.
        Assert.DoesNotContain((int)TutMainSceneID.LuckySpin, game.Stored().tutorials);
        game.Tap("WheelButton");
    }

    [Fact]
    public void ThePiggyBankIntroducesItselfOnceAtItsLevel()
    {
        using var game = Play.AtHome(TutorialMainSceneController.PiggyLevel, record => record.isCompleteTutPiggy = false);
        game.PlayPiggyIntroduction();
        Assert.True(game.Stored().isCompleteTutPiggy);

        game.Restart();
        game.SettleAtHome().Run(3);
        Assert.False(game.Sees("PiggyIntro"));
    }

    static void AssertLedInto(Play game, TutMainSceneID id)
    {
        switch (id)
        {
            case TutMainSceneID.Level2 or TutMainSceneID.TutPlayLevel:
                game.AwaitScene(SceneNames.Level);
                break;
            case TutMainSceneID.LuckySpin:
                // isClickOn clears once the spin is over; only then are the results below settled.
                game.RunUntil(() => !Scene.Find<LuckyWheel>()!.isClickOn);
                Assert.True(game.Data.firstPlayInSpine);
                Assert.Equal(1, game.Data.jackpotCount);
                break;
            case TutMainSceneID.TutCollection2:
                Assert.True(game.Sees("CollectionPopup"));
                game.Tap("CollectionPopup/Close");
                game.Run(1);
                game.Tap("Collection");
                game.Run(1);
                // Closing and reopening must show one popup, not a second on top of the one the
                // tutorial opened.
                Assert.Single(game.All("CollectionPopup"), popup => popup.IsActiveInScene);
                break;
            case TutMainSceneID.DailyQuest:
                Assert.True(game.Sees("QuestPopup"));
                break;
        }
    }
}
