using Honkville.Platform.Ads;
using Honkville.Platform.Cloud;
using Honkville.Platform.Store;

namespace Honkville.Game.Services;

/// <summary>Puts the stand-ins' views on the screen, above the game and across scene loads.</summary>
sealed class StandInViews : IAdView, IPurchaseSheet, IAccountChooser
{
    /// <summary>
    /// Separate turns through the businesses. The card's count is raised after use and the banner's
    /// before, so the first card shows entry 0 and the first strip or box entry 1.
    /// </summary>
    int cardsShown, bannersShown;
    Node? banner;

    BannerRoom Room => field ??= new Node(nameof(BannerRoom)).Do(node => node.Persist()).Add<BannerRoom>();

    /// <summary>
    /// The game is held for as long as the card is up, and released before onClosed, so that the
    /// callback runs with time moving again.
    /// </summary>
    public void ShowCard(AdKind kind, Action<bool> onClosed)
    {
        HoldGame(true);
        var card = new AdCard(kind, ranToItsEnd =>
        {
            HoldGame(false);
            onClosed(ranToItsEnd);
        });
        Open(HouseAdTemplates.Card(card, HouseAd.InTurn(cardsShown++)));
    }

    public void ShowBanner(bool isShown)
    {
        // The old strip goes first, so showing twice in a row leaves one strip, with the next
        // business on it.
        banner?.Destroy();
        banner = isShown ? HouseAdTemplates.Banner(HouseAd.InTurn(++bannersShown)) : null;
        banner?.Persist();
        Room.IsTaken = isShown;
    }

    public IDisposable ShowBox(Vector2 size)
    {
        var box = HouseAdTemplates.Box(HouseAd.InTurn(++bannersShown), size, out float height);
        Room.BoxHeight = height;
        return new Box(box, () => Room.BoxHeight = 0);
    }

    public void Offer(Product product, Action<bool> answer) =>
        Open(StandInTemplates.PurchaseSheet(new(answer), product, Goods.Of(product.Id).Items));

    public void Choose(IReadOnlyList<CloudUser> accounts, Action<CloudUser?> answer) =>
        Open(StandInTemplates.AccountChooser(new(answer), accounts));

    static void Open(Node window) => window.Ordered(Layers.Services).Persist();

    static void HoldGame(bool isHeld) => Time.IsHeld = Runtime.Current.Mixer.HushesLoops = isHeld;

    sealed class Box : IDisposable
    {
        readonly Node node;
        readonly Action onGone;

        public Box(Node node, Action onGone)
        {
            (this.node = node).Persist();
            this.onGone = onGone;
        }

        /// <summary>
        /// Takes the box down and gives its room back, so the caller must keep the object for as
        /// long as the box should stay.
        /// </summary>
        public void Dispose()
        {
            node.Destroy();
            onGone();
        }
    }
}
