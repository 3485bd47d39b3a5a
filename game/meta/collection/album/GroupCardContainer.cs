/*
 * Passes a group's types on to one row each. InitData stores the group and fills the rows, and has
 * to run before an update can reach a row.
 */
namespace Honkville.Game.Meta;

/// <summary>One tab's list of card types. Its rows are made when it is first shown.</summary>
public sealed class GroupCardContainer : Component
{
    const int TypeIdsPerGroup = 100;

    public Template rowTemplate = null!;
    public Node verhicleTrans = null!;

    readonly List<ContainerCollection> containerCollections = [];
    GroupCardCollection groupCard = null!;

    public void InitData(GroupCardCollection group)
    {
        groupCard = group;
        InitContainer();
    }

    public void InitContainer()
    {
        foreach (var (i, type) in groupCard.typeCardCollections.Index())
        {
            // Rows from an earlier call are reused, and one is spawned only for an index not
            // reached before.
            if (i == containerCollections.Count)
                containerCollections.Add(Scene.Spawn<ContainerCollection>(rowTemplate, verhicleTrans));
            containerCollections[i].InitContainerData(type);
        }
    }

    /// <summary>
    /// The id's last two digits are the row's index, so type 300 is row 0; ids must follow the
    /// array's order.
    /// </summary>
    public void UpdateCardUnlock(TypeCardCollection type) =>
        containerCollections[type.id % TypeIdsPerGroup].UpdateCardUnlock(type);

    public void UpdateRewardSmallBox(TypeCardCollection type) => UpdateCardUnlock(type);
}
