namespace Honkville.Game.Services;

/// <summary>Whether a segment sees the 300x250 banner.</summary>
public sealed class AdmobCondition
{
    public int Level;
    public bool CanShow;
}
