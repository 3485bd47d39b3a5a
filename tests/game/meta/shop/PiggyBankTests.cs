/*
 * Checks the piggy bank from its first showing to its sale: when it can be broken, how long it
 * stays away afterwards and what a lapsed window costs. Holding starts a game with a chosen bank,
 * Break buys it, and time goes by in two ways that can end differently: Pass keeps the game open,
 * ComeBackAfter closes it in between. Results are read mainly from the saved pbLevel and pbCoin.
 */
using Honkville.Game.Meta;

namespace Honkville.Tests.Meta;

public class PiggyBankTests
{
    const string Popup = "PiggyBankPopup", Button = "PiggyButton";

    /// <summary>
    /// Each amount is four fifths of what a full bank of that level holds: level 4 is full at 3800,
    /// and 3800 * 0.8 = 3040.
    /// </summary>
    [Theory]
    [InlineData(1, 240), InlineData(2, 720), InlineData(3, 1600), InlineData(4, 3040)]
    [InlineData(5, 3920), InlineData(6, 4560), InlineData(7, 5200)]
    public void EveryBankSellsItsCoinsFromFourFifthsOn(int level, int coins)
    {
        // One coin below the threshold the popup opens, but its Buy button must not start a
        // purchase.
        using var game = Holding(level, coins - 1);
        game.Tap(Button);
        Assert.Equal((false, false), (SaysBreakable(game), game.Texts().Contains(WellDone)));
        game.Tap($"{Popup}/Buy");
        Assert.False(game.Sees("PurchaseOverlay"));
        game.Tap($"{Popup}/Close");

        game.Data.pbCoin++;
        game.Run(1);
        game.Tap(Button);
        Assert.Equal((true, true), (SaysBreakable(game), game.Texts().Contains(WellDone)));
        game.Tap($"{Popup}/Buy");
        game.ConfirmPurchase();
        // Breaking empties the bank and raises its level, for the seventh as well, which is saved
        // as 8.
        Assert.Equal((0, level + 1), (game.Stored().pbCoin, game.Stored().pbLevel));
        new Belongings(coins).AssertBoughtOnce(game, $"piggy_{level}");
    }

    [Fact]
    public void ABrokenBankIsAwayForTwoHours()
    {
        using var game = Holding(1, 250);
        Break(game);
        game.RunUntil(() => !game.All(Popup).Any(), withinSeconds: 6);
        ComeBackAfter(game, hours: 1.9);
        Assert.False(game.Sees(Button));
        // The last six minutes of the two hours pass with the game open, so the button has to
        // return without a restart.
        Pass(game, hours: 0.1);
        Assert.True(game.Sees(Button));
    }

    [Fact]
    public void FillingTheBankShortensItsWindowAndBringsItUpOnce()
    {
        using var game = Holding(4, 3000);
        ComeBackAfter(game, hours: 1);
        // The window is kept in seconds. One of its 24 hours is gone, and the tolerance of 0.01
        // hours allows 36 seconds of play.
        Assert.Equal(23, game.Data.pbTimeDuration / 3600.0, 0.01);

        game.Data.pbCoin = 3800;
        // Coming back after no time lets the start notice the full bank, which cuts the window to
        // four hours and opens the popup.
        ComeBackAfter(game, hours: 0);
        Assert.Equal(4, game.Data.pbTimeDuration / 3600.0, 0.01);
        Assert.Contains(Localization.Text("txt_piggyBank_full"), game.Texts());
        game.Tap($"{Popup}/Close");
        ComeBackAfter(game, hours: 1);
        Assert.False(game.Sees(Popup));
    }

    /// <summary>
    /// A window that ends while the game is closed takes one level and leaves the coins, but only
    /// if no drop was noted before. One that ends in an open game takes the level and the coins
    /// despite such a note. Level 1 has nothing below it and keeps both.
    /// </summary>
    [Theory]
    [InlineData(3, false, 0, 2, 1600)]
    [InlineData(3, false, 1, 3, 1600)]
    [InlineData(3, true, 1, 2, 0)]
    [InlineData(1, true, 0, 1, 240)]
    public void AWindowThatRunsOutCostsALevel(int level, bool whileWatching, int droppedBefore, int levelAfter, int coinsAfter)
    {
        using var game = Holding(level, level == 1 ? 240 : 1600);
        Prefs.SetInt(PiggyBank.HasDroppedKey, droppedBefore);
        (whileWatching ? Pass : (Action<Play, double>)ComeBackAfter)(game, 24);
        Assert.Equal((levelAfter, coinsAfter), (game.Stored().pbLevel, game.Stored().pbCoin));
    }

    [Fact]
    public void AWindowThatRunsOutWhileTheStoreIsOpenTakesNothingThatWasPaidFor()
    {
        using var game = Holding(3, 1600);
        game.Tap(Button);
        game.Tap($"{Popup}/Buy");
        // The window ends between the tap on Buy and the payment. The bank must still pay its 1600
        // coins and rise from 3 to 4, not drop to 2 first.
        Pass(game, hours: 24);
        game.ConfirmPurchase();
        Assert.Equal((1600, 4), (game.Stored().coin, game.Stored().pbLevel));
    }

    [Theory]
    [InlineData(16, false)]
    [InlineData(17, true)]
    public void TheBankShowsFromLevelSeventeenWhateverItHolds(int level, bool shows)
    {
        using var game = Play.AtHome(level, record => (record.pbLevel, record.pbCoin) = (1, 250));
        game.Run(1);
        Assert.Equal(shows, game.Sees(Button));
    }

    [Fact]
    public void TheIntroductionEndsOnTheBanksPopup()
    {
        using var game = Play.AtHome(17);
        Scene.Find<PiggyBankBtnController>()!.ShowIntroTutorial();
        game.PlayPiggyIntroduction();
        game.Tap($"{Popup}/Info");
        game.Run(0.5f);
        Assert.True(game.Sees("PiggyInfo"));
        // A tap on the middle of the screen puts the info away, so that the popup's Close can be
        // reached. The last tap shows that the home screen answers again.
        game.TapAt(Screen.Size / 2);
        game.Tap($"{Popup}/Close");
        game.Tap("PlayLevel");
    }

    static string WellDone => Localization.Text("txt_piggy_well_done");

    /// <summary>The popup says that the bank can be broken now, and does not say that it is full.</summary>
    static bool SaysBreakable(Play game)
    {
        var texts = game.Texts();
        // Exactly one of the two texts must be there, so this also fails when the popup is closed
        // or shows neither.
        Assert.NotEqual(texts.Contains(Localization.Text("txt_piggyBank")), texts.Contains(Localization.Text("txt_piggyBank_80")));
        return texts.Contains(Localization.Text("txt_piggyBank_80"));
    }

    static Play Holding(int level, int coins) => Play.AtHome(20, record => (record.pbLevel, record.pbCoin) = (level, coins));

    static void Break(Play game)
    {
        game.Tap(Button);
        game.Tap($"{Popup}/Buy");
        game.ConfirmPurchase();
    }

    static void Pass(Play game, double hours)
    {
        game.Clock.Advance(TimeSpan.FromHours(hours));
        game.Run(1.1f);
    }

    static void ComeBackAfter(Play game, double hours) => game.ComeBackAfter(TimeSpan.FromHours(hours));
}
