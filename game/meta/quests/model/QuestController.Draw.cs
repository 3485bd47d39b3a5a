namespace Honkville.Game.Meta;

// Choosing a day's quests.
public sealed partial class QuestController
{
    const double SecondsPerDay = 86400;

    /// <summary>The tier of each of a day's quests.</summary>
    public static IReadOnlyList<int> Tiers { get; } = [1, 1, 1, 2, 2, 2, 3];

    /// <summary>A new day's quests were drawn in this run.</summary>
    public bool newQuestActived { get; private set; }

    /// <summary>Once this is below zero, the next start draws new quests.</summary>
    public static double SecondsLeft =>
        Player.gameData.questTimeStamp + SecondsPerDay - DataController.ConvertToUnixTime(Time.Now);

    public void Init()
    {
        registerQuests.ForEach(quest => quest.UnRegister());
        if (SecondsLeft < 0)
            DrawNewDay();
        else
            LoadFromJson();
        Total.isClaimed |= ClaimState;
        activeQuests = registerQuests.FindAll(quest => quest.isActivated && quest != Total);
        RegisterCurrentQuest();
    }

    /// <summary>Swaps a quest for another of its tier, if there is one.</summary>
    public void RenewQuest(int index)
    {
        var old = activeQuests[index];
        if (Draw(old.tier, except: activeQuests) is not { } fresh)
            return;
        activeQuests[index] = fresh;
        fresh.Active();
        fresh.Register();
        old.Deactive();
        SaveToJson();
    }

    void DrawNewDay()
    {
        Log.Info("init new quest");
        (newQuestActived, ClaimState, activeQuests) = (true, false, []);
        Player.gameData.questTimeStamp = DataController.ConvertToUnixTime(Time.Today);

        List<Quest> drawn = [];
        foreach (int tier in Tiers)
        {
            if (Draw(tier, except: drawn) is { } quest)
                drawn.Add(quest);
        }
        registerQuests.ForEach(quest => quest.Deactive());
        drawn.ForEach(quest => quest.Active());
    }

    Quest? Draw(int tier, List<Quest> except)
    {
        var eligible = registerQuests.FindAll(quest =>
            quest.tier == tier && quest != Total && quest.MeetUnlockRequirement() && !except.Contains(quest));
        return eligible.Count > 0 ? Dice.Play.Pick(eligible) : null;
    }
}
