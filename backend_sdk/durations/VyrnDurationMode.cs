namespace Honkville.BackendSdk;

/// <summary>Whether a tracker's keys run side by side, or starting one discards the others.</summary>
public enum VyrnDurationMode
{
    MultipleKey = 1,
    SingleKey = 2,
}
