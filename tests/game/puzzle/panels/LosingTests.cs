/*
 * Runs levels out of moves and follows the offer that appears: free moves, moves for a video or
 * moves for coins, and the lose panel once it is turned down. RunOutOfMoves brings the offer up
 * and a tap on one of its buttons answers it, while Lose goes on to give the level up. Tests that
 * need the paid or video offers on a first shortage set HasHadFreeMoves beforehand, since the free
 * moves would otherwise be offered. Several then repeat a call or let time run on, to show that
 * nothing is paid or opened twice.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Puzzle;
using Honkville.Game.Services;

namespace Honkville.Tests.Game.Puzzle;

public sealed class LosingTests
{
    /// <summary>
    /// Shown filters this list, so its results come in this order, whatever the layout on screen.
    /// </summary>
    static readonly string[] Offers = ["FreeMoves", "WatchForMoves", "BuyMoves", "BuyExtraMoves"];

    [Fact]
    public void MovesAreFreeOnceAndThenDearerUpToTheLastStep()
    {
        // The purse is the sum of the five prices below, so the last purchase leaves 0. The first
        // price is 450 and not 300 because taking the free moves already uses up a step; from 900
        // on the price stays put.
        using var game = Street.Open(Play.PlainLevel, record => record.coin = 450 + 600 + 750 + 900 + 900);
        game.RunOutOfMoves();
        Assert.Equal(["FreeMoves", "BuyMoves"], Shown(game));
        game.TapAway("FreeMoves");
        Assert.Equal(["5"], game.TextsOf("MovesLeft"));

        foreach (int price in (int[])[450, 600, 750, 900, 900])
        {
            game.RunOutOfMoves();
            int coins = game.Data.coin;
            Assert.Equal(["BuyMoves", "BuyExtraMoves"], Shown(game));
            game.TapAway("BuyMoves");
            Assert.Equal((coins - price, 5), (game.Stored().coin, game.Moves));
        }
        // BuyMoves adds moves alone; boosters come only with BuyExtraMoves.
        Assert.All(game.Data.boostersData.boosters, booster => Assert.Equal(0, booster.amount));
    }

    [Fact]
    public void TheFirstLevelNeverRunsOutOfFreeMoves()
    {
        using var game = Street.Open(1);
        for (int time = 0; time < 6; time++)
        {
            game.RunOutOfMoves();
            game.TapAway("FreeMoves");
            Assert.Equal(5, game.Moves);
        }
    }

    [Fact]
    public void TheOfferOutlastsAMissingVideoAndAShortPurse()
    {
        // The larger pack costs 650, so 649 is one coin short.
        using var game = Street.Open(30, record => record.coin = 649);
        Prefs.SetInt(PrefKeys.HasHadFreeMoves, 1);
        game.RunOutOfMoves();
        Assert.Equal(["WatchForMoves", "BuyMoves"], Shown(game));
        // With no video to show, the tap brings a notice and the offer stays up, so the same
        // button works once ads are available. A video is worth 2 moves where a purchase gives 5.
        game.Tap("WatchForMoves");
        game.TapAway("Notice/OK");
        game.WithAds().Tap("WatchForMoves");
        game.WatchAd();
        Assert.Equal(2, game.Moves);

        game.RunOutOfMoves();
        game.Tap("BuyExtraMoves");
        game.TapAway("ShopPopup/Close");
        Assert.Equal((649, 0), (game.Data.coin, game.Moves));

        // One coin is added through the popup itself. The call is not awaited, so the run after it
        // gives the balance time to reach 650, exactly the price of the pack that adds 5 moves and
        // one each of two boosters.
        NoMovesPopup.Instance.IncreaseGold(default, 1).Forget();
        game.Run(0.6f);
        Assert.Contains("650", game.TextsOf("NoMoves"));
        game.TapAway("BuyExtraMoves");
        Assert.Equal((0, 5), (game.Stored().coin, game.Moves));
        Assert.Equal(["1", "1"], [.. game.TextsOf("RainBow/Usable"), .. game.TextsOf("TowTruck/Usable")]);
    }

    [Fact]
    public void CoinsBoughtInTheShopOverTheOfferFlyIntoItsBalanceAndAreCreditedOnce()
    {
        using var game = Street.Open(30, record => record.coin = 100);
        Prefs.SetInt(PrefKeys.HasHadFreeMoves, 1);
        game.RunOutOfMoves();
        game.Tap("BuyMoves");
        game.Buy("coins_2");
        game.Run(0.3f);
        var coins = game.All("NoMoves/FlyingCoin").ToList();
        var icon = Scene.FindAll<CoinShop>().Single(cell => cell.Node.Name == "coins_2").iconPack.Position;
        var landing = NoMovesPopup.Instance.coinPos.Position;
        float[] Left() => [.. coins.Select(coin => Vector2.Distance(coin.Position, landing))];
        var early = Left();
        // A sorting order that is not null means the balance is raised over the shop for the coins
        // to land on; it goes back to null when the last coins are in.
        Assert.Equal((5, false), (coins.Count, NoMovesPopup.Instance.coinBalance.SortingOrder is null));
        Assert.All(coins, coin => Assert.True(Vector2.Distance(coin.Position, icon) < Vector2.Distance(coin.Position, landing)));

        // Each coin is compared with its own earlier distance and must have covered more than half
        // of the way.
        game.Run(1.2f);
        Assert.All(Left().Zip(early), left => Assert.True(left.First < left.Second / 2));

        // A second pack, bought as the balance sinks back under the shop, brings it up again for its own coins.
        var balance = NoMovesPopup.Instance.coinBalance;
        // This is 1.95 seconds after the purchase, while the balance is fading. The second
        // purchase has to fall in that gap, so a change to the animation's timing means a change
        // to these waits.
        game.Run(0.45f);
        Assert.InRange(balance.Alpha, 0.1f, 0.99f);
        game.Buy("coins_1");
        game.Run(0.5f);
        Assert.Equal((false, 1f), (balance.SortingOrder is null, balance.Alpha));
        game.Run(2.5f);
        Assert.Empty(game.All("NoMoves/FlyingCoin"));
        Assert.Equal((null, 1f), (balance.SortingOrder, balance.Alpha));
        // The 100 coins at the start and both packs make 1550, each pack counted once. The
        // purchase below takes the first price, 300, and leaves 1250.
        Assert.Equal(1550, game.Stored().coin);
        Assert.Contains("1550", game.TextsOf("NoMoves"));
        game.TapAway("ShopPopup/Close");
        game.TapAway("BuyMoves");
        Assert.Equal((1250, 5), (game.Stored().coin, game.Moves));
    }

    [Fact]
    public void ARemotePriceTableThatIsTooShortGivesWayToTheBuiltInOne()
    {
        using var game = new Play().Saved(Play.PlainLevel);
        // The published table has one step at a price of 1. It is refused with an error that names
        // the key, and the price shown is the built-in 300.
        StandIns.Cloud.RemoteConfig.Publish("buy_move_data", """{"listLeft":[{"coinValue":1}]}""");
        game.ExpectError("buy_move_data");
        game.Open().StartLevel(seed: 1).RunOutOfMoves();
        Assert.Equal(["300"], game.TextsOf("BuyMoves"));
    }

    [Fact]
    public void ALossEndsTheStreakAndARetryCostsOneEnergyAndResetsThePrice()
    {
        using var game = Play.Level("* * . .\n. . * .\n. . . .\n. . . .", WinType.Snow);
        game.Data.countOfWinStreak = 7;
        game.RunOutOfMoves();
        game.TapAway("FreeMoves");
        game.Lose();
        // A further check for possible moves after the loss must not bring the offer back over the
        // lose panel.
        game.Controller.CheckCarsCanMove();
        game.Run(3);
        Assert.False(game.Sees("NoMoves"));
        // The sketch has three snow cells and none was cleared, hence 0/3. The slice skips the
        // panel's first text.
        Assert.Equal(["0/3", "Clear the snow"], game.TextsOf("LosePanel")[1..3]);

        game.LeaveBy("LosePanel/Retry");
        var stored = game.Stored();
        Assert.Equal((0, 1, 4), (stored.countOfWinStreak, stored.countOfFirstWin, stored.life));
        game.RunOutOfMoves();
        // The free moves had pushed the price on a step, so 300 shows that the retry started it
        // afresh.
        Assert.Equal(["300"], game.TextsOf("BuyMoves"));
    }

    [Fact]
    public void ASecondPressBeforeTheOfferHasGoneBuysNothingMoreAndOpensNoSecondLosePanel()
    {
        using var game = Street.Open(30, record => record.coin = 1000);
        Prefs.SetInt(PrefKeys.HasHadFreeMoves, 1);
        game.RunOutOfMoves();
        // The handler is called twice with no frame between, as a quick double press would. A
        // second purchase would show as fewer than 700 coins or more than 5 moves.
        NoMovesPopup.Instance.OnClickBuyMove();
        NoMovesPopup.Instance.OnClickBuyMove();
        game.Run(1);
        Assert.Equal((700, 5), (game.Stored().coin, game.Moves));

        game.RunOutOfMoves();
        NoMovesPopup.Instance.SetLoseGame();
        NoMovesPopup.Instance.SetLoseGame();
        game.Run(2);
        Assert.Single(game.All("LosePanel"));
    }

    [Fact]
    public void OnceTheLosePanelIsUpNeitherALateGoalNorAnotherCheckWinsOrReopensTheOffer()
    {
        using var game = Play.Level("* * . .\n. . . .\n. . . .", WinType.Snow);
        game.Lose();
        var level = game.Controller;
        int score = game.Score;

        // Two completions match the two snow cells, so the target would be met if a lost level
        // still counted them. The calls after them try the other ways to a win or a new offer.
        level.OnCompleteTarget();
        level.OnCompleteTarget();
        level.OnGoalArrived();
        level.CheckLoseGame();
        level.startCoin();
        level.CheckCarsCanMove();
        game.Run(3);

        Assert.Equal((false, false, false, score), (level.isWin, game.Sees("WinPanel"), game.Sees("NoMoves"), game.Score));
        Assert.True(game.Sees("LosePanel"));
    }

    // The offer fades out only after the lose panel has asked for the big banner, and must not bring the strip back.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLosePanelKeepsTheBigBannersPlaceAfterTheOfferHasGone(bool offerHadTheBigBanner)
    {
        using var game = Street.Open(12);
        if (offerHadTheBigBanner)
            Prefs.SetInt(PrefKeys.HasHadFreeMoves, 1);
        // The strip has to be in sight before the loss; otherwise its absence afterwards would
        // prove nothing.
        game.RunUntil(() => game.Sees("Banner"));
        game.Lose();
        game.Run(2);
        Assert.Equal((true, false, false), (game.Sees("LosePanel"), game.Sees("NoMoves"), game.Sees("Banner")));

        game.LeaveBy("LosePanel/Retry");
        game.RunUntil(() => game.Sees("Banner"));
    }

    [Fact]
    public void WithoutEnergyARetryOffersARefillAndHomeIsStillThere()
    {
        using var game = Street.Open(Play.PlainLevel);
        (game.Data.life, game.Data.freeEnrgyTimeStamp) = (0, DataController.ConvertToUnixTime(Time.Now));
        game.Lose();
        // With no energy, Retry opens the refill panel instead of restarting. The lose panel stays
        // up behind it, so Home can be tapped once the refill is closed.
        game.Tap("LosePanel/Retry");
        game.TapAway("GetEnergy/Close");
        game.LeaveBy("LosePanel/Home");
        Assert.Equal((SceneNames.Home, 0), (game.SceneName, game.Data.life));
    }

    static List<string> Shown(Play game) => [.. Offers.Where(game.Sees)];
}
