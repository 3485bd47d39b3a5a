namespace Honkville.Game.App;

/// <summary>The order in which the home screen's queued popups take their turns.</summary>
public static class PopupPriority
{
    public const int DailyGift = 1;
    public const int FullPiggyBank = 2;
    public const int StarterPack = 3;
    public const int LuckyWheel = 4, WatchAdsCorner = 4;
    public const int Ordinary = 5;
}
