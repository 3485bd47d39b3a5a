namespace Honkville.Game.Story;

/// <summary>How a chapter has ended.</summary>
public sealed class DoneStory
{
    /// <summary>The chapter list has shown it as completed.</summary>
    public bool done;

    /// <summary>Its chest has been claimed.</summary>
    public bool doneReceiveReward;

    public bool IsOver => done || doneReceiveReward;
}
