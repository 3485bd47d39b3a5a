namespace Honkville.Tools.Journey;

/// <summary>What the diary counts, and books coins under. A whole journey has some of each, up to <see cref="Loss"/>.</summary>
enum Deed
{
    Level,
    ClearCarsHint,
    Booster,
    Repair,
    StoryChest,
    Quest,
    QuestChest,
    AlbumBox,
    Wheel,
    DailyGift,
    VideoCorner,
    FreeCoins,
    DailyOffer,
    WinGift,
    PiggyBank,
    Profile,
    Settings,
    Restart,
    Crash,
    Loss,

    // These depend on the player's luck.
    MovesForVideo,
    MovesForCoins,
    BoosterBought,
    RefillForVideo,
    RefillForCoins,
    WaitForEnergy,
    RecordedWin,
}
