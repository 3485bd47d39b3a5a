using Honkville.Game.Services;

namespace Honkville.Tools.Shots;

/// <summary>What the outside services' stand-ins show.</summary>
static class StandInShots
{
    [Shot]
    static void StandInAds(Studio studio)
    {
        using var game = studio.Prepare(Play.At(12));
        Outside.PublisherAds.ShowBanner();
        studio.Snap(game, "banner");

        BannerAdsController.Instance.CreateBannerView();
        game.Run(seconds: 1);
        studio.Snap(game, "box");
        BannerAdsController.Instance.DestroyBannerView();

        for (int ad = 1; ad <= 4; ad++)
        {
            // The first three passes ask for a rewarded video and the fourth for an interstitial.
            if (ad < 4)
                AdsController.Instance.ShowVideoReward(null, null, AdsSource.none);
            else
                Outside.PublisherAds.TryShowInterstitial("");
            // The wait grows by 2 seconds a pass, from 2 to 8, so each card is pictured at a
            // different point of its run.
            game.Run(seconds: ad * 2);
            studio.Snap(game, $"card_{ad}");
            game.CloseAd();
        }
    }

    [Shot]
    static void StandInStore(Studio studio)
    {
        using var game = studio.Prepare(Play.At(12));
        // The sample has to be in the catalogue before it is bought below. Its picture carries no
        // detail in its name.
        StandIns.Store.Catalogue.Add(
            new() { id = "sample", title = "house_ad_cola", description = "house_ad_cola_line", price = "$0.99" });
        foreach (string product in new[] { "sample", "coins_1", "bundle_3", "starter_2" })
        {
            Outside.Store.Buy(product, _ => { }, (_, _) => { });
            game.Run(seconds: 1);
            studio.Snap(game, product == "sample" ? "" : product);
            game.Tap("PurchaseSheet/Cancel");
            game.Run(seconds: 0.5f);
        }
    }

    [Shot]
    static void StandInSignIn(Studio studio)
    {
        using var game = studio.Prepare(Play.At(12));
        GoogleSignInController.Instance.LoginWithGoogle();
        game.Run(seconds: 1);
        studio.Snap(game);
    }
}
