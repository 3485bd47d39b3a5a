using Honkville.BackendSdk;

namespace Honkville.Game.Meta;

/// <summary>Claiming, the same from the strip and from the list. A quest's file and the paid record change as one.</summary>
public static class QuestClaims
{
    const string Source = "quest_reward";

    static QuestController Quests => QuestController.Instance;

    /// <summary>Pays a quest's reward and moves on to the next quest.</summary>
    /// <param name="from">The world position that the reward flies from.</param>
    public static void Claim(Quest quest, Vector2 from)
    {
        if (quest.isClaimed)
            return;

        using var asOne = WriteGroup.Begin();
        Prefs.SetInt(QuestUI.COUNT_QUEST, 0);
        quest.UnRegister();
        quest.MarkClaimed();
        Report(quest, TaskQuestStatus.done);

        // Paid before the next quest listens, which may be one that counts coins.
        Rewards.Grant([quest.reward], Source, from);
        if (quest.reward.id.IsCoins)
            CoinReports.Earn(quest.reward.amount, Earn_coin.Daily_quest, EarnResourceDetail.Claim_Quest);
        Quests.RegisterCurrentQuest();
        Quests.Total.Count = Quests.GetTotalQuestCompleted();
    }

    /// <summary>Has the total reward paid, if it is due.</summary>
    public static void ClaimTotal(Action<List<ItemData>> pay)
    {
        if (!Quests.CanClaimTotal)
            return;

        using var asOne = WriteGroup.Begin();
        Quests.Total.MarkClaimed();
        QuestController.ClaimState = true;
        pay([.. Quests.Total.itemDatas]);
        MessageManager.Send(CarMessageType.OnUpdateQuest);
    }

    public static void Report(Quest quest, TaskQuestStatus status) =>
        VyrnController.Instance.TrackTask($"quest_{quest.id}", status);
}
