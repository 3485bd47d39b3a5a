using System.Security.Cryptography;

namespace Honkville.Platform.Store;

/// <summary>Stands in for the store. It charges nothing, and keeps unconfirmed purchases in a file.</summary>
public sealed class LocalStore(string path, List<CatalogueEntry> catalogue, IPurchaseSheet sheet) : IStore
{
    readonly StoredRecord<Ledger> ledger = new(path);

    public List<CatalogueEntry> Catalogue => catalogue;

    /// <summary>When set, every purchase fails for this reason.</summary>
    public PurchaseFailureReason? FailWith { get; set; }

    public bool IsSheetOpen { get; private set; }

    public IReadOnlyList<Purchase> Unconfirmed =>
        [.. ledger.Value.unconfirmed.Select(paid => new Purchase(paid.Key, Find(paid.Value) ?? new(paid.Value, "", "", "")))];

    PurchaseFailureReason? Trouble => Device.IsOnline ? FailWith : PurchaseFailureReason.PurchasingUnavailable;

    public Product? Find(string productId) => catalogue.Find(entry => entry.id == productId)?.Localized();

    public void Buy(string productId, Action<Purchase> onCompleted, Action<Product?, PurchaseFailureReason> onFailed) =>
        Runtime.Current.Post(() =>
        {
            if (Find(productId) is not { } product)
                onFailed(null, PurchaseFailureReason.ProductUnavailable);
            else if ((IsSheetOpen ? PurchaseFailureReason.ExistingPurchasePending : Trouble) is { } reason)
                onFailed(product, reason);
            else
                Offer(product, onCompleted, onFailed);
        });

    public bool Confirm(Purchase purchase)
    {
        if (!ledger.Value.unconfirmed.Remove(purchase.TransactionId, out string? productId) || ledger.Save())
            return true;
        // The file still lists it, and so must the ledger, or asking again would not write it.
        ledger.Value.unconfirmed[purchase.TransactionId] = productId;
        return false;
    }

    public void Restore(Action<Purchase> onRestored, Action<bool> onFinished) => Runtime.Current.Post(() =>
    {
        foreach (var purchase in Trouble is null ? Unconfirmed : [])
            onRestored(purchase);
        onFinished(Trouble is null);
    });

    void Offer(Product product, Action<Purchase> onCompleted, Action<Product?, PurchaseFailureReason> onFailed)
    {
        IsSheetOpen = true;
        sheet.Offer(product, isBought =>
        {
            IsSheetOpen = false;
            if ((isBought ? Trouble : PurchaseFailureReason.UserCancelled) is { } reason)
                onFailed(product, reason);
            else
                onCompleted(Record(product));
        });
    }

    Purchase Record(Product product)
    {
        var purchase = new Purchase(NewTransactionId(), product);
        ledger.Value.unconfirmed[purchase.TransactionId] = product.Id;
        ledger.Save();
        return purchase;
    }

    /// <summary>
    /// An id that no sale had before, whatever the ledger holds: a ledger that could not be written has forgotten the sales
    /// since, and a store never gives two sales one id. Older versions counted theirs up from local-1; those stay as they are.
    /// </summary>
    static string NewTransactionId() =>
        $"local-{Time.UtcNow:yyyyMMddHHmmss}-{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(8))}";

    sealed class Ledger
    {
        /// <summary>Product ids by transaction.</summary>
        public Dictionary<string, string> unconfirmed = [];
    }
}
