namespace Honkville.Game.Story;

/// <summary>The side of the screen that somebody speaks from.</summary>
public enum LocalConversation { left, right }
