namespace Honkville.Game.App;

/// <summary>Stops game time for as long as any panel that asks for it is open.</summary>
public sealed class GamePauseManager : Singleton<GamePauseManager>
{
    readonly HashSet<Node> pauseSubscribers = [];

    public void AddPauseSubscriber(Node panel)
    {
        pauseSubscribers.Add(panel);
        Time.Scale = 0;
    }

    public void RemovePauseSubscriber(Node panel)
    {
        pauseSubscribers.Remove(panel);
        if (pauseSubscribers.Count == 0)
            Time.Scale = 1;
    }
}
