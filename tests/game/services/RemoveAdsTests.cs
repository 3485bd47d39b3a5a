/*
 * Checks when the offer to remove ads shows itself at home, and what watching a video or buying
 * from it changes. Each test builds its own game, arranging stored flags, counters or a running ad
 * break before home opens, then plays by taps and simulated seconds. Tests that need an
 * interstitial share a helper that reports enough won levels for one to fall due.
 */
using Honkville.Game.App;
using Honkville.Game.Services;

namespace Honkville.Tests.Services;

public class RemoveAdsTests
{
    const string Popup = "RemoveAdsPopup", Button = "NoAdsButton";

    /// <summary>
    /// The break holds back only the popup: at level 4 with 600 seconds left the button is still
    /// there. Below level 4 neither appears.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false, false)]
    [InlineData(4, 0, true, true)]
    [InlineData(4, 600, true, false)]
    public void ARaisedFlagOpensTheOfferFromLevelFourUnlessABreakRuns(int level, int breakSeconds, bool hasButton, bool opens)
    {
        using var game = Play.AtHome(level, _ =>
        {
            Prefs.SetInt(PrefKeys.ShowRemoveAds, 1);
            AdBreak.Extend(breakSeconds);
        });
        game.Run(1);
        Assert.Equal((hasButton, opens), (game.Sees(Button), game.Sees(Popup)));
    }

    [Theory]
    [InlineData(1, true), InlineData(2, false), InlineData(3, true), InlineData(4, false)]
    public void TheDaysFirstAndThirdInterstitialsBringItUpBackAtHome(int nth, bool opens)
    {
        // The counter starts one short, so the ad watched below becomes the day's nth.
        using var game = Play.At(30, _ => Prefs.SetInt(PrefKeys.InterstitialsToday, nth - 1)).Enter(SceneNames.Level);
        EndLevelsUntilAnAdIsDue(game);
        game.WatchAd();
        game.Enter(SceneNames.Home).Run(2);
        Assert.Equal(opens, game.Sees(Popup));
    }

    [Fact]
    public void EachVideoAddsHalfAnHourWithoutInterruptions()
    {
        using var game = Play.AtHome(30, _ => AdBreak.Extend(600));
        game.Tap(Button);
        game.Tap($"{Popup}/Watch");
        game.WatchAd();
        // 600 seconds are 10 minutes, and the video adds 30; a moment later the 40 minutes read as
        // 39 and some seconds.
        Assert.Contains(game.Texts(), text => text.StartsWith("39m"));
        Assert.False(game.Sees($"{Button}/Alert"));
        EndLevelsUntilAnAdIsDue(game);
        Assert.False(game.SeesAd || AdsController.Instance.CanShowOpenAd());
    }

    [Fact]
    public void APurchaseMadeFromTheOfferIsThankedFor()
    {
        using var game = Play.AtHome(9);
        game.Tap(Button);
        game.Tap($"{Popup}/ToShop");
        game.Run(1);
        game.Buy("bundle_1");
        game.ClaimRewardBox();
        game.Tap("NoAdsThanks/OK");
        game.Tap("Settings");
        Assert.False(game.Sees(Button));
    }

    static void EndLevelsUntilAnAdIsDue(Play game)
    {
        game.Run(2);
        // The number of calls comes from the game's own condition, so a change to the ad frequency
        // needs no change here.
        for (int i = 0; i < AdsController.Instance.adsFullCondition.CallsPerAd(AdsFullType.Win); i++)
            AdsController.Instance.ShowInterstitial(AdsFullType.Win);
        game.Run(1);
    }
}
