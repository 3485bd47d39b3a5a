namespace Honkville.Game.Meta;

/// <summary>
/// The one way in which anything is handed to the player. The goods are in the saved record when a call returns, in one
/// write with whatever the caller changed before it: mark the gift as taken first, and no crash can lose it or repeat it.
/// Flights are only for show, so it does not matter if they never land.
/// </summary>
public static class Rewards
{
    /// <summary>Credits the items and celebrates them. A card entry is a number of cards to draw.</summary>
    /// <param name="source">Where boosters and cards are reported to have come from.</param>
    /// <param name="from">The world position that icons fly from; by default the home tab.</param>
    public static void Grant(IReadOnlyList<ItemData> items, string source, Vector2 from = default)
    {
        using (DataController.Instance.SaveAsOne())
        {
            Credit(items, source);
            if (items.Where(item => item.id == ItemReward.Card).Sum(item => item.amount) is > 0 and var cards)
                OpenBox().Node.Require<SpawnCardCollectionController>().InitRandomItem(cards, source);
        }
        Celebrate(items.Where(item => item.id != ItemReward.Card), from);
    }

    public static void Grant(ItemReward id, int amount, string source, Vector2 from = default) =>
        Grant([new(id, amount)], source, from);

    /// <summary>
    /// Adds coins, unlimited energy and boosters to the record, with nothing to see. Other entries are skipped.
    /// </summary>
    public static void Credit(IEnumerable<ItemData> items, string source)
    {
        var player = DataController.Instance;
        using var oneWrite = player.SaveAsOne();
        foreach (var item in items)
        {
            if (item.id.IsCoins)
                player.AddCoins(item.amount);
            else if (item.id == ItemReward.Energy)
                Energy.AddUnlimited(item.amount);
            else if (item.id.BoosterType is { } booster)
                player.AddBooster((int)booster, item.amount, source);
        }
    }

    public static void Credit(ItemReward id, int amount, string source) => Credit([new(id, amount)], source);

    /// <summary>Flies items that are credited already to their counters, if the home screen is there.</summary>
    public static void Celebrate(IEnumerable<ItemData> items, Vector2 from = default)
    {
        foreach (var item in items)
            MainUIController.Present?.Celebrate(item, from);
    }

    /// <summary>
    /// Opens an empty reward box over any scene, for the caller to fill with what it has credited. At home the popups
    /// that wait their turn come after it.
    /// </summary>
    public static RewardController OpenBox()
    {
        var box = Scene.Spawn<RewardController>(RewardTemplates.Box);
        PanelQueuedManager.Present?.ShowAhead(box.Node);
        return box;
    }
}
