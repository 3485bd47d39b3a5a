namespace Honkville.Game.Meta;

/// <summary>What winning a level with a box gives; the two arrays go index for index.</summary>
public sealed class BoxRewardMap
{
    public int level;
    public ItemReward[] lsItems = [];
    public int[] lsNumberItems = [];
}
