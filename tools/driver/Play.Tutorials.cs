using Honkville.Game.App;
using Honkville.Game.Services;
using Honkville.Game.Tutorials;

namespace Honkville.Tools.Driver;

// Following tutorials, as a player who taps only where the hand or the button asks.
public sealed partial class Play
{
    const float LongestTutorial = 60;

    /// <summary>A tutorial holds the pointer.</summary>
    public bool SeesTutorial => All("Tutorial").Any(sheet => sheet.GetInChildren<HitArea>() != null);

    /// <summary>What the tutorial asks to be tapped now, if anything.</summary>
    public Node? TutorialTarget =>
        All("Tutorial/Target").Concat(All("Tutorial/Next"))
            .FirstOrDefault(node => node.Require<Button>().Interactable && CanTap(node));

    /// <summary>A player who has finished every tutorial but the given ones, as the level's scene opens.</summary>
    public static Play Learning(int level, params TutorialID[] unfinished)
    {
        var game = At(level, record => record.tutorials.RemoveAll(id => unfinished.Contains((TutorialID)id)));
        StandIns.Ads.HasFill = false;
        return level == 1 ? game : game.Enter(SceneNames.Level);
    }

    /// <summary>
    /// A player at home who has come to the level of a home tutorial without having had it, in the way that brings it:
    /// the level's popup for Play, the album's first cards from level 7 for the album.
    /// </summary>
    public static Play LearningAtHome(TutMainSceneID id)
    {
        void Unfinished(GameData record) => record.tutorials.Remove((int)id);
        switch (id)
        {
            case TutMainSceneID.DailyQuest:
                return WithQuests(TutorialMainSceneController.DailyQuestLevel, arrange: Unfinished);
            case TutMainSceneID.TutCollection2:
                var game = new Play().Saved(TutorialMainSceneController.CollectionLevel - 1, Unfinished);
                game.Serving(TutorialMainSceneController.CollectionLevel - 1, Json.Write(BoardSketch.Read(OneMatchWin)));
                game.Open().SettleAtHome();
                game.WinOneMatchAndGoHome();
                game.Tap("RewardPanel/Claim");
                return game;
        }
        int level = id switch
        {
            TutMainSceneID.Level2 => TutorialMainSceneController.Level2Level,
            TutMainSceneID.TutPlayLevel => TutorialMainSceneController.PlayLevelLevel,
            TutMainSceneID.LuckySpin => TutorialMainSceneController.LuckySpinLevel,
            _ => throw new ArgumentException($"{id} has no trigger on the home screen.", nameof(id)),
        };
        var home = AtHome(level, Unfinished);
        if (id == TutMainSceneID.TutPlayLevel)
            home.Tap("PlayLevel");
        return home;
    }

    /// <summary>Waits for the tutorial's next step and returns what it points at.</summary>
    public Node AwaitTutorialStep()
    {
        RunUntil(() => TutorialTarget != null);
        return TutorialTarget!;
    }

    /// <summary>Follows the tutorial that is showing, if any, until it lets go of the pointer.</summary>
    /// <returns>How many taps that took.</returns>
    public int FinishTutorial()
    {
        int taps = 0;
        RunUntil(() =>
        {
            if (TutorialTarget is { } target)
            {
                Tap(target);
                taps++;
            }
            return !SeesTutorial;
        }, LongestTutorial);
        return taps;
    }
}
