namespace Honkville.Game.Services;

/// <summary>How many views a placement allows in a window, and the seconds between two.</summary>
public sealed class AdsSetting
{
    public const string DefaultName = "default";

    public string adsName = DefaultName;
    public int adsQuota;
    public int adsCooldown;
}
