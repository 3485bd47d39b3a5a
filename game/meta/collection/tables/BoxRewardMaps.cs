namespace Honkville.Game.Meta;

/// <summary>The table "box_reward_map". Its first row serves every level that has none of its own.</summary>
public sealed class BoxRewardMaps
{
    public BoxRewardMap[] boxRewardMapsData = [];

    public bool IsUsable =>
        boxRewardMapsData.Length > 0 && boxRewardMapsData.All(row => row.lsNumberItems.Length >= row.lsItems.Length);

    public BoxRewardMap For(int level) => Array.Find(boxRewardMapsData, row => row.level == level) ?? boxRewardMapsData[0];
}
