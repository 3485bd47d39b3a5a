namespace Honkville.Game.Services;

/// <summary>The preference keys of the two funnels: the steps sent so far, and whether that is all of them.</summary>
public static class Constant
{
    public const string FtueSteps = "funnel_ftue_count", FtueComplete = "is_complete_funnel_ftue";
    public const string Level2Steps = "funnel_level2_count", Level2Complete = "is_complete_funnel_level2";
}
