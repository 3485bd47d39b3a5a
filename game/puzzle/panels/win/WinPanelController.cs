/*
 * Runs the sequence that follows a won level. Start hooks the banner's events, picks the gift and
 * launches Init, which books energy, tracking and score, plays the banner, stores new stars,
 * offers the gift and finally advances the level. Until that last step LevelCurrent is the level
 * just won, and the tracking, star and gift code rely on this. The button handlers run against the
 * advanced number, except for the gift, which can be tapped earlier.
 */
using Honkville.BackendSdk;
using Honkville.Game.Story;

namespace Honkville.Game.Puzzle;

/// <summary>The end of a won level: it books the win, celebrates it, and moves the player on to the next level.</summary>
public sealed partial class WinPanelController : StoryBehaviour
{
    public const int MAX_LEVEL = DataController.MAX_LEVEL;

    const string StartAnimName = "star_start", IdleAnimName = "star_idle";
    const float BannerSeconds = 1.833f, GiftOfferSeconds = 2;
    const int FreeGiftLevel = 6, DailyGiftLevel = 12, StarterPackLevel = 13;

    /// <summary>
    /// The index of an entry is also the index of its particles in winStarParticals, so both must
    /// keep the same order and length.
    /// </summary>
    static readonly (string Event, AudioClip Sound)[] StarLandings =
        [("on_star1", FXSound.FX_Star_1), ("on_star2", FXSound.FX_Star_2), ("on_star3", FXSound.FX_Star_3)];

    public Skeleton skeletonGraphic = null!;
    public Label scoreTxt = null!;
    public RankController rankUI = null!;
    public Node adsButton = null!, nextBtn = null!, retryBtn = null!;
    public Particles winLight = null!, winFireWork = null!;
    public Particles[] winStarParticals = [];

    static DataController Player => DataController.Instance;
    static ScoreController Score => ScoreController.Instance;

    /// <summary>
    /// Must run before InCreaseLevel, which raises the level reported here and sets countOfFirstWin
    /// back to 0.
    /// </summary>
    public static void TrackingEndGame()
    {
        VyrnController.Instance.TrackLevel(LevelTrackingStatus.win);
        PellamController.Instance.LevelWin(false, Score.totalScore);
        FirebaseAnalyticsController.Instance.TrackingLevelEnd($"{Player.LevelCurrent}");
        Player.gameData.countOfFirstWin++;
    }

    public void CalculatorRank()
    {
        // Level data counts from 1 and the lists from 0. With 20 saved leaderboards, level data 20
        // is index 19 and has one; level data 21 has none, so its board is hidden and nothing is
        // sorted.
        int index = Player.GetLevelDataCurrent() - 1;
        Player.gameData.lsHightesScore[index] = Score.totalScore;
        scoreTxt.Text = $"{Score.totalScore}";

        // The saved leaderboard keeps the player's best; the panel ranks this run, beside its own score.
        var run = index < Player.gameData.lsRankData.leaderboards.Count ? Player.RankOf(Score.totalScore) : null;
        rankUI.Node.Active = run != null;
        if (run is null)
            return;
        Player.SortRank(Score.totalScore);
        rankUI.SetUp(run);
    }

    public void IncreaseStar(int amount)
    {
        // The level here is the one just won, so the very first level does not raise the flag.
        if (Player.LevelCurrent > 1)
            StaticData.hasStar = true;
        GetHammer().Amount = Tops.Add(GetHammer().Amount, amount, Tops.Stars);
        SaveData(this);
        VyrnController.Instance.EarnResource(nameof(ResourceName.Star), "win_level", amount, "");
        PellamController.Instance.EarnResource("star", "meta", amount);
    }

    /// <summary>
    /// Moves the player on. The analytics property is sent before the increment and so carries the
    /// level just won, while everything after it uses the new number: winning level 11 gives level
    /// 12 and unlocks the daily gift, and winning level 12 unlocks the starter pack.
    /// </summary>
    public static void InCreaseLevel()
    {
        var record = Player.gameData;
        FirebaseAnalyticsController.Instance.SetUserProperty("level", $"{Player.LevelCurrent}");
        int level = ++Player.LevelCurrent;
        // Past the last built level the next one is drawn by RandomDataLevel.
        if (level > MAX_LEVEL)
            Player.RandomDataLevel();
        record.countOfFirstWin = 0;
        MessageManager.Send(CarMessageType.OnWinLevel, ++record.countOfWinStreak);
        AdsController.Instance.UpdateAdsData();
        AdjustTracking.Instance.Reach(Milestone.Level, level);
        if (level == DailyGiftLevel)
            record.isCanRecvGiftDaily = true;
        if (level == StarterPackLevel)
            Prefs.SetInt(PrefKeys.CanShowStarterPack, 1);
    }

    protected override void Start()
    {
        VyrnController.Instance.FunnelLogFtue(FtueStep.end_level_1);
        if (Player.LevelCurrent == 2)
            VyrnController.Instance.FunnelLogLevel2(Level2Step.complete_level_2);
        // Hooked before Init starts the banner, so that the first star's event finds its listener.
        skeletonGraphic.Event += OnEvent;
        LoadData();
        StartRoutine(Init());
    }

    IEnumerator Init()
    {
        if (Player.IsLevelHard())
            Prefs.SetInt(PrefKeys.CanShowStarterPack, 1);
        Player.gameData.life = Tops.Add(Player.gameData.life, 1, Tops.Energy);
        Energy.ReportGain(1, EarnResourceDetail.Win_Level);
        TrackingEndGame();
        CalculatorRank();
        yield return PlayBanner();
        // Has to precede InCreaseLevel, because it reads and writes the stars of LevelCurrent.
        KeepNewStars();

        bool isGiftFree = Player.LevelCurrent == FreeGiftLevel;
        adsButton.Active = isGiftFree || IsCanShowAdsButton();
        if (isGiftFree)
            OfferFreeGift();
        else if (adsButton.Active)
            yield return Wait.Seconds(GiftOfferSeconds);

        // A retry takes the level back by one, so it must not come before the advance.
        nextBtn.Active = retryBtn.Active = true;
        InCreaseLevel();
    }

    IEnumerator PlayBanner()
    {
        // The number selects the animation: 2 stars play "2star_start" and then loop "2star_idle"
        // on track 1. A win without stars is shown as one, since the names start from 1.
        int stars = Math.Clamp(Score.totalStars, 1, StarLandings.Length);
        SoundController.Play(FXSound.FX_Win);
        skeletonGraphic.Play($"{stars}{StartAnimName}");
        winFireWork.Play();
        yield return Wait.Seconds(BannerSeconds);
        skeletonGraphic.Play($"{stars}{IdleAnimName}", loop: true, track: 1);
        winLight.Play();
    }

    void KeepNewStars()
    {
        // Only an improvement counts: 3 stars after an earlier 1 gain 2, and the message carries 2
        // and 3. An equal or worse run stores and pays nothing.
        int gained = Score.totalStars - Player.GetLevelStar(Player.LevelCurrent);
        if (gained <= 0)
            return;

        // Stored with the coins that they pay, so that a run which ends before the advance cannot earn them twice.
        using var withTheStory = WriteGroup.Begin();
        // Disposed in reverse order, so the player's single write closes inside the group that
        // also spans the story's save in IncreaseStar.
        using var oneWrite = Player.SaveAsOne();
        MessageManager.Send(CarMessageType.OnReceiveStar, gained, Score.totalStars);
        IncreaseStar(gained);
        Player.SetLevelStar(Player.LevelCurrent, Score.totalStars);
        Player.SaveData();
    }

    void OnEvent(TrackEntry entry, string name)
    {
        // Events that are not star landings give -1 and are ignored; "on_star2" gives 1, the
        // middle burst.
        int star = Array.FindIndex(StarLandings, landing => landing.Event == name);
        if (star < 0)
            return;
        winStarParticals[star].Play();
        SoundController.Play(StarLandings[star].Sound);
    }
}
