namespace Honkville.Game.App;

/// <summary>The coin counter as a button: it leads to the starter pack while that is on offer, else to the coin packs.</summary>
public sealed class CoinButton : Component
{
    public Node iconPlus = null!;

    /// <summary>The starter pack was opened from here, so the shop follows it.</summary>
    public bool IsButtonCoinClick { get; set; }

    public void OnClickCoinButton()
    {
        var offer = Scene.Find<StarterPackBtnController>(includeInactive: true);
        IsButtonCoinClick = DataController.Instance.gameData.userIapValue == 0 && offer?.IsCanShowBtnStarterPack() == true;
        if (IsButtonCoinClick)
            offer!.OnButtonStarterPack_Onclick();
        else
            ShowShopPopup();
    }

    public void ShowShopPopup() => OpenShop(ShopPopup.Instance.ShowCoinPack);

    public void SetActiveIconPlus(bool active) => iconPlus.Active = active;

    /// <summary>Hides the plus for as long as the shop is open.</summary>
    /// <param name="show">Opens the shop, given what to do when it closes.</param>
    public void OpenShop(Action<Action> show)
    {
        SetActiveIconPlus(false);
        show(() => SetActiveIconPlus(true));
    }
}
