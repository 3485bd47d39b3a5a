using Honkville.Game.Meta;

namespace Honkville.Tools.Journey;

// The daily gift, the lucky wheel and the video corner, taken when they have something to give. These answer popups
// that open by themselves, so they tap only what is in reach already and leave the rest to the next glance.
sealed partial class Traveller
{
    void ClaimDailyGift()
    {
        if (WouldWatch("DailyGift/Double", Deed.DailyGift))
            TapFor(Deed.DailyGift, "DailyGift/Double", game.WatchAd);
        else
            TapFor(Deed.DailyGift, "DailyGift/Claim");
    }

    /// <summary>Spins for free, then for ads while the player likes them, and closes the wheel.</summary>
    void UseWheel()
    {
        if (game.CanTap("LuckyWheel/FreeSpin"))
            TapFor(Deed.Wheel, "LuckyWheel/FreeSpin", AwaitWheel);
        else if (WouldWatch("LuckyWheel/AdSpin", Deed.Wheel))
            TapFor(Deed.Wheel, "LuckyWheel/AdSpin", AwaitWheel);
        else
            TryTap("LuckyWheel/Close");
    }

    void AwaitWheel()
    {
        if (game.SeesAd)
            game.WatchAd();
        var wheel = Scene.Find<LuckyWheel>()!;
        game.RunUntil(() => !wheel.isClickOn);
    }

    /// <summary>Watches the corner's ads one by one while the player likes them, and closes it.</summary>
    void UseVideoCorner()
    {
        const float LadderMoves = 1.6f;
        if (WouldWatch("RelaxCorner/Watch", Deed.VideoCorner))
            TapFor(Deed.VideoCorner, "RelaxCorner/Watch", () =>
            {
                game.WatchAd();
                game.Run(LadderMoves);
            });
        else
            TryTap("RelaxCorner/Close");
    }

    /// <summary>Taps a button if it is in reach, and books under the deed what the tap and what follows it earn.</summary>
    void TapFor(Deed deed, string button, Action? then = null) => diary.During(deed, () =>
    {
        if (!TryTap(button))
            return;
        diary.Note(deed);
        then?.Invoke();
    });

    void VisitDailyFeatures()
    {
        foreach (string button in (string[])["GiftButton", "WheelButton", "VideosButton"])
        {
            if (game.Sees($"{button}/Alert"))
            {
                Tap(button);
                AwaitQuiet();
            }
        }
    }
}
