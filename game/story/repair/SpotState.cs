namespace Honkville.Game.Story;

/// <summary>The names of the states of a spot's animator.</summary>
static class SpotState
{
    /// <summary>Not on offer.</summary>
    public const string HomeOld = "HomeOld", HomeNew = "HomeNew";

    /// <summary>On the story screen: on offer, repaired, or stepping aside for another spot's reveal.</summary>
    public const string DisplayOld = "DisplayOld", DisplayNew = "DisplayNew", HiddenOld = "HiddenOld";

    /// <summary>The reveal: its wind-up, and then one of its two endings.</summary>
    public const string UnlockNew = "UnlockNew", CompleteUnlock = "CompleteUnlock", FinalRepair = "FinalRepair";
}
