namespace Honkville.Game.Puzzle;

/// <summary>Paying, with coins or energy, for what a level's panels offer.</summary>
static class LevelCosts
{
    static DataController Player => DataController.Instance;

    /// <summary>Takes and reports the coins. When they are short it opens the shop instead, and answers false.</summary>
    public static bool PayCoins(int price, Spend_coin source, SpendResourceDetail detail)
    {
        if (Player.Coin < price)
        {
            AdsController.Instance.ShowBanner(false);
            if (!GamePlayController.Instance.isWin)
                ShopPopup.Instance.Show(() => AdsController.Instance.ShowBanner(true));
            return false;
        }
        FirebaseAnalyticsController.Instance.SpendGold(price, source);
        VyrnController.Instance.SpendResource(ResourceName.Coin, detail, price);
        PellamController.Instance.SpendResource($"{source}", "coin", "coin", "currency");
        Player.Coin -= price;
        return true;
    }

    /// <summary>Replays for one energy, or for none while it is unlimited. With none left, offers a refill.</summary>
    public static void Retry(SpendResourceDetail detail, Action replay)
    {
        if (Player.IsUnLimitedEnergy())
        {
            replay();
        }
        else if (Player.gameData.life <= 0)
        {
            PopupGameplayManager.Instance.OnButtonGetEnergy_Onclick();
        }
        else
        {
            replay();
            Energy.Spend(detail);
        }
        Player.SaveData(isPostData: true);
        GamePlayController.Instance.Quit(false);
    }
}
