namespace Honkville.Game.App;

/// <summary>A popup that waits for its turn. Lower priorities go first.</summary>
public sealed record QueueablePanelData(Node panel, int priority);
