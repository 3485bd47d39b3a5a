namespace Honkville.Game;

/// <summary>A button's action that must happen once, however often or fast the player taps.</summary>
public struct FirstPress
{
    bool taken;

    /// <summary>True the first time it is asked, false ever after.</summary>
    public bool Take() => !taken && (taken = true);
}
