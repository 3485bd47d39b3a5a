using System.Globalization;
using Honkville.Platform.Store;

namespace Honkville.Game.Meta;

/// <summary>
/// Turns a payment into goods exactly once. The store hears that it is done only after the save, so a crash before then
/// brings the purchase back. The paid total, noted beforehand, tells whether that save had been written.
/// </summary>
public static class Checkout
{
    static DataController Player => DataController.Instance;
    static GameData Record => Player.gameData;

    public static void Deliver(Purchase purchase, Goods goods)
    {
        Prefs.SetString(NoteKey(purchase), Record.userIapValue.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
        using (Player.SaveAsOne())
        {
            BecomePayer(purchase.Product.Id);
            goods.Credit();
        }
        ConfirmIfSaved(purchase);
        MessageManager.Send(CarMessageType.OnBuyIAP);
    }

    /// <summary>Finishes purchases that were cut short, and returns the goods that the player had not had yet.</summary>
    public static List<Goods> CatchUp(IReadOnlyList<Purchase> purchases)
    {
        // Sorted first, because each delivery raises the paid total.
        var byDelivered = purchases.ToLookup(IsInRecord);
        foreach (var purchase in byDelivered[true])
            ConfirmIfSaved(purchase);

        List<Goods> owed = [];
        foreach (var purchase in byDelivered[false])
        {
            owed.Add(Goods.Of(purchase.Product.Id));
            Deliver(purchase, owed[^1]);
        }
        return owed;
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
        Record.userIapValue += packs.GetPackPrice(productId);
        Record.isStarterPackRecv = Record.isRemoveAds = PlayerPrefsController.IsRemoveAds = true;
        AdsController.Instance.UpdateAdsData();
        AdsController.Instance.HideBanner();
    }

    static void ConfirmIfSaved(Purchase purchase)
    {
        if (!Player.IsSaved)
            return;
        Prefs.Save();
        Outside.Store.Confirm(purchase);
        Prefs.DeleteKey(NoteKey(purchase));
    }

    static bool IsInRecord(Purchase purchase) =>
        float.TryParse(Prefs.GetString(NoteKey(purchase)), CultureInfo.InvariantCulture, out float paidBefore)
        && Record.userIapValue > paidBefore;

    static string NoteKey(Purchase purchase) => $"paid_before_{purchase.TransactionId}";
}
