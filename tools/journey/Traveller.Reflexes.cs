using System.Runtime.CompilerServices;
using Honkville.Game.Tutorials;

namespace Honkville.Tools.Journey;

// Whatever the game puts in the way is answered as it comes up, whatever the player was about to do.
sealed partial class Traveller
{
    const float Patience = 120, Glance = 0.2f;

    /// <summary>Coins that are kept for more moves.</summary>
    const int NestEgg = 450;

    /// <summary>A button that is pressed on sight, or else what is done about it.</summary>
    sealed record Reflex(string Button, Action? Answer = null);

    Reflex[] Reflexes => field ??=
    [
        new("AdCard/Done"),
        new("Cutscene/Skip"),
        new("Tutorial/Target"),
        new("Tutorial/Next", ReadLesson),
        new("RewardBox/Claim"),
        new("RewardPanel/Claim"),
        new("PiggyIntro/Next"),
        new("PiggyBankPopup/Close"),
        new("StarterPackPopup/Close"),
        new("RemoveAdsPopup/Close"),
        new("ChapterWin/Continue"),
        new("DailyGift/Claim", ClaimDailyGift),
        new("DailyGift/Close"),
        new("Jackpot/Claim"),
        new("LuckyWheel/Close", UseWheel),
        new("RelaxCorner/Close", UseVideoCorner),
        new("CollectionPopup/Close"),
        new("QuestPopup/Close"),
        new("StoryChest/Open", () => diary.Note(Deed.StoryChest, game.ClaimStoryChest)),
    ];

    void Await(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var givesUpAt = game.Clock.LocalNow.AddSeconds(Patience);
        while (React() || !condition())
        {
            if (game.Clock.LocalNow > givesUpAt)
                throw new TimeoutException($"Still not so after {Patience} s of play: {what}");
            game.Run(Glance);
        }
    }

    bool React()
    {
        if (Array.Find(Reflexes, reflex => game.CanTap(reflex.Button)) is not { } due)
            return false;
        if (due.Answer is { } answer)
            answer();
        else
            TryTap(due.Button);
        return true;
    }

    void ReadLesson()
    {
        // The one tutorial that the record keeps no note of.
        if (Scene.Find<TutClearCar>() != null && diary.Times(Deed.ClearCarsHint) == 0)
            diary.Note(Deed.ClearCarsHint);
        TryTap("Tutorial/Next");
    }

    void Tap(string button) => Await(() => TryTap(button), $"{button} can be tapped");

    // A button on a window that is still springing open would slip from under the finger.
    bool TryTap(string button)
    {
        const float Wobble = 4;
        if (game.All(button).FirstOrDefault(game.CanTap) is not { } node)
            return false;
        var seenAt = Windowless.PointOf(node);
        game.Step();
        if (!game.CanTap(node) || Vector2.Distance(seenAt, Windowless.PointOf(node)) > Wobble)
            return false;
        game.Tap(node);
        return true;
    }

    /// <summary>Waits until something has been so for a while, with nothing coming in between.</summary>
    void AwaitSteady(Func<bool> condition, float seconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var since = game.Clock.LocalNow;
        Await(() =>
        {
            since = condition() ? since : game.Clock.LocalNow;
            return (game.Clock.LocalNow - since).TotalSeconds >= seconds;
        }, what);
    }

    bool CanSpare(int price) => Coins - price >= NestEgg;

    /// <summary>The button offers a video, and the player likes them or has yet to try this one.</summary>
    bool WouldWatch(string button, Deed deed) =>
        (LikesVideos || diary.Times(deed) == 0) && game.All(button).Any(node => node.Get<Button>() is { Interactable: true });

    void Watch(string button, Deed deed) => diary.Note(deed, () =>
    {
        Tap(button);
        game.WatchAd();
    });
}
