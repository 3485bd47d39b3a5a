namespace Honkville.Game.Story;

/// <summary>The ids of the story's balances.</summary>
public enum CollectibleType
{
    /// <summary>The stars that pay for repairs.</summary>
    Hammer = 10000000,
}
