namespace Honkville.Game.Meta;

/// <summary>The queued popup that presents a list of rewards and sends them flying when they are claimed.</summary>
public sealed class RewardPanelController : BasePopup<RewardPanelController>
{
    const string Source = "total_quest_reward";

    public Template itemRewardTemplate = null!;
    public Node itemPanel = null!;

    readonly List<(ItemData Item, bool IsNew)> rows = [];
    Action? onClose;
    bool isClosing;

    /// <summary>A list that arrives while another still waits joins it.</summary>
    /// <param name="isIncreaseData">
    /// The items are yet to be credited. That happens now, as the popup may never be claimed.
    /// </param>
    public void Show(List<ItemData> items, bool isIncreaseData, Action? callBack = null)
    {
        if (isIncreaseData)
            Credit(items);
        Queue([.. items], isIncreaseData, callBack);
    }

    public void OnClickClaim()
    {
        if (isClosing)
            return;
        foreach (var (item, isNew) in rows)
        {
            if (isNew && item.id != ItemReward.Card)
                Rewards.Celebrate([item], itemPanel.Position);
            else if (!isNew)
                EffectController.Instance.PlayEffect(item.id, 1, itemPanel.Position);
        }
        OnClickClose();
    }

    public override void OnClickClose()
    {
        isClosing = true;
        onClose?.Invoke();
        base.OnClickClose();
        DelayHide();
        StaticData.itemReward.Clear();
    }

    protected override void OnEnable()
    {
        OnShow();
        SoundController.Play(FXSound.Fx_Reward);
    }

    void Queue(ItemData[] items, bool areNew, Action? callBack)
    {
        if (isClosing)
        {
            MainUIController.Instance.Invoke(Wait.Until(() => IsDestroyed), () => Instance.Queue(items, areNew, callBack));
            return;
        }
        PanelQueuedManager.Instance.Push(Node, PopupPriority.Ordinary);
        onClose += callBack;
        foreach (var item in items)
        {
            rows.Add((item, areNew));
            Scene.Spawn<ItemRewardView>(itemRewardTemplate, itemPanel).InitData(item);
        }
    }

    static void Credit(List<ItemData> items)
    {
        Rewards.Credit(items, Source);
        foreach (var coins in items.Where(item => item.id.IsCoins))
            CoinReports.Earn(coins.amount, Earn_coin.Daily_quest, EarnResourceDetail.Claim_Quest);
    }
}
