namespace Honkville.Game.Meta;

/// <summary>Offers a full tank for coins and one energy for an ad. In a level, either one starts the level again.</summary>
public sealed class GetEnegryPopup : BasePanel
{
    public const int ENERGY_COST = 180;

    const string ReplaySource = "replay_energy";

    public Label txtEnergy = null!, txtPrice = null!;

    // One purchase a popup, by whichever button.
    bool isclick;
    bool isWatching;

    static DataController Player => DataController.Instance;

    public void ShowUpWithAnim()
    {
        OnShow();
        txtEnergy.Text = $"{Player.gameData.life}";
        txtPrice.Text = $"{ENERGY_COST}";
    }

    /// <summary>Fills the tank and, if a level was waiting for it, spends one of the new energies on that.</summary>
    public void GetCoinEnergy() => Buy(gained =>
    {
        if (MainUIController.Present != null)
        {
            Scene.Find<LevelPopUp>()?.OnClickPlayButton();
            return;
        }
        Energy.ReportGain(gained, EarnResourceDetail.Buy_Energy);
        Energy.Spend(SpendResourceDetail.Play_Level);
        ReplayAndUpload();
    });

    /// <summary>Fills the tank and replays the level for nothing.</summary>
    public void GetCOinEnergyGamePlay() => Buy(_ => ReplayAndUpload());

    public void WatchAdsEnergy()
    {
        if (isclick || isWatching)
            return;
        isWatching = AdsController.Instance.ShowVideoReward(OnAdEarned, () => isWatching = false, AdsSource.energy_reward);
    }

    public override void OnHide()
    {
        base.OnHide();
        Node.Destroy(HideSeconds, realTime: true);
    }

    void Buy(Action<int> goOn)
    {
        if (isclick)
            return;
        isclick = true;
        OnHide();

        // The tank may have filled by itself while the popup stood open.
        int gained = Math.Max(0, Energy.Max - Player.gameData.life);
        if (gained > 0)
        {
            if (Player.Coin < ENERGY_COST)
            {
                OpenShop();
                return;
            }
            Player.gameData.life = Energy.Max;
            Player.Coin -= ENERGY_COST;
            CoinReports.Spend(ENERGY_COST, Spend_coin.Buy_Energy, SpendResourceDetail.Buy_Energy);
        }
        goOn(gained);
    }

    void OnAdEarned()
    {
        isclick = true;
        AdsController.Instance.OnWatchAdsCompleted(nameof(AdsSource.energy_reward));
        Energy.ReportGain(1, EarnResourceDetail.Watch_Ads);
        if (MainUIController.Present is { } home)
        {
            home.UpdateEnegry(1);
        }
        else
        {
            Energy.ReportSpend(SpendResourceDetail.Replay_Level);
            GamePlayController.Instance.Replay1(ReplaySource);
        }
        if (this.IsAlive())
            OnHide();
    }

    static void ReplayAndUpload()
    {
        Player.SaveData(isPostData: true);
        GamePlayController.Instance.Replay1(ReplaySource);
    }

    static void OpenShop()
    {
        if (MainUIController.Present is not { } home)
        {
            PopupGameplayManager.Instance.OnButtonShop_Onclick();
            return;
        }
        Scene.Find<LevelPopUp>()?.Hiden();
        home.OnButtonShop_Onclick();
    }
}
