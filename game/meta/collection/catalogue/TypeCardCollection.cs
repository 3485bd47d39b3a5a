/*
 * Answers from the player's data, on each call, how far a set is collected and whether its box is
 * still unclaimed.
 */
namespace Honkville.Game.Meta;

/// <summary>A set of cards that unlock together and fill one small box.</summary>
public sealed class TypeCardCollection
{
    public string typeCardName = "";
    public int id;
    public int levelUnlock;
    public CardCollection[] cardCollections = [];

    /// <summary>
    /// "City Bus" would become "txt_citybus".
    /// </summary>
    public string TitleKey => $"txt_{typeCardName.ToLowerInvariant().Replace(" ", "")}";

    public int GetNumCardCollected() => cardCollections.Count(card => DataController.Instance.IsCollectedCard(card.id));

    /// <summary>
    /// A set without cards counts as full, since 0 equals 0.
    /// </summary>
    public bool IsCollectedFull() => GetNumCardCollected() == cardCollections.Length;

    public bool HasBoxToClaim() => IsCollectedFull() && !DataController.Instance.IsReceiveRewardCollection(id);
}
