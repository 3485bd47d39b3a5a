namespace Honkville.Game.App;

/// <summary>The message bus, through which features talk without knowing each other.</summary>
public sealed class MessageManager : Singleton<MessageManager>
{
    // A change makes a new array, so a dispatch under way keeps walking the one that it began with.
    readonly Dictionary<CarMessageType, IMessageHandle[]> subcribers = [];

    protected override bool Persists => true;

    /// <summary>Short for making a message and sending it.</summary>
    public static void Send(CarMessageType type, params object[] values) => Instance.SendMessage(new Message(type, values));

    public void AddSubcriber(CarMessageType type, IMessageHandle handler)
    {
        if (!Of(type).Contains(handler))
            subcribers[type] = [.. Of(type), handler];
    }

    public void RemoveSubcriber(CarMessageType type, IMessageHandle handler) =>
        subcribers[type] = Array.FindAll(Of(type), other => other != handler);

    /// <summary>Calls the type's subscribers before it returns, the newest first. What one throws reaches the sender.</summary>
    public void SendMessage(Message message)
    {
        var handlers = Of(message.type);
        for (int i = handlers.Length - 1; i >= 0; i--)
        {
            if (Of(message.type).Contains(handlers[i]))
                handlers[i].Handle(message);
        }
    }

    IMessageHandle[] Of(CarMessageType type) => subcribers.GetValueOrDefault(type, []);
}
