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
