/*
 * Checks that rewards reach the player's record once and look right on the way there. Paying and
 * showing are separate: a grant is in the record before its icons land, and the popup pays only
 * when told to by isIncreaseData, so a test may cut the show short and still expect the full
 * amount. The tests share one game field, which xUnit makes anew for each case, and a bundle of
 * coins, energy and tow trucks that AssertHasBundle recognises.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Puzzle;

namespace Honkville.Tests.Meta;

public sealed class RewardTests : IDisposable
{
    readonly Play game = Play.AtHome(7);

    static List<ItemData> Bundle => [new(ItemReward.BigCoin, 250), new(ItemReward.Energy, 90), new(ItemReward.TowTruck, 2)];

    int Flying => game.All("FlyingItem").Count();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The 0.3 seconds put the interruption in mid-flight. "landing" matches neither branch, so
    /// there the flight simply ends within the two seconds that follow.
    /// </summary>
    [Theory]
    [InlineData("landing")]
    [InlineData("scene change")]
    [InlineData("quit")]
    [InlineData("crash")]
    public void AGrantIsCreditedOnceHoweverItsFlightEnds(string end)
    {
        Rewards.Grant(Bundle, "test", new(1, 1));
        game.Run(0.3f);
        if (end == "scene change")
            game.Enter(SceneNames.Level).Enter(SceneNames.Home);
        else if (end != "landing")
            game.Restart(crash: end == "crash");
        game.Run(2);
        AssertHasBundle(game.Data);
        Assert.Equal(0, Flying);
        Assert.Contains("250", game.Texts());
    }

    [Fact]
    public void NothingOfAGroupOfChangesIsOnDiskUntilAllOfItIs()
    {
        // Saving is held back until this scope is disposed, so Stored still shows 0 coins inside
        // it and the whole bundle right after.
        using (game.Player.SaveAsOne())
        {
            Rewards.Credit(Bundle, "test");
            Assert.Equal(0, game.Stored().coin);
        }
        AssertHasBundle(game.Stored());
    }

    /// <summary>
    /// The icon count goes by size, not one per coin: 9 coins fly as 3 icons and 10 as 5. Zero also
    /// sends 3, though nothing is added. The balance is credited while the icons are still in the
    /// air.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 1)]
    [InlineData(9, 3)]
    [InlineData(10, 5)]
    public void MoreCoinsFlyAsMoreIcons(int coins, int icons)
    {
        MainUIController.Instance.IncreaseGold(new(1, 1), coins);
        Assert.Equal((icons, coins), (Flying, game.Data.coin));
    }

    // A booster's icons must scatter as freely as the coins' do before they fly home.
    [Theory]
    [InlineData(ItemReward.Coin)]
    [InlineData(ItemReward.TowTruck)]
    public void IconsScatterAllRoundTheirStartBeforeTheyFly(ItemReward id)
    {
        var from = new Vector2(0.5f, -0.5f);
        // Four flights of 10 give 5 icons each, 20 in all, so an even scatter would hardly ever
        // fall wholly on one side of the start. At 0.45 seconds they are still spread around it,
        // within one unit on either axis.
        for (int flight = 0; flight < 4; flight++)
            EffectController.Instance.PlayEffect(id, 10, from);
        game.Run(0.45f);
        var moved = game.All("FlyingItem").Select(icon => icon.Position - from).ToList();
        Assert.Equal(20, moved.Count);
        Assert.All(moved, offset => Assert.True(Math.Abs(offset.X) <= 1 && Math.Abs(offset.Y) <= 1, $"{offset}"));
        Assert.Equal((true, true), (moved.Any(offset => offset.X < 0), moved.Any(offset => offset.Y < 0)));
    }

    // A box frames only plain coins and energy as money, and the popup frames a big pack of coins so too. Both write
    // energy as a time, without the "x" of a number of things.
    [Theory]
    [InlineData(ItemReward.Coin, 40, "x40", true, "x40", true)]
    [InlineData(ItemReward.BigCoin, 250, "x250", false, "x250", true)]
    [InlineData(ItemReward.Energy, 59, "59m", true, "59m", true)]
    [InlineData(ItemReward.Energy, 90, "1.5h", true, "1.5h", true)]
    [InlineData(ItemReward.Energy, 120, "2h", true, "2h", true)]
    [InlineData(ItemReward.PoliceCar, 3, "x3", false, "x3", false)]
    public void BoxAndPopupRowsWriteAndFrameEachItemTheirOwnWay(
        ItemReward id, int amount, string inBox, bool boxFramesAsMoney, string inPopup, bool popupFramesAsMoney)
    {
        Rewards.OpenBox().SpawnItem(id, amount);
        RewardPanelController.Instance.Show([new(id, amount)], isIncreaseData: false);
        Assert.Equal((inBox, boxFramesAsMoney), Row("RewardBox"));

        // The popup waits its turn behind the box.
        game.ClaimRewardBox();
        game.RunUntil(() => game.Sees("RewardPanel"));
        Assert.Equal((inPopup, popupFramesAsMoney), Row("RewardPanel"));
        // Neither SpawnItem nor a popup with isIncreaseData false pays; they only draw rows, so
        // the caller has to credit the items.
        Assert.Equal(0, game.Data.coin);

        (string, bool) Row(string shownIn)
        {
            var row = game.All(shownIn).Single().GetInChildren<ItemRewardView>()!;
            return (row.amountTxt.Text, row.cardBgImage.Sprite == row.currencyFrame);
        }
    }

    [Fact]
    public void BoosterIndexesMapToTheirCarsAndOthersGrantNothing()
    {
        // The amount 10 + index marks which call filled which booster. Indexes 0 to 3 give 10 to
        // 13 in the order below; -2, -1, 4, 5 and 6 must neither pay nor send an icon, hence four
        // icons.
        for (int index = -2; index < 7; index++)
            MainUIController.Instance.IncreaseItem(default, 10 + index, index, "test");
        CarType[] order = [CarType.RainBow, CarType.TowTruck, CarType.Police, CarType.Disco];
        Assert.Equal([10, 11, 12, 13], order.Select(type => game.Player.GetBoosterById((int)type).amount));
        Assert.Equal((0, 0, 4), (game.Data.coin, game.Data.timeOfUnlimited, Flying));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePopupPaysOnceWhetherOrNotItIsClaimed(bool claimed)
    {
        RewardPanelController.Instance.Show(Bundle, isIncreaseData: true);
        game.Run(0.5f);
        Assert.Subset(game.Texts().ToHashSet(), new HashSet<string> { "x250", "1.5h", "x2" });
        if (claimed)
            game.Tap("Claim");
        game.Run(2);
        game.Restart(crash: true);
        AssertHasBundle(game.Data);
    }

    [Fact]
    public void RewardsThatArriveAsThePopupClosesGetTheirOwn()
    {
        RewardPanelController.Instance.Show(Bundle, isIncreaseData: true);
        game.Tap("Claim");
        // Called straight after the claim, while the first popup is closing. The late item must
        // get a popup of its own, seen as a single row, and both amounts add up: 250 + 7.
        RewardPanelController.Instance.Show([new(ItemReward.Coin, 7)], isIncreaseData: true);
        game.Run(1);
        Assert.Equal((1, 257), (game.All("Reward").Count(), game.Data.coin));
    }

    [Fact]
    public void WhatALevelEarnedIsShownOnceWithoutPayingAgainAndThenTheStarsFly()
    {
        (StaticData.itemReward, StaticData.hasStar) = (Bundle, true);
        game.Enter(SceneNames.Home).Run(2);
        // The effect flag is up although nothing flies: it stays raised while the stars wait for
        // the popup to be claimed.
        Assert.Equal((0, true), (Flying, EffectController.Instance.isPlayingEffect));

        game.Tap("Claim");
        Assert.Equal(3, Flying);
        game.RunUntil(() => !EffectController.Instance.isPlayingEffect);
        Assert.Equal(6, game.Heard.Count(clip => clip == FXSound.CoinFly));
        game.Enter(SceneNames.Home).Run(1);
        Assert.Equal((0, false, 0), (game.Data.coin, game.Sees("RewardPanel"), Flying));
    }

    [Fact]
    public void TheBoxDoublesItsCoinsForAnAdFromLevelSeven()
    {
        var box = Rewards.OpenBox();
        var coins = box.SpawnItem(ItemReward.Coin, 40);
        box.SpawnItem(ItemReward.Energy, 59);
        game.Data.currentLevel = 6;
        box.SetItemView(coins, 40);
        Assert.False(game.Sees("Double"));

        game.Data.currentLevel = 7;
        box.SetItemView(coins, 40);
        game.Tap("Double");
        game.WatchAd();
        Assert.Subset(game.Texts().ToHashSet(), new HashSet<string> { "x80", "59m" });
        // Spawning the row paid nothing, so the ad credits only the added half: the row goes from
        // 40 to 80 and the record from 0 to 40.
        Assert.Equal((40, false), (game.Stored().coin, game.Sees("Double")));
        game.Tap("Claim");
        game.Run(0.3f);
        Assert.Equal((3, false), (Flying, box.IsAlive()));
    }

    static void AssertHasBundle(GameData record)
    {
        Assert.Equal((250, 2), (record.coin, record.boostersData.Get((int)CarType.TowTruck).amount));
        // 90 minutes are 5400 seconds; the range allows for up to ten that burn away while the
        // test runs.
        Assert.InRange(record.timeOfUnlimited, 5390, 5400);
    }
}
