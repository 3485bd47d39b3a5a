/*
 * Plays the lucky wheel through its buttons and checks what it pays, what it shows and how often
 * it may be spun. Most tests start with OpenRigged, which publishes an odds table with everything
 * on one sector, gives the player the price of one spin and opens the wheel. They then compare
 * three things that must agree: the sector where the pointer stops, the stored record, and the
 * texts and counters on screen. The record is paid ahead of the show, so several tests look at
 * both while the wheel turns or the prize flies.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Services;
using Honkville.Tests.Services;

namespace Honkville.Tests.Meta;

public sealed class WheelTests
{
    /// <summary>
    /// What one CoinSpin costs. OpenRigged gives just this much, so after one spin the coins that
    /// are left are the prize alone.
    /// </summary>
    const int Price = 120;

    static readonly Belongings Jackpot = new(500, Rainbow: 2, Tow: 1, Police: 1, Disco: 1);

    /// <summary>
    /// Each array follows the order of the Belongings constructor: coins, minutes, rainbow, tow,
    /// police, disco. Sector 6 holds cards, whose outcome is drawn at random, and has its own test.
    /// </summary>
    public static TheoryData<int, int[]> Prizes => new()
    {
        { 0, [60, 0, 0, 0, 0, 0] },
        { 1, [0, 15, 0, 0, 0, 0] },
        { 2, [0, 0, 1, 0, 0, 0] },
        { 3, [0, 0, 0, 1, 0, 0] },
        { 4, [0, 0, 0, 0, 1, 0] },
        { 5, [0, 0, 0, 0, 0, 1] },
    };

    [Theory]
    [MemberData(nameof(Prizes))]
    public void ThePointerStopsOnWhatIsPaid(int sector, int[] prize)
    {
        using var game = OpenRigged(sector);
        Assert.Equal(sector, game.Spin("CoinSpin"));
        Assert.Equal(new Belongings(prize[0], prize[1], prize[2], prize[3], prize[4], prize[5]), Belongings.Of(game.Stored()));
        Assert.Equal((ItemReward.Coin + sector).Icon, game.All($"Sector{sector}").Single().Require<ItemBooster>().icon.Sprite);
    }

    [Fact]
    public void EachSectorSaysHowMuchItHoldsAndFuelForHowLong()
    {
        using var game = Open(Play.AtHome(20));
        // An empty text means a single piece, as in sectors 2 to 5.
        var amounts = Enumerable.Range(0, 7).Select(sector => game.All($"Sector{sector}").Single().Require<ItemBooster>().numberTxt.Text);
        Assert.Equal(["x60", "15m", "", "", "", "", "x2"], amounts);
    }

    /// <summary>
    /// The player is at level 20, so the Tow Truck (25) and the Disco Car (57) get a third line
    /// naming the level, while the Rainbow Bus does not.
    /// </summary>
    public static TheoryData<int, string[], string> Landings => new()
    {
        { 0, ["Coins x60"], "LuckyWheel/Balance/Icon" },
        { 1, ["Unlimited fuel 15m"], "Fuel" },
        { 2, ["Rainbow Bus x1", "Added to your garage"], "ProfileTab" },
        { 3, ["Tow Truck x1", "Added to your garage", "Unlocks at level 25"], "ProfileTab" },
        { 5, ["Disco Car x1", "Added to your garage", "Unlocks at level 57"], "ProfileTab" },
    };

    [Theory]
    [MemberData(nameof(Landings))]
    public void EveryLandingShowsWhatWasWonAndWhereItWentAndABoosterStillLockedSaysFromWhen(int sector, string[] shown, string to)
    {
        using var game = OpenRigged(sector);
        game.Spin("CoinSpin");
        game.Run(0.5f);
        Assert.Equal(shown, game.TextsOf("LuckyWheel/Prize").Where(text => text != ""));
        // Three lines are the locked case, the only one in which the lock may be seen.
        Assert.Equal(shown.Length == 3, game.Sees("Prize/Locked"));
        // The counters must wait for the flight: they still show the zero left after paying for
        // the spin, though the prize is already decided.
        Assert.All(Scene.FindAll<CoinCounter>(), counter => Assert.Equal("0", counter.Node.Require<Label>().Text));

        // Then it flies off to its counter, or to the profile's tab, behind which is the garage.
        var prize = game.All("LuckyWheel/Prize").Single();
        // Both start at the place where the prize is shown. The loop below overwrites landedAt for
        // as long as the prize is active, so it ends as the last position before the prize
        // vanished.
        var (shownAt, landedAt) = (prize.Position, prize.Position);
        game.RunUntil(() =>
        {
            if (prize.IsActiveInScene)
                landedAt = prize.Position;
            return !prize.IsActiveInScene;
        }, withinSeconds: 4);
        // The fuel target comes from EffectController, and the tab's target is the icon beside the
        // found node, not the node itself.
        var target = to switch
        {
            "Fuel" => EffectController.Instance.energyIcon,
            "ProfileTab" => game.All(to).Single().Parent!.Find("Icon")!,
            _ => game.All(to).Single(),
        };
        // The tolerance is a twentieth of the whole way: a prize shown 400 units from its target
        // must vanish within 20 units of it.
        Assert.InRange(Vector2.Distance(landedAt, target.Position), 0, Vector2.Distance(shownAt, target.Position) / 20);

        // The coins are counted into the wheel's own counter as they arrive.
        game.Run(1);
        Assert.All(Scene.FindAll<CoinCounter>(), counter => Assert.Equal(sector == 0 ? "60" : "0", counter.Node.Require<Label>().Text));
    }

    /// <summary>
    /// From 240 coins, a spin costs 120 and pays 60, which leaves 180. Tapping CoinSpin instead
    /// takes another 120 and leaves 60, as the second prize is not counted in yet.
    /// </summary>
    [Theory]
    [InlineData("LuckyWheel/Prize", 180)]
    [InlineData("LuckyWheel/Close", 180)]
    [InlineData("LuckyWheel/CoinSpin", 60)]
    public void ATapOnThePrizeTheCloseButtonOrTheNextSpinCutsTheShowShortAndNothingIsLost(string tap, int shown)
    {
        using var game = OpenRigged(sector: 0, record => record.coin = 2 * Price);
        game.Spin("CoinSpin");
        game.Run(0.5f);
        game.Tap(tap);
        game.Run(1.2f);
        Assert.All(Scene.FindAll<CoinCounter>(), counter => Assert.Equal($"{shown}", counter.Node.Require<Label>().Text));
        Assert.Equal(tap.EndsWith("Close"), !game.Sees("LuckyWheel"));
    }

    [Fact]
    public void CardsAreDrawnAtTheStartAndShownAtTheStop()
    {
        using var game = OpenRigged(sector: 6);
        game.Tap("CoinSpin");
        game.Run(3);
        var drawn = game.Stored();
        // The price has used up the coins, so two drawn cards leave either a new card or one coin
        // each: one new card and one duplicate give 1 + 1 = 2.
        Assert.Equal(2, drawn.lscardCollected.Count + drawn.coin);
        Assert.False(game.Sees("RewardBox"));

        game.Run(2.5f);
        Assert.All(drawn.lscardCollected, id => Assert.Contains(Localization.Text($"card_name_{id}"), game.TextsOf("RewardBox")));
        // The stop only shows the cards. A second draw there would change the stored list.
        Assert.Equal(drawn.lscardCollected, game.Stored().lscardCollected);
    }

    [Fact]
    public void TheOddsAreThoseOfTheTable()
    {
        const int draws = 50_000;
        using var game = Open(Play.AtHome(20));
        var wheel = Scene.Find<LuckyWheel>()!;
        // Only sectors that were hit get an entry, so a sector that never comes up fails below
        // with a missing key.
        var hits = Enumerable.Range(0, draws).CountBy(_ => wheel.GetRandomIndexByRate()).ToDictionary();
        Assert.All(LuckySpinData.Read().itemSpins.Index(), sector =>
            Assert.InRange(100.0 * hits[sector.Index] / draws, sector.Item.rate - 0.6, sector.Item.rate + 0.6));
    }

    [Fact]
    public void TheTwentiethSpinHitsTheJackpot()
    {
        // The first spin brings the count from 18 to 19 and follows the odds. The second reaches
        // 20 and must hit the jackpot although all the odds are on sector 1.
        using var game = OpenRigged(sector: 1, record => (record.coin, record.jackpotCount) = (2 * Price, 18));
        Assert.Equal(1, game.Spin("CoinSpin"));
        Assert.Equal(LuckyWheel.indexJackpot, game.Spin("CoinSpin"));
        Assert.Equal(["Jackpot!", "x500", "x2", "x1", "Lv 25", "x1", "Lv 47", "x1", "Lv 57", "Claim"],
            game.TextsOf("Jackpot").Where(text => text != ""));
        Assert.Contains("20/20", game.Texts());

        game.Tap("Jackpot/Claim");
        Assert.Contains("0/20", game.Texts());
        // Both spins are paid for out of 240 coins, so the 500 are the jackpot's own, and the 15
        // minutes come from the first spin.
        Assert.Equal(Jackpot with { Minutes = 15 }, Belongings.Of(game.Stored()));
        Assert.Contains(game.SentToBackend("amount"), sent => $"{sent["amount"]}" == "500");
    }

    [Fact]
    public void ACountAndAPriceThatPlayCannotMakeAreBroughtWithinReach()
    {
        // Stored values far out of range must neither overflow nor lock the wheel: the count is
        // shown as 20, the price stays at 120 and the next spin is the jackpot.
        using var game = OpenRigged(sector: 0,
            record => (record.coin, record.jackpotCount, record.CurrentSpine) = (2 * Price, int.MaxValue, int.MaxValue));
        Assert.Contains("20/20", game.TextsOf("LuckyWheel"));
        Assert.Contains($"{Price}", game.TextsOf("LuckyWheel"));
        Assert.Equal(LuckyWheel.indexJackpot, game.Spin("CoinSpin"));
    }

    [Theory]
    [InlineData(0, "crash")]
    [InlineData(0, "scene")]
    [InlineData(19, "crash")]
    [InlineData(19, "quit")]
    public void ASpinThatIsCutShortPaysOnce(int spinsSoFar, string cutBy)
    {
        using var game = OpenRigged(sector: 0, record => record.jackpotCount = spinsSoFar);
        game.Tap("CoinSpin");
        // Both taps come while the wheel turns. The count checked below rises by one only, so the
        // second tap must not become a spin of its own.
        game.Tap("LuckyWheel/Close");
        game.Tap("FreeSpin");
        game.Run(2);
        Assert.Equal(["0", "0"], Scene.FindAll<CoinCounter>().Select(counter => counter.Node.Require<Label>().Text));

        // Entering home again replaces the scene but keeps the game running, while the other two
        // cuts end it and start it from what was stored.
        if (cutBy == "scene")
            game.Enter(SceneNames.Home);
        else
            game.Restart(crash: cutBy == "crash");
        game.Run(5);
        Assert.Equal(spinsSoFar == 0 ? new(60) : Jackpot, Belongings.Of(game.Data));
        // The count returns to zero after twenty: 0 becomes 1, and 19 becomes 20 % 20 = 0.
        Assert.Equal((spinsSoFar + 1) % 20, game.Data.jackpotCount);
        Assert.Contains($"{game.Data.coin}", game.TextsOf("TopBar"));
    }

    [Fact]
    public void ADayHasOneFreeSpinAndThenItsAds()
    {
        using var game = OpenRigged(sector: 0, record => record.coin = 0);
        game.Spin("FreeSpin");
        // Just under fifteen hours remain until the next free spin, which is why coming back after
        // twenty hours, at the end of this test, finds a new one.
        Assert.Matches(@"^14:59:\d\d$", game.TextsOf("NextFreeSpin")[1]);

        // An ad that fails to display, and then one closed early, must not use up a spin: the loop
        // still starts at (5/5).
        StandIns.Ads.FailsToDisplay = true;
        game.Tap("AdSpin");
        StandIns.Ads.FailsToDisplay = false;
        game.Tap("AdSpin");
        game.CloseAd();
        for (int left = 5; left > 0; left--)
        {
            Assert.Contains($"({left}/5)", game.TextsOf("AdSpin"));
            game.Spin("AdSpin");
            game.Run(31);
        }
        game.Tap("AdSpin");
        Assert.False(game.SeesAd);

        game.Restart(crash: true);
        Assert.Contains("(0/5)", Open(game.SettleAtHome()).TextsOf("AdSpin"));
        // One free spin and five for ads, at 60 coins each and starting from none, make 360.
        Assert.Equal(6 * 60, game.Data.coin);

        // The next day, though not a whole day after the last ad.
        Open(game.ComeBackAfter(TimeSpan.FromHours(20))).Spin("FreeSpin");
        game.Spin("AdSpin");
        Assert.Contains("(4/5)", game.TextsOf("AdSpin"));
    }

    [Fact]
    public void WithoutEnoughCoinsTheShopOpensInstead()
    {
        using var game = Open(Play.AtHome(20, record => record.coin = Price - 1));
        game.TapAway("CoinSpin");
        Assert.True(game.Sees("ShopPopup") && !game.Sees("LuckyWheel"));
        // One coin short, the tap must take nothing and must not move the jackpot count.
        Assert.Equal((Price - 1, 0), (game.Data.coin, game.Data.jackpotCount));
    }

    /// <summary>
    /// 16 is three levels past 13, so the wheel opens; 15 is only two past it. At level 12 it stays
    /// shut even though 11 levels have gone by.
    /// </summary>
    [Theory]
    [InlineData(12, 1, false)]
    [InlineData(16, 13, true)]
    [InlineData(15, 13, false)]
    public void ItOpensByItselfEveryThirdLevelAfterTheGift(int level, int lastOpenedAt, bool opens)
    {
        using var game = Play.AtHome(level, record =>
        {
            record.isCanRecvGiftDaily = true;
            Prefs.SetInt(BtnSpinController.LastOpenedKey, lastOpenedAt);
        });
        game.Tap("DailyGift/Close");
        game.Run(1);
        // Opening by itself also stores the current level as the last one; when the wheel stays
        // shut, the stored level must not change.
        Assert.Equal((opens, opens ? level : lastOpenedAt), (game.Sees("LuckyWheel"), Prefs.GetInt(BtnSpinController.LastOpenedKey)));
    }

    static Play Open(Play game)
    {
        game.Tap("WheelButton");
        game.Run(0.5f);
        return game;
    }

    /// <summary>The open wheel, with all the odds on one sector, and the price of one spin.</summary>
    static Play OpenRigged(int sector, Action<GameData>? arrange = null)
    {
        var game = Play.AtHome(20, record =>
        {
            var table = LuckySpinData.Read();
            foreach (var (i, row) in table.itemSpins.Index())
                row.rate = i == sector ? 100 : 0;
            StandIns.Cloud.RemoteConfig.Publish(RemoteTable.LuckySpin.Key, Json.Write(table));
            record.coin = Price;
            // Runs last, so a test can replace the coins set above.
            arrange?.Invoke(record);
        });
        // The wheel is opened only once the services are up, so that the published odds are there
        // for it to use.
        game.RunUntil(() => FirebaseServiceController.Instance.hasCompleteInitFirebase);
        return Open(game);
    }
}
