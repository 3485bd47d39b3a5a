namespace Honkville.Game.Services;

/// <summary>One segment's interstitials: on which call of each trigger, and the cool-down that holds up to a level.</summary>
public sealed class AdsFullCondition
{
    public int Level;
    public int PauseCount;
    public int FailCount;
    public int WinCount;
    public int cooldown;

    public int CallsPerAd(AdsFullType trigger) => trigger switch
    {
        AdsFullType.Win => WinCount,
        AdsFullType.Lose => FailCount,
        _ => PauseCount,
    };
}
