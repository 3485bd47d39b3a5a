using Honkville.Game.Story.Example;
using GameData = Honkville.Game.Story.Example.GameData;

namespace Honkville.Game.Story;

/// <summary>
/// Brings a stored story within what play can reach, as <see cref="RecordBounds"/> does for the player's record, so
/// that no repair is paid from a negative balance, no gain overflows one, no chapter is begun before those that come
/// first are over, and no list makes every save carry megabytes.
/// </summary>
static class StoryBounds
{
    public static GameData Keep(GameData record)
    {
        var chapters = GameResource.Instance.StoryConfig.storyDataConfigs;
        var story = record.storyData;
        var balances = record.collectibles;
        int mostSpots = chapters.Max(chapter => chapter.hammerNeedToRepair.Length);

        // The stars are the story's one balance; its first entry is the one that play reads.
        balances.collectibles = Cut("story balances", balances.collectibles,
            [.. balances.collectibles.Where(balance => balance.id == (int)CollectibleType.Hammer).Take(1)]);
        story.doneStories = Cut("story chapters", story.doneStories, [.. story.doneStories.Take(chapters.Length)]);
        story.doneRepairs = Cut("story repairs", story.doneRepairs, [.. story.doneRepairs.Take(mostSpots)]);

        foreach (var balance in balances.collectibles)
            balance.amount = RecordBounds.Within("story stars", balance.amount, 0, Tops.Stars);
        int firstNotOver = story.doneStories.TakeWhile(chapter => chapter.IsOver).Count();
        story.indexCurrentStory = RecordBounds.Within("story chapter", story.indexCurrentStory, 0, Math.Min(firstNotOver, chapters.Length - 1));
        return record;
    }

    static List<T> Cut<T>(string field, List<T> list, List<T> kept)
    {
        if (kept.Count == list.Count)
            return list;
        Log.Warning($"The story's {field} held {list.Count} entries, of which play can make {kept.Count}; the rest are dropped.");
        return kept;
    }
}
