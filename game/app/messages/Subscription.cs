namespace Honkville.Game.App;

/// <summary>Listens to one type of message for as long as its node is active, so nobody has to remember to unsubscribe.</summary>
public sealed class Subscription(CarMessageType type, Action<Message> handle) : Component, IMessageHandle
{
    public void Handle(Message message) => handle(message);

    protected override void OnEnable() => MessageManager.Instance.AddSubcriber(type, this);

    protected override void OnDisable() => MessageManager.Present?.RemoveSubcriber(type, this);
}
