namespace Honkville.Game.App;

/// <summary>Leads to the card collection, with a red dot while one of its boxes can be claimed.</summary>
public sealed class CollectionButton : Component, IMessageHandle
{
    public Node notify = null!;

    public void OnClickCollection() => CollectionPopup.Instance.Show();

    public void Handle(Message message)
    {
        if (message.data is [bool canClaim, ..])
            notify.Active = canClaim;
    }

    protected override void Awake()
    {
        var player = DataController.Instance;
        notify.Active = player.gameData.lsBoxCollectionCanReward.Count > 0;
        MessageManager.Instance.AddSubcriber(CarMessageType.OnUpdateCollection, this);
        Node.FromLevel(HomeFeatures.CollectionLevel);
    }

    protected override void OnDestroy() => MessageManager.Present?.RemoveSubcriber(CarMessageType.OnUpdateCollection, this);
}
