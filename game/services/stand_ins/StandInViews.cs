using Honkville.Platform.Ads;
using Honkville.Platform.Cloud;
using Honkville.Platform.Store;

namespace Honkville.Game.Services;

/// <summary>Puts the stand-ins' views on the screen, above the game and across scene loads.</summary>
sealed class StandInViews : IAdView, IPurchaseSheet, IAccountChooser
{
    public void ShowCard(AdKind kind, Action<bool> onClosed) => Runtime.Current.Post(() => onClosed(true));

    public void ShowBanner(bool isShown) { }

    public void Offer(Product product, Action<bool> answer) => answer(true);

    public void Choose(IReadOnlyList<CloudUser> accounts, Action<CloudUser?> answer) => answer(accounts[0]);
}
