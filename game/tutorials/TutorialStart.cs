namespace Honkville.Game.Tutorials;

/// <summary>How a tutorial comes into its level.</summary>
public enum TutorialStart
{
    /// <summary>Something that happens in the level calls for it.</summary>
    ByPlay,

    /// <summary>A moment after the level has started; completed as soon as it is there.</summary>
    Delayed,

    /// <summary>Before the level, which it starts itself; completed as soon as it is there.</summary>
    BeforeLevel,

    /// <summary>Together with the level, again and again until it has reached its goal.</summary>
    WithLevel,
}
