using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Honkville.Platform.Store;

namespace Honkville.Game.Meta;

/// <summary>
/// Turns a payment into goods exactly once. The goods and the purchase's transaction id go into the record in one save,
/// and the store hears that it is done only after that save, so a crash before then brings the purchase back. One that
/// comes back, whether after a crash or because the store did not take the confirmation, is only confirmed if its id is
/// in the record. The record keeps an id while the store could deliver its purchase again, and those of the newest few
/// always, since a store may not have told yet of every purchase that it holds.
/// </summary>
public static class Checkout
{
    /// <summary>
    /// Far longer than any transaction id that a store is known to give. A store may give a longer one all the same, which
    /// the record keeps as <see cref="DigestMark"/> and its SHA-256, so that no id makes every save carry megabytes.
    /// </summary>
    const int LongestId = 256;

    /// <summary>Begins a digest that the record keeps in place of an id too long to keep whole.</summary>
    const string DigestMark = "sha256:";

    /// <summary>
    /// The newest ids that are kept whatever the store says it holds: its list may be empty for a run in which its file
    /// may not be read, and a real store may tell of a purchase that it brings again only after the record is read.
    /// </summary>
    const int KeptNewest = 32;

    static DataController Player => DataController.Instance;
    static GameData Record => Player.gameData;
    static List<string> Delivered => Record.deliveredPurchases ??= [];

    /// <summary>The kept ids of the purchases that the store holds unconfirmed, and so could deliver again.</summary>
    static HashSet<string> Pending => Outside.Store.Unconfirmed.Select(purchase => Kept(purchase.TransactionId)).ToHashSet();

    /// <returns>False when the purchase had been delivered already, and so brought nothing this time.</returns>
    public static bool Deliver(Purchase purchase, Goods goods)
    {
        ConfirmDelivered();
        if (IsInRecord(purchase))
        {
            ConfirmIfSaved(purchase);
            return false;
        }
        Prefs.SetString(NoteKey(purchase), Record.userIapValue.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
        using (Player.SaveAsOne())
        {
            Delivered.Add(Kept(purchase.TransactionId));
            Record.deliveredPurchases = Redeliverable(Delivered);
            BecomePayer(purchase.Product.Id);
            goods.Credit();
        }
        ConfirmIfSaved(purchase);
        MessageManager.Send(CarMessageType.OnBuyIAP);
        return true;
    }

    /// <summary>Finishes purchases that were cut short, and returns the goods that the player had not had yet.</summary>
    public static List<Goods> CatchUp(IReadOnlyList<Purchase> purchases)
    {
        // Sorted first, because each delivery raises the paid total, which an older record's notes are read against.
        var byDelivered = purchases.DistinctBy(purchase => purchase.TransactionId).ToLookup(IsInRecord);
        foreach (var purchase in byDelivered[true])
            ConfirmIfSaved(purchase);

        List<Goods> owed = [];
        foreach (var purchase in byDelivered[false])
        {
            var goods = Goods.Of(purchase.Product.Id);
            if (Deliver(purchase, goods))
                owed.Add(goods);
        }
        return owed;
    }

    /// <summary>
    /// The ids that a record needs of those it lists, as it keeps them: the purchases that the store could deliver again,
    /// which it still holds unconfirmed, and the newest few, of which the last tells a record that keeps ids from one
    /// saved before they were kept.
    /// </summary>
    public static List<string> Redeliverable(List<string> delivered)
    {
        var ids = delivered.Where(id => id.Length > 0).Select(Kept).ToList();
        var pending = Pending;
        int newest = ids.Count - KeptNewest;
        return [.. ids.Where((id, index) => index >= newest || pending.Contains(id)).Reverse().Distinct().Reverse()];
    }

    /// <summary>Asks the store again to take the purchases that are delivered and still unconfirmed.</summary>
    public static void ConfirmDelivered()
    {
        foreach (var purchase in Outside.Store.Unconfirmed.Where(purchase => Delivered.Contains(Kept(purchase.TransactionId))))
            ConfirmIfSaved(purchase);
    }

    static void BecomePayer(string productId)
    {
        var packs = IAPPackController.Instance;
        if (Record.userIapValue == 0)
        {
            FirebaseAnalyticsController.Instance.TrackingFirstIAP(Audience.LevelText, productId);
            AdjustTracking.Instance.Reach(Milestone.Purchases, 1);
        }
        CoinReports.Earn(packs.GetCoinInPack(productId), Earn_coin.InApp_Coin, EarnResourceDetail.InApp);
        Record.userIapValue = Tops.AddPaid(Record.userIapValue, packs.GetPackPrice(productId));
        Record.isStarterPackRecv = Record.isRemoveAds = PlayerPrefsController.IsRemoveAds = true;
        AdsController.Instance.UpdateAdsData();
        AdsController.Instance.HideBanner();
    }

    /// <summary>The note stays until the store has taken the confirmation.</summary>
    static void ConfirmIfSaved(Purchase purchase)
    {
        if (!Player.IsSaved)
            return;
        Prefs.Save();
        if (Outside.Store.Confirm(purchase))
            Prefs.DeleteKey(NoteKey(purchase));
        else
            Log.Warning($"The store did not take the confirmation of the purchase {purchase.TransactionId} of " +
                $"{purchase.Product.Id}. Its goods are delivered; the store is asked again with the next purchase and at the next start.");
    }

    static bool IsInRecord(Purchase purchase) => Delivered.Contains(Kept(purchase.TransactionId)) || IsInOlderRecord(purchase);

    /// <summary>
    /// A record saved before the ids were kept tells a delivery only by the paid total, which the save raised past the
    /// note. Once it holds an id, every delivery since is told by its id alone.
    /// </summary>
    static bool IsInOlderRecord(Purchase purchase) =>
        Delivered.Count == 0
        && float.TryParse(Prefs.GetString(NoteKey(purchase)), CultureInfo.InvariantCulture, out float paidBefore)
        && Record.userIapValue > paidBefore;

    static string NoteKey(Purchase purchase) => $"paid_before_{Kept(purchase.TransactionId)}";

    /// <summary>An id as the record keeps it: whole, or as the digest of one too long for that. A kept id stays so.</summary>
    static string Kept(string id) =>
        id.Length <= LongestId ? id : DigestMark + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id)));
}
