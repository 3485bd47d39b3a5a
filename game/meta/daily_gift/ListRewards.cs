namespace Honkville.Game.Meta;

/// <summary>Rewards in the order in which they are earned: the gift calendar, or the video corner's ladder.</summary>
public sealed class ListRewards
{
    public List<ItemReWard> lsReward = [];

    /// <summary>A remote table must be long enough, and list only what can be handed out.</summary>
    public static ListRewards Read(RemoteTable table, int length) =>
        table.Read<ListRewards>(read => read.lsReward?.Count >= length
            && read.lsReward.TrueForAll(entry => entry is { count: > 0 } && ((ItemReward)entry.id).IsGoods));
}
