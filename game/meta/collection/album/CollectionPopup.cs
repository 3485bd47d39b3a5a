/*
 * Redraws the album from the player's data when it is enabled and when a tab is tapped. Refresh
 * switches the tabs, fills the current tab's container and then sets up its big box, whose gifts
 * feed the item displays. The tab index picks the group, the tab button and the container alike,
 * so the three arrays must keep the same order.
 */
namespace Honkville.Game.Meta;

/// <summary>The album, as a popup or as a page of the home screen: a tab for each group of cards, with its big box.</summary>
public sealed class CollectionPopup : BasePopup<CollectionPopup>
{
    public GroupCardContainer[] groupCards = [];
    public TabButtonState[] tabButtonStates = [];
    public ItemDisplay[] itemDisplays = [];
    public MaskProgress bigRewardProgress = null!;
    public Label progressTxt = null!;
    public RewardBigBox rewardBigBox = null!;

    int currentTab;

    public bool IsPage { get; init; }

    static GroupCardCollection[] Groups => CollectionDataController.Instance.cardDatas.groupCards;

    public void Show() => PanelQueuedManager.Instance.Push(Node, PopupPriority.Ordinary);

    public void OnClickTab(int tab)
    {
        currentTab = tab;
        Refresh();
    }

    public void Refresh()
    {
        UpdateTabButton();
        InitGroupCard();
        InitBigReward(Groups[currentTab]);
    }

    public override void OnClickClose()
    {
        base.OnClickClose();
        DelayHide();
    }

    protected override void OnEnable()
    {
        // A page of the home screen skips the popup's opening step and is only redrawn.
        if (!IsPage)
            OnShow();
        Refresh();
    }

    void UpdateTabButton()
    {
        foreach (var (i, tab) in tabButtonStates.Index())
        {
            tab.SetState(i == currentTab);
            tab.notify.Active = Groups[i].HasBoxToClaim();
            groupCards[i].Node.Active = i == currentTab;
        }
    }

    void InitGroupCard() => groupCards[currentTab].InitData(Groups[currentTab]);

    void InitBigReward(GroupCardCollection group)
    {
        rewardBigBox.InitData(group.id, isCanReceive: group.GetFillProgress() >= 1);
        // Has to follow InitData, because Gifts looks up its row by the box id stored there.
        ItemDisplay.ShowAll(itemDisplays, rewardBigBox.Gifts);
        progressTxt.Text = group.GetProgress();
        bigRewardProgress.FillProgress(group.GetFillProgress());
    }
}
