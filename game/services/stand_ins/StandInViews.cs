using Honkville.Platform.Ads;
using Honkville.Platform.Cloud;
using Honkville.Platform.Store;

namespace Honkville.Game.Services;

/// <summary>Puts the stand-ins' views on the screen, above the game and across scene loads.</summary>
sealed class StandInViews : IAdView, IPurchaseSheet, IAccountChooser
{
    int cardsShown, bannersShown;
    Node? banner;

    public void ShowCard(AdKind kind, Action<bool> onClosed) =>
        Open(HouseAdTemplates.Card(new AdCard(kind, onClosed), HouseAd.InTurn(cardsShown++)));

    public void ShowBanner(bool isShown)
    {
        banner?.Destroy();
        banner = isShown ? HouseAdTemplates.Banner(HouseAd.InTurn(++bannersShown)) : null;
        banner?.Persist();
        Screen.BottomInset = isShown ? HouseAdTemplates.BannerHeight : 0;
    }

    public void Offer(Product product, Action<bool> answer) => Open(StandInTemplates.PurchaseSheet(new(answer), product));

    public void Choose(IReadOnlyList<CloudUser> accounts, Action<CloudUser?> answer) =>
        Open(StandInTemplates.AccountChooser(new(answer), accounts));

    static void Open(Node window) => window.Ordered(Layers.Services).Persist();
}
