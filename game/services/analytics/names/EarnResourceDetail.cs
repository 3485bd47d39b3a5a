namespace Honkville.Game.Services;

/// <summary>Where a resource came from. Travels by name.</summary>
public enum EarnResourceDetail
{
    Daily_Gift,
    Claim_Quest,
    Duplicate_Card,
    Progress_Level_Reward,
    InApp,
    Lucky_Spin,
    Box_Collection,
    Relax_Corner,
    Watch_Ads,
    X2_Reward,
    Free_Energy,
    Win_Level,
    Buy_Energy,
}
