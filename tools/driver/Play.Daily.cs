using Honkville.Game.Meta;

namespace Honkville.Tools.Driver;

// The daily gift, the lucky wheel and the video corner.
public sealed partial class Play
{
    const float LadderMoves = 1.6f;

    /// <summary>Closes the game, opens it again later, and puts aside any gift that greets the player.</summary>
    public Play ComeBackAfter(TimeSpan closedFor)
    {
        Restart(closedFor);
        SettleAtHome();
        if (Sees("DailyGift"))
            TapAway("DailyGift/Close");
        return this;
    }

    /// <summary>Presses "FreeSpin", "AdSpin" or "CoinSpin" on the open wheel, sits through any ad, and lets it stop.</summary>
    /// <returns>The sector under the pointer.</returns>
    public int Spin(string button)
    {
        Tap($"LuckyWheel/{button}");
        if (this.SeesAd)
            this.WatchAd();
        var wheel = Scene.Find<LuckyWheel>()!;
        RunUntil(() => !wheel.isClickOn);
        return Enumerable.Range(0, LuckySpinData.Sectors).MaxBy(sector => All($"Sector{sector}").Single().Position.Y);
    }

    /// <summary>Watches an ad in the open corner, and waits until its reward has been shown.</summary>
    public void WatchInCorner()
    {
        Tap("RelaxCorner/Watch");
        this.WatchAd();
        Run(LadderMoves);
    }
}
