namespace Honkville.Game.Services;

/// <summary>Where coins came from, for the analytics service. Travels by name.</summary>
public enum Earn_coin
{
    InApp_Coin,
    WatchAds_Coin,
    Free_Spine,
    Daily_Gift_coin,
    Lucky_Spin_coin,
    Duplicate_Card_Coin,
    Open_Box_Map,
    Daily_quest,
    WatchAds_Double_Coin,
    Win_Star_Reward,
    Open_Box_Collection,
    Progress_Level_Reward,
}
