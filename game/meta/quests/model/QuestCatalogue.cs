namespace Honkville.Game.Meta;

/// <summary>Every quest there is, by kind and then by name.</summary>
public sealed class QuestCatalogue
{
    public Dictionary<string, BoosterQuest> boosterQuests = [];
    public Dictionary<string, CardQuest> cardQuests = [];
    public Dictionary<string, CoinQuest> coinQuests = [];
    public Dictionary<string, ComboQuest> comboQuests = [];
    public Dictionary<string, CommonQuest> commonQuests = [];
    public Dictionary<string, LevelQuest> levelQuests = [];
    public Dictionary<string, RescueQuest> rescueQuests = [];
    public Dictionary<string, StarQuest> starQuests = [];
    public Dictionary<string, TotalQuest> totalQuests = [];

    /// <summary>Fresh quests in the order of their ids, which is the order in which a day's quests are played.</summary>
    public static List<Quest> Load()
    {
        var all = Resources.Load<QuestCatalogue>(RemoteTable.DailyQuest.Resource);
        List<Quest> quests =
        [
            .. Named(all.boosterQuests), .. Named(all.cardQuests), .. Named(all.coinQuests),
            .. Named(all.comboQuests), .. Named(all.commonQuests), .. Named(all.levelQuests),
            .. Named(all.rescueQuests), .. Named(all.starQuests), .. Named(all.totalQuests),
        ];
        quests.Sort();
        return quests;
    }

    static IEnumerable<Quest> Named<T>(Dictionary<string, T> quests) where T : Quest
    {
        foreach (var (name, quest) in quests)
            quest.name = name;
        return quests.Values;
    }
}
