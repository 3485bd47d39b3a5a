namespace Honkville.Game.App;

/// <summary>The messages of the bus, each with the values that it carries.</summary>
public enum CarMessageType
{
    OnUnlockCard = 1000,
    OnCollectCard = 1001,
    OnRewardSmallBox = 1002,
    OnRewardBigBox = 1003,

    /// <summary>int: the booster's id.</summary>
    OnUpdateBooster = 1004,
    OnResetBoosterInShop = 1005,
    OnLoadSceneOut = 1006,

    /// <summary>bool: whether a collection box can be claimed; or no value, when that has not changed.</summary>
    OnUpdateCollection = 1007,
    OnResetItemShop = 1008,
    OnCompleteQuest = 1009,
    OnViewAd = 1010,

    /// <summary>int: the win streak.</summary>
    OnWinLevel = 1011,

    /// <summary>int: the stars gained; int: the stars of this win.</summary>
    OnReceiveStar = 1012,

    /// <summary>CarType: the car that left the board.</summary>
    OnRescueCar = 1013,

    /// <summary>CarType: the booster.</summary>
    OnUseBooster = 1014,
    OnGetTop1 = 1015,

    /// <summary>int: the kind of combo.</summary>
    OnCombo = 1016,

    /// <summary>int: the new balance minus the old, which is still the stored one.</summary>
    OnChangeCoin = 1017,
    OnChangeLanguage = 1018,
    OnUpdateQuest = 1100,
    OnWatchAdsFull = 1200,
    OnBuyIAP = 1201,

    /// <summary>bool: whether the banner shows.</summary>
    OnChangeBannerState = 1202,
    OnChangeAvatar = 1300,
}
