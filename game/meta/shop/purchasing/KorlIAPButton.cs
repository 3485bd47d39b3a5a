/*
 * Takes a product from the click to its delivery. For a sale, Sell must come first to set Goods;
 * the click then opens the overlay and hands the store two callbacks, and the success one delivers
 * through Checkout before it raises Completed. A restore button needs no Sell, as Checkout.CatchUp
 * works out the goods from the purchases that the store returns.
 */
using Honkville.Platform.Store;

namespace Honkville.Game.Meta;

/// <summary>The button of everything that costs money. The goods arrive even if its screen has closed.</summary>
public sealed class KorlIAPButton : Component
{
    public Label? titleTextTMP, descriptionTextTMP, priceTextTMP;

    /// <summary>It asks the store for unfinished purchases instead of selling anything.</summary>
    public bool isRestore;

    /// <summary>The goods are in the record; all that is left to do is to show them.</summary>
    public event Action<Goods>? Completed;

    public Goods Goods { get; private set; } = new("", []);

    static IAPTransactionStatus Overlay => IAPTransactionStatus.Instance;

    public void Sell(Goods goods)
    {
        Goods = goods;
        if (goods.ProductId == "")
            Log.Error($"{this} has no product id.");
        else if (Outside.Store.Find(goods.ProductId) is null)
            Log.Warning($"The store's catalogue has no product \"{goods.ProductId}\".");
        UpdateText();
    }

    public void UpdateText()
    {
        // The product is looked up each time a text is evaluated, so "…" can give way to the real
        // text once the catalogue has it. The id is fixed here, which is why Sell calls this
        // again.
        string id = Goods.ProductId;
        Bind(titleTextTMP, product => product.Title);
        Bind(descriptionTextTMP, product => product.Description);
        Bind(priceTextTMP, product => product.Price);

        void Bind(Label? label, Func<Product, string> text) =>
            label?.Bind(() => Outside.Store.Find(id) is { } product ? text(product).Trim() : "…");
    }

    public void PurchaseProduct()
    {
        Overlay.OpenTransactionOverlay();
        Outside.Store.Buy(Goods.ProductId, OnCompletePurchase, OnFailPurchase);
    }

    public void OnCompletePurchase(Purchase purchase)
    {
        Overlay.ShowStatus(isSuccess: true, purchase.Product, "");
        // Deliver stands first in the condition so that it runs even when this button is gone;
        // only the showing depends on IsAlive.
        if (Checkout.Deliver(purchase, Goods) && this.IsAlive())
            Completed?.Invoke(Goods);
    }

    /// <summary>
    /// The text's key holds the enum member's name, as in purchase_PurchasingUnavailable, so
    /// renaming a member means renaming its text.
    /// </summary>
    public void OnFailPurchase(Product? product, PurchaseFailureReason reason) =>
        Overlay.ShowStatus(isSuccess: false, product, Localization.Text($"purchase_{reason}", $"{reason}"));

    public void Restore()
    {
        List<Purchase> restored = [];
        Outside.Store.Restore(restored.Add, isDone =>
        {
            Log.Info($"Transactions restored: {isDone}");
            // This runs when isDone is false too, so purchases gathered before a restore broke off
            // are still caught up.
            var owed = Checkout.CatchUp(restored);
            owed.ForEach(goods => goods.Present());
            if (owed.Count == 0)
                NoticePopup.Show(Localization.Text(isDone ? "txt_nothing_to_restore" : "purchase_PurchasingUnavailable"));
        });
    }

    /// <summary>
    /// The handler is chosen once, so isRestore must be set before this runs.
    /// </summary>
    protected override void Awake() => Node.Require<Button>().Clicked += isRestore ? Restore : PurchaseProduct;
}
