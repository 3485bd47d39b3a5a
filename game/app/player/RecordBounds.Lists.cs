namespace Honkville.Game.App;

// Lists are held to what play makes of them: a level, card, quest, box or prize at most once, and no more of them than
// there are. Done before the values in them are brought within reach, so that no time goes on what is dropped.
static partial class RecordBounds
{
    /// <summary>Every tutorial's id is below this.</summary>
    const int TutorialIds = 1000;

    static void KeepLists(GameData record, ListRankData leaderboards)
    {
        int layouts = Math.Max(DataController.BuiltInLevelCount, DataController.MAX_LEVEL);
        record.lsStars = AtMost("lsStars", record.lsStars, Math.Max(layouts, record.currentLevel));
        record.lsHightesScore = AtMost("lsHightesScore", record.lsHightesScore, layouts);
        record.lsBoolUnlockLevel = AtMost("lsBoolUnlockLevel", record.lsBoolUnlockLevel, DataController.BlocksReached(record.currentLevel));
        record.rewardBoxMaps = Only("rewardBoxMaps", record.rewardBoxMaps,
            level => level <= record.currentLevel && ProgressLevelReward.HasBox(level));
        record.tutorials = Only("tutorials", record.tutorials, id => id is >= 0 and < TutorialIds);

        // Neither is written by play; a day's quests are the most that either could ever list.
        int quests = QuestController.Tiers.Count + 1;
        record.lsQuestCompleted = AtMost("lsQuestCompleted", record.lsQuestCompleted, quests);
        record.lsProcessCurrentQuest = AtMost("lsProcessCurrentQuest", record.lsProcessCurrentQuest, quests);

        var cards = CardCollectionData.BuiltIn;
        var cardIds = cards.Cards.Select(card => card.id).ToHashSet();
        var boxIds = cards.Types.Select(type => type.id).Concat(cards.groupCards.Select(group => group.id)).ToHashSet();
        record.lscardCollected = Only("lscardCollected", record.lscardCollected, cardIds.Contains);
        record.lsCardUnlocked = Only("lsCardUnlocked", record.lsCardUnlocked, cardIds.Contains);
        record.lsRewardCollection = Only("lsRewardCollection", record.lsRewardCollection, boxIds.Contains);
        record.lsBoxCollectionCanReward = Only("lsBoxCollectionCanReward", record.lsBoxCollectionCanReward, boxIds.Contains);

        var delivered = record.deliveredPurchases ??= [];
        var kept = Checkout.Redeliverable(delivered);
        record.deliveredPurchases = kept.Count < delivered.Count ? Cut("deliveredPurchases", delivered.Count, kept) : kept;
        KeepShopOffers(record);
        KeepBoosters(record.boostersData);
        KeepLeaderboards(record.lsRankData, leaderboards);
    }

    /// <summary>An offer of anything but a booster cannot have been drawn, so the shop draws both anew.</summary>
    static void KeepShopOffers(GameData record)
    {
        var offers = AtMost("lsItemOfferShop", record.lsItemOfferShop, DailyOfferShop.Slots);
        record.lsItemOfferShop = offers.TrueForAll(offer => ((ItemReward)offer.id).BoosterType != null)
            ? offers : Cut("lsItemOfferShop", offers.Count, new List<ItemOffer>());
        record.lsBoughtBoosterInShop = Only("lsBoughtBoosterInShop", record.lsBoughtBoosterInShop, slot => slot is >= 0 and < DailyOfferShop.Slots);
    }

    static void KeepBoosters(BoostersData stock)
    {
        var kept = stock.boosters.Where(booster => (CarType)booster.id is >= CarType.Police and <= CarType.Disco)
            .DistinctBy(booster => booster.id).ToList();
        if (kept.Count < stock.boosters.Count)
            stock.boosters = Cut("boostersData", stock.boosters.Count, kept);
    }

    /// <summary>One leaderboard a layout, each with the template's rows.</summary>
    static void KeepLeaderboards(ListRankData record, ListRankData template)
    {
        record.leaderboards = AtMost("lsRankData", record.leaderboards, template.leaderboards.Count);
        foreach (var (board, rivals) in record.leaderboards.Zip(template.leaderboards))
        {
            int rows = rivals.RowCount;
            board.userid = AtMost("leaderboard ids", board.userid, rows);
            board.username = AtMost("leaderboard names", board.username, rows);
            board.score = AtMost("leaderboard scores", board.score, rows);
        }
    }

    /// <summary>The first entries, as many as play makes at most.</summary>
    static List<T> AtMost<T>(string field, List<T> list, int most) =>
        list.Count <= most ? list : Cut(field, list.Count, list.GetRange(0, most));

    static T[] AtMost<T>(string field, T[] items, int most) => items.Length <= most ? items : Cut(field, items.Length, items[..most]);

    /// <summary>The entries that play makes, each once.</summary>
    static List<int> Only(string field, List<int> list, Func<int, bool> isMade)
    {
        var kept = list.Where(isMade).Distinct().ToList();
        return kept.Count < list.Count ? Cut(field, list.Count, kept) : list;
    }

    static T Cut<T>(string field, int held, T kept) where T : System.Collections.ICollection
    {
        Log.Warning($"The record's {field} held {held} entries, of which play can make {kept.Count}; the rest are dropped.");
        return kept;
    }
}
