/*
 * Shows the reward for finishing the day's quests, as a progress bar until it is claimed and as a
 * claimed line afterwards. Init recounts the finished quests and then calls Refresh, which only
 * redraws.
 */
namespace Honkville.Game.Meta;

/// <summary>The reward for the whole day's chain, and how near it is.</summary>
public sealed class QuestTotalUI : Component, IMessageHandle
{
    /// <summary>
    /// Also picks the title's text key, daily_quest_name_100.
    /// </summary>
    public const int TOTAL_QUEST_ID = 100;

    const string Source = "total_quest_reward";

    public Label progressTxt = null!;
    public ItemDisplay[] itemDisplay = [];
    public MaskProgress maskProgress = null!;
    public Node bar = null!, completePanel = null!;

    static TotalQuest Total => QuestController.Instance.Total;

    public static bool CanClaimTotalReward() => QuestController.Instance.CanClaimTotal;

    public void Init()
    {
        // Counted first, because Refresh shows the progress of Total.
        Total.Count = QuestController.Instance.GetTotalQuestCompleted();
        ItemDisplay.ShowAll(itemDisplay, Total.itemDatas);
        Refresh();
    }

    public void Refresh()
    {
        (completePanel.Active, bar.Active) = (Total.isClaimed, !Total.isClaimed);
        progressTxt.Bind(() => Total.Progress);
        maskProgress.FillProgress(Total.FillProgress);
    }

    public void OnClickClaim() => QuestClaims.ClaimTotal(items => Rewards.Grant(items, Source, Node.Position));

    public void Handle(Message message) => Init();
}
