namespace Honkville.Desktop;

/// <summary>Something about this computer that keeps the game from running. Its message is one sentence for the player.</summary>
public sealed class HostException(string message) : Exception(message);
