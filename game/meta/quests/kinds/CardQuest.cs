namespace Honkville.Game.Meta;

/// <summary>Counts cards drawn, duplicates included.</summary>
public sealed class CardQuest : CommonQuest;
