/*
 * Checks the starter pack's offer: when it starts, how its two tiers follow each other, when it
 * comes up again and what buying it leads to. The tier is kept in the preferences, where 0 means
 * not yet offered, so a test can start at any point of the offer. Time passes by closing the game
 * and coming back, and the popup and the home button show what the offer has become.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;

namespace Honkville.Tests.Meta;

public class StarterPackTests
{
    const string Popup = "StarterPackPopup", Button = "StarterPackButton";

    [Fact]
    public void TheOfferOpensOnceAtThirteenAndRunsThroughBothTiers()
    {
        using var game = Play.AtHome(13);
        Assert.Contains("$2.99", game.Texts());
        game.Tap($"{Popup}/Close");

        // Each tier runs for 72 hours, so after 71 just under one is left.
        ComeBackAfter(hours: 71);
        Assert.Equal((false, true), (game.Sees(Popup), game.Sees(Button)));
        Assert.Contains(game.Texts(), text => text.StartsWith("00:59:"));

        // The first tier ended 99 hours ago, yet the second has nearly its full 72 left: it starts
        // when the player returns, not when the first one ends.
        ComeBackAfter(hours: 100);
        Assert.Contains(game.Texts(), text => text.StartsWith("71:59:"));
        game.Tap(Button);
        game.Run(1);
        Assert.Contains("$1.99", game.Texts());

        ComeBackAfter(hours: 72);
        Assert.False(game.Sees(Button));

        void ComeBackAfter(int hours) => game.ComeBackAfter(TimeSpan.FromHours(hours)).Run(2.5f);
    }

    [Fact]
    public void WhatTheOfferBringsShowsBeforeThePopupThatWaitsBehindIt()
    {
        // Level 13 opens the offer by itself, and the wheel, which opens by itself too, waits its turn behind it.
        using var game = Play.AtHome(13, record => Prefs.SetInt(BtnSpinController.LastOpenedKey, 1));
        Assert.False(game.Sees("LuckyWheel"));
        game.Tap($"{Popup}/Buy");
        game.ConfirmPurchase();
        game.Run(2);
        Assert.True(game.CanTap("RewardBox/Claim"));
        // The wheel waits for the reward box too, not only for the popup that was bought from. It
        // opens once the goods are claimed.
        Assert.False(game.Sees("LuckyWheel"));

        game.ClaimRewardBox();
        game.RunUntil(() => game.CanTap("LuckyWheel/Close"));
    }

    /// <summary>
    /// Level 14 is past the start even if nothing was offered, and at level 13 a tier already
    /// reached is not started again. The tier stays as it was.
    /// </summary>
    [Theory]
    [InlineData(14, 0)]
    [InlineData(13, 2)]
    public void TheOfferStartsOnlyAtAFirstVisitToLevelThirteen(int level, int tier)
    {
        using var game = Play.AtHome(level, record => Prefs.SetInt(StarterPack.TierKey, tier));
        game.Run(2.5f);
        Assert.Equal((false, false, tier), (game.Sees(Popup), game.Sees(Button), StarterPack.Tier));
    }

    /// <summary>
    /// Stranded means no life and fewer than 180 coins: 179 opens the popup, 180 does not, and
    /// neither does an empty purse with one life left. After a hard level it opens for a player
    /// with lives and coins as well.
    /// </summary>
    [Theory]
    [InlineData(0, 179, 0, true)]
    [InlineData(0, 180, 0, false)]
    [InlineData(1, 0, 0, false)]
    [InlineData(5, 900, 1, true)]
    public void ItComesUpAgainForAStrandedPlayerOrAfterAHardLevel(int life, int coins, int wonHardLevel, bool opens)
    {
        using var game = Play.AtHome(20, record =>
        {
            Play.OfferStarterPack(record, tier: 1);
            (record.life, record.coin, record.freeEnrgyTimeStamp) = (life, coins, OfferClock.Now);
            Prefs.SetInt(PrefKeys.CanShowStarterPack, wonHardLevel);
        });
        Assert.Equal(opens, game.Sees(Popup));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void BoughtFromTheCoinButtonItBringsItsGoodsAndLeadsOnToTheShop(int tier)
    {
        using var game = Play.AtHome(14, record => Play.OfferStarterPack(record, tier));
        // While the offer runs, the coin button opens its popup first; the shop follows once the
        // goods are claimed.
        game.OpenShop();
        game.Tap($"{Popup}/Buy");
        game.ConfirmPurchase();
        game.ClaimRewardBox();
        Assert.Equal((true, false, false), (game.CanTap("ShopPopup/Close"), game.Sees(Popup), game.Sees(Button)));
        // Tiers count from one, the table's rows from zero.
        var pack = Starterpacks.Read().starterPack[tier - 1];
        Belongings.Listed(pack).AssertBoughtOnce(game, pack.id);
    }
}
