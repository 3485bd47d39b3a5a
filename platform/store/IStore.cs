namespace Honkville.Platform.Store;

/// <summary>
/// The store's purchasing service. A paid purchase stays with the store until the game confirms it, so one that
/// was cut short by a crash comes again at the next start.
/// </summary>
public interface IStore
{
    /// <summary>Paid for, and not yet confirmed by the game.</summary>
    IReadOnlyList<Purchase> Unconfirmed { get; }

    /// <summary>Null when the catalogue has no such product.</summary>
    Product? Find(string productId);

    /// <summary>Exactly one of the callbacks runs, in a later frame. A failure has no product when the id is unknown.</summary>
    void Buy(string productId, Action<Purchase> onCompleted, Action<Product?, PurchaseFailureReason> onFailed);

    /// <summary>The goods are granted and saved.</summary>
    /// <returns>False when the store did not take it: the purchase is still unconfirmed, and comes again.</returns>
    bool Confirm(Purchase purchase);

    /// <summary>Delivers the unconfirmed purchases again, then tells whether the store could be asked.</summary>
    void Restore(Action<Purchase> onRestored, Action<bool> onFinished);
}
