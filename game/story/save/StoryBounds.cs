using GameData = Honkville.Game.Story.Example.GameData;

namespace Honkville.Game.Story;

/// <summary>
/// Brings the balances of a stored story within what play can reach, as <see cref="RecordBounds"/> does for the
/// player's record, so that no repair is paid from a negative balance and no gain overflows one.
/// </summary>
static class StoryBounds
{
    /// <summary>Three stars for every level that a player can reach, and far more than the town's repairs cost.</summary>
    const int MostStars = 3 * RecordBounds.HighestLevel;

    public static GameData Keep(GameData record)
    {
        foreach (var balance in record.collectibles.collectibles)
            balance.amount = RecordBounds.Within("story stars", balance.amount, 0, MostStars);
        return record;
    }
}
