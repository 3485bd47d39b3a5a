namespace Honkville.Game.Meta;

/// <summary>The whole day's chain: it counts claimed quests, and pays a list of items.</summary>
public sealed class TotalQuest : CommonQuest
{
    public ItemData[] itemDatas = [];
}
