namespace Honkville.Game.Meta;

/// <summary>Draws cards into the reward box on its node.</summary>
public sealed class SpawnCardCollectionController : Component
{
    public void OnClickMiniGiftBox() => InitRandomItem(1, "");

    public void InitRandomItem(int amount, string source) => Node.Require<RewardController>().SpawnItem(ItemReward.Card, amount);
}
