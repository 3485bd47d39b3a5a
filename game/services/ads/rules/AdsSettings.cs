namespace Honkville.Game.Services;

/// <summary>One segment's rewarded placements.</summary>
public sealed class AdsSettings
{
    public AdsSetting[] adsSettings = [];
}
