namespace Honkville.Game.Meta;

/// <summary>The chest for completing every type of a group. It gives no cards.</summary>
public sealed class RewardBigBox : AlbumBox
{
    protected override ItemReward LastItem => ItemReward.DiscoCar;

    protected override string Source => "big_boog_collection";

    public void ReceiveBigReward() => Receive();
}
