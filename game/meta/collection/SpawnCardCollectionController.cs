/*
 * Maps a tap on the mini box to one drawn card and a tap on the big box to 2 + 2 = 4, each handed
 * to the RewardController on the same node.
 */
namespace Honkville.Game.Meta;

/// <summary>Draws cards into the reward box on its node.</summary>
public sealed class SpawnCardCollectionController : CardDealer
{
    const int BigBoxNewCards = 2, BigBoxAnyCards = 2;

    public void OnClickMiniGiftBox()
    {
        if (Dice.Play.Range(0, 2) == 1)
            InitNewItem(1);
        else
            InitOldItem(1);
    }

    public void OnClickBigGiftBox()
    {
        InitNewItem(BigBoxNewCards);
        InitRandomItem(BigBoxAnyCards);
    }

    protected override void Present(ItemData prize) => Node.Require<RewardController>().SpawnDrawn(prize);
}
