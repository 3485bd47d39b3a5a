using Honkville.BackendSdk;

namespace Honkville.Game.Meta;

/// <summary>Today's chain of quests. Only the first one that is not claimed counts.</summary>
public sealed partial class QuestController : Singleton<QuestController>
{
    public const int FirstLevel = 10;
    public const string REWARD_STATE = "quest_reward_state";

    /// <summary>The catalogue.</summary>
    public readonly List<Quest> registerQuests = QuestCatalogue.Load();

    /// <summary>Today's quests, in catalogue order.</summary>
    public List<Quest> activeQuests = [];

    // Deleting the account or restoring a cloud copy brings another record, which needs a set-up of its own.
    GameData? setUpFor;

    public bool hasInit => setUpFor != null && setUpFor == Player.gameData;

    /// <summary>Today's total reward has been paid.</summary>
    public static bool ClaimState
    {
        get => Prefs.GetInt(REWARD_STATE) == 1;
        set => Prefs.SetInt(REWARD_STATE, value ? 1 : 0);
    }

    public TotalQuest Total => (TotalQuest)GetQuestById(QuestTotalUI.TOTAL_QUEST_ID)!;

    public bool CanClaimTotal => activeQuests.Count > 0 && GetCurrentQuest() is null && !Total.isClaimed;

    protected override bool Persists => true;

    static DataController Player => DataController.Instance;

    public static bool IsQuestUnlocked() => Player.LevelCurrent >= FirstLevel;

    public void InitiateQuest()
    {
        if (!IsQuestUnlocked() || hasInit)
            return;
        setUpFor = Player.gameData;
        Init();
    }

    public void LoadFromJson() => registerQuests.ForEach(quest => quest.LoadFromJson());

    public void SaveToJson() => registerQuests.ForEach(quest => quest.SaveToJson());

    public Quest? GetQuestById(int id) => registerQuests.Find(quest => quest.id == id);

    public Quest? GetCurrentQuest() => activeQuests.Find(quest => !quest.isClaimed);

    public int GetCurrentIndexQuest() => activeQuests.TakeWhile(quest => quest.isClaimed).Count();

    public int GetTotalQuestCompleted() => activeQuests.Count(quest => quest.isClaimed);

    public bool HasClaimableQuest() => activeQuests.Exists(quest => quest.IsClaimable);

    public bool HasUncompletedQuest() => activeQuests.Exists(quest => !quest.IsCompleted() && !quest.isClaimed);

    /// <summary>Only marks it; <see cref="QuestClaims"/> pays.</summary>
    public void ClaimQuest(int index) => activeQuests[index].MarkClaimed();

    public void RegisterCurrentQuest()
    {
        if (GetCurrentQuest() is not { } quest || quest.IsCompleted())
            return;
        if (!quest.isUnlocked)
        {
            quest.isUnlocked = true;
            QuestClaims.Report(quest, TaskQuestStatus.start);
        }
        quest.Register();
    }

    public void UnLockNextQuest()
    {
        if (activeQuests.SkipLast(1).FirstOrDefault(quest => !quest.isClaimed) is { } next)
        {
            next.isUnlocked = true;
            next.Register();
        }
        SaveToJson();
    }

    // Before the set-up the quests are blank, and would overwrite what the files hold.
    protected override void OnApplicationQuit()
    {
        if (hasInit)
            SaveToJson();
    }
}
