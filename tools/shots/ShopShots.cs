/*
 * Pictures the shop and each paid offer, before, during and after a purchase. A shot writes coins,
 * piggy bank or offers into the saved record, opens the game, and then buys or cancels through the
 * game's helpers. Nearly every picture is taken by Settled, which lets game time pass first, so
 * the waits within a shot add up.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;

namespace Honkville.Tools.Shots;

/// <summary>The shop and the paid offers.</summary>
static class ShopShots
{
    [Shot]
    static void ShopPage(Studio studio)
    {
        using var game = studio.Prepare(Play.AtHome(20, record =>
        {
            (record.coin, record.pbCoin) = (1250, 250);
            Play.OfferStarterPack(record, tier: 1);
        }));
        studio.Snap(game, "buttons");
        game.OpenPage("Shop");
        studio.Snap(game, "offers");
        // Both free and paid offers are taken before the picture, so that it shows them used up.
        game.TapInShop("Offer1/Buy");
        game.TapInShop("FreeCoins/Watch");
        game.WatchAd();
        Settled(studio, game, "taken", seconds: 3);
        foreach (string product in (string[])["bundle_1", "bundle_4"])
        {
            // First throws if the shop does not list the product, which makes the shot fail
            // instead of picturing the wrong place.
            game.ScrollTo(game.All(product).First());
            studio.Snap(game, product);
        }
    }

    [Shot]
    static void ShopPurchase(Studio studio)
    {
        using var game = studio.Prepare(Play.AtHome(20));
        game.OpenShop();
        studio.Snap(game, "coins");
        // The overlay is opened by hand, with no purchase under way, and so has to be closed by
        // hand before the shop is tapped again.
        IAPTransactionStatus.Instance.OpenTransactionOverlay();
        Settled(studio, game, "processing");
        IAPTransactionStatus.Instance.CloseLoading();
        game.TapInShop("bundle_3/Buy");
        game.CancelPurchase();
        Settled(studio, game, "failed");
        game.Run(seconds: 7);
        game.Buy("bundle_3");
        Settled(studio, game, "box");
    }

    [Shot]
    static void ShopStarterPack(Studio studio)
    {
        for (int tier = 1; tier <= StarterPack.Tiers; tier++)
        {
            // Each tier needs a new game, as the offer is written into the record before the home
            // screen opens.
            using var game = studio.Prepare(Play.AtHome(14, record => Play.OfferStarterPack(record, tier)));
            game.Tap("StarterPackButton");
            Settled(studio, game, $"{tier}");
        }
    }

    [Shot]
    static void ShopPiggyIntroduction(Studio studio)
    {
        using var game = studio.Prepare(Play.AtHome(17, record => record.pbCoin = 110));
        Scene.Find<PiggyBankBtnController>()!.ShowIntroTutorial();
        int panel = 0;
        // The callback numbers the pictures as the introduction goes along: the first is 1, the
        // second 2, and so on.
        game.PlayPiggyIntroduction(() => Settled(studio, game, $"{++panel}"));
        game.Tap("PiggyBankPopup/Info");
        Settled(studio, game, "info");
    }

    [Shot]
    static void ShopPiggyFull(Studio studio)
    {
        using var game = studio.Prepare(Play.AtHome(40, record => (record.pbLevel, record.pbCoin) = (3, 2000)));
        Settled(studio, game, "offer");
        game.Tap("PiggyBankPopup/Buy");
        game.ConfirmPurchase();
        Settled(studio, game, "payout", seconds: 2.4f);
    }

    [Shot]
    static void ShopNoAds(Studio studio)
    {
        using var game = studio.Prepare(Play.AtHome(9));
        game.Tap("NoAdsButton");
        Settled(studio, game, "offer");
        game.Tap("RemoveAdsPopup/ToShop");
        game.Run(seconds: 1);
        game.Buy("coins_1");
        Settled(studio, game, "thanks", seconds: 2);
    }

    [Shot]
    static void ShopInLevel(Studio studio)
    {
        // Marks the free moves as already had, so that running out of moves offers BuyMoves at
        // once. The record itself is left alone.
        using var game = studio.Prepare(Play.Level(20, arrange: _ => Prefs.SetInt(PrefKeys.HasHadFreeMoves, 1)));
        game.RunOutOfMoves();
        game.Tap("NoMoves/BuyMoves");
        Settled(studio, game, "shop");
        game.Buy("coins_2");
        Settled(studio, game, "bought", seconds: 0.2f);
        // The waits follow one another: after the purchase the pictures fall at 0.2, 0.8, 1.3 and
        // 2.5 seconds, following the coins from start to landing.
        Settled(studio, game, "coins_flying", seconds: 0.6f);
        Settled(studio, game, "coins_landing", seconds: 0.5f);
        Settled(studio, game, "coins_landed", seconds: 1.2f);
        game.TapAway("ShopPopup/Close");
        game.GiveUp();
        Settled(studio, game, "retry_pack", seconds: 2);
    }

    static void Settled(Studio studio, Play game, string detail, float seconds = 1)
    {
        game.Run(seconds);
        studio.Snap(game, detail);
    }
}
