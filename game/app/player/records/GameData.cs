namespace Honkville.Game.App;

/// <summary>
/// The saved player record. The fields are the keys of the save file and of the cloud copy, in this order: never rename
/// or move one, even one that nothing reads. A field that a file lacks loads blank, so none has any other initial value.
/// </summary>
public sealed class GameData
{
    /// <summary>The coins that a spin of the lucky wheel costs a new player.</summary>
    public const int FirstSpinPrice = 120;

    /// <summary>The start of the current energy refill on the home screen; not saved.</summary>
    public DateTime timeToNextLife;

    /// <summary>The day of the last daily reset, as a short date.</summary>
    public string dayOfDaily = "";

    /// <summary>The level to play next.</summary>
    public int currentLevel;

    /// <summary>The layout in use past the last designed level.</summary>
    public int layoutLevel;
    public int coin;

    /// <summary>Energy.</summary>
    public int life;
    public List<int> lsStars = [];
    public List<int> lsHightesScore = [];
    public BoostersData boostersData = new();
    public int currentDayDailyGift;
    public int currentlevelBox;
    public int levelBoxReceived;
    public bool isCanRecvGiftDaily;

    /// <summary>The last reward taken in the watch-ads corner today; -1 for none.</summary>
    public int currentWatchAdsIndex;

    /// <summary>Attempts at the current level that ended without a win.</summary>
    public int countOfFirstWin;
    public int countOfWinStreak;

    /// <summary>When energy began to refill; 0 fills it up at the next check.</summary>
    public double freeEnrgyTimeStamp;
    public bool isStarterPackRecv;
    public bool isRate5Stars;
    public bool isGiftlv5;
    public int pbLevel;
    public int pbCoin;
    public int currentPbStorage;
    public int pbTimeDuration;
    public int starterPackTimeDuration;
    public int timeNextPb;

    /// <summary>When <see cref="timeOfUnlimited"/> was last brought up to date.</summary>
    public double unLimitedEnergyTime;

    /// <summary>Seconds of unlimited energy left.</summary>
    public double timeOfUnlimited;
    public double starterPackTimeStamp;
    public double pbTimeStamp;
    public bool isUnlimitPbTime;
    public bool isStartCountDown;
    public bool isShowFullPiggy;

    /// <summary>A flag for each block of ten levels reached.</summary>
    public List<bool> lsBoolUnlockLevel = [];

    /// <summary>The coin value that the lucky wheel starts from.</summary>
    public int CurrentSpine;
    public bool isShowFirstRetryPack;

    /// <summary>Today's free spin is used.</summary>
    public bool firstPlayInSpine;
    public bool isCompleteTutPiggy;
    public bool isResetedBoosterInShop;
    public string resetedDay = "";
    public double timeUnlockFreeSpine;
    public int countWatchAdsSpin;
    public int jackpotCount;
    public bool isJackpot;
    public bool isRemoveAds;
    public bool isDailyQuestClaimed;
    public int[] lsProcessCurrentQuest = [];
    public List<int> lsQuestCompleted = [];
    public ListRankData lsRankData = new();
    public int totalLevel;
    public int lvBoosterUnlockClaimed;
    public int lvCollection;

    /// <summary>What the player has paid in all.</summary>
    public float userIapValue;
    public List<ItemOffer> lsItemOfferShop = [];
    public List<int> lsBoughtBoosterInShop = [];
    public List<int> lscardCollected = [];
    public List<int> lsCardUnlocked = [];
    public List<int> lsRewardCollection = [];
    public List<int> lsBoxCollectionCanReward = [];

    /// <summary>The ids of the completed tutorials.</summary>
    public List<int> tutorials = [];
    public List<int> rewardBoxMaps = [];
    public bool isRecivedFinish;

    /// <summary>Today's noon renewal of the shop's offers is done.</summary>
    public bool isResetMiddle;
    public int countFreeSwapInDay;
    public double questTimeStamp;
    public PlayerInfo playerInfo = new();

    /// <summary>The transaction ids of the store's purchases whose goods are in this record, saved with the goods.</summary>
    public List<string> deliveredPurchases = [];

    public static GameData ForNewPlayer(int levelCount, BoostersData boosters) => new()
    {
        currentLevel = 1,
        layoutLevel = 1,
        life = Energy.Max,
        lsStars = [.. new int[levelCount]],
        boostersData = boosters,
        currentWatchAdsIndex = -1,
        pbLevel = 1,
        isUnlimitPbTime = true,
        lsBoolUnlockLevel = [true],
        CurrentSpine = FirstSpinPrice,
        totalLevel = levelCount,
        countFreeSwapInDay = 1,
    };

    public int GetTotalLevel() => totalLevel;

    public ItemOffer GetRandomItemOfferShopById(int index) => lsItemOfferShop[index];
}
