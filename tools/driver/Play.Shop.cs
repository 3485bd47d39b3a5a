using Honkville.Game.App;
using Honkville.Game.Meta;

namespace Honkville.Tools.Driver;

// The shop and the paid offers.
public sealed partial class Play
{
    const float OfferOpens = 0.5f;

    /// <summary>Presses the top bar's coins, and waits for the shop or the starter pack.</summary>
    public void OpenShop()
    {
        Tap("TopBar/Coins");
        Run(OfferOpens);
    }

    /// <summary>Scrolls the open shop to a button, such as "Offer1/Buy" or "coins_2/Buy", and presses it.</summary>
    public void TapInShop(string button)
    {
        var node = All(Sees("ShopPopup") ? $"ShopPopup/{button}" : button).First();
        ScrollTo(node);
        Tap(node);
    }

    /// <summary>Pays for one of the open shop's products.</summary>
    public void Buy(string productId)
    {
        TapInShop($"{productId}/Buy");
        this.ConfirmPurchase();
    }

    public void ClaimRewardBox()
    {
        Tap("RewardBox/Claim");
        RunUntil(() => !All("RewardBox").Any());
    }

    /// <summary>Taps through the three panels, and leaves the bank's popup open.</summary>
    public void PlayPiggyIntroduction(Action? onEachPanel = null)
    {
        for (int panel = 0; panel < 3; panel++)
        {
            RunUntil(() => CanTap("PiggyIntro/Next"));
            Run(OfferOpens);
            onEachPanel?.Invoke();
            Tap("PiggyIntro/Next");
        }
    }

    /// <summary>Arranges a record whose starter pack has just entered a tier.</summary>
    public static void OfferStarterPack(GameData record, int tier)
    {
        Prefs.SetInt(StarterPack.TierKey, tier);
        (record.starterPackTimeDuration, record.starterPackTimeStamp) = (StarterPack.TierSeconds, OfferClock.Now);
    }
}
