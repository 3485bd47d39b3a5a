/*
 * Counts the completed types anew on each call and derives the progress and the claimable state
 * from that count.
 */
namespace Honkville.Game.Meta;

/// <summary>One tab of the album.</summary>
public sealed class GroupCardCollection
{
    public string groupCardName = "";
    public int id;
    public TypeCardCollection[] typeCardCollections = [];

    public GroupCard GetTypeGroup() => (GroupCard)id;

    public int GetNumberTypeCardCollectedFull() => typeCardCollections.Count(type => type.IsCollectedFull());

    /// <summary>
    /// The cast keeps the fraction: 3 of 4 gives 0.75, not 0.
    /// </summary>
    public float GetFillProgress() => GetNumberTypeCardCollectedFull() / (float)typeCardCollections.Length;

    /// <summary>
    /// The group's own id records the big box's claim.
    /// </summary>
    public bool HasBoxToClaim() =>
        typeCardCollections.Any(type => type.HasBoxToClaim())
        || GetFillProgress() >= 1 && !DataController.Instance.IsReceiveRewardCollection(id);

    public string GetProgress() => $"{GetNumberTypeCardCollectedFull()}/{typeCardCollections.Length}";
}
