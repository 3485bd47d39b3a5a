/*
 * Awake runs the bookkeeping of the loss once: it sends the reports, resets the win streak, then
 * fills in the goal and starts the banner animation. After that the panel waits for one of two
 * clicks, home or retry. Both read the level's state from GamePlayController, and retry leaves the
 * energy cost to LevelCosts.
 */
using Honkville.BackendSdk;

namespace Honkville.Game.Puzzle;

/// <summary>The end of a lost level: it books the loss, shows how far the goal got, and offers another try.</summary>
public sealed class LosePanelController : State
{
    const float BannerSeconds = 1;

    public Skeleton skeletonGraphic = null!;
    public Image targetIcon = null!;
    public Label targetNumTxt = null!, targetDescriptionTxt = null!;

    /// <summary>
    /// Set by the way home, after which both buttons ignore further clicks.
    /// </summary>
    bool isClick;

    static GamePlayController Level => GamePlayController.Instance;

    public void SetUpTarget(WinType wintype)
    {
        targetNumTxt.Text = $"{Level.completedTargetNum}/{Level.targetNum}";

        // Clearing all cars counts no targets, and "0/0" would read as done.
        targetNumTxt.Node.Active = Level.targetNum > 0;
        // Indexed by the enum's value, so the sprite list must keep the order of WinType:
        // ClearAllCar is 0, Train is 3.
        targetIcon.Sprite = ItemsController.Instance.lsTypeTarget[(int)wintype];
        targetDescriptionTxt.Localize(Level.board.IsGridlocked ? "txt_gridlock" : LevelGoals.TextKey(wintype));
    }

    public void OnClickHome()
    {
        if (isClick)
            return;
        isClick = true;
        Time.Scale = 1;
        Level.BackToMenu();
        StaticData.isNextLevel = false;
        AdsController.Instance.ShowInterstitial(AdsFullType.Lose);
    }

    public void OnClickRetry()
    {
        // With no energy left, LevelCosts offers a refill instead of replaying.
        if (!isClick)
            LevelCosts.Retry(SpendResourceDetail.Retry_Level, () => Level.Replay1("replay_lose"));
    }

    protected override void Awake()
    {
        var player = DataController.Instance;
        if (player.LevelCurrent == 2)
            VyrnController.Instance.FunnelLogLevel2(Level2Step.complete_level_2);
        VyrnController.Instance.TrackLevel(LevelTrackingStatus.lose);
        PellamController.Instance.LevelLose(false, ScoreController.Instance.totalScore);
        FirebaseAnalyticsController.Instance.TrackingLevelEnd($"{player.LevelCurrent}");
        SoundController.Play(FXSound.FX_Lose);
        StaticData.levelFail++;
        player.gameData.countOfWinStreak = 0;
        player.gameData.countOfFirstWin++;

        SetUpTarget(Level.winType);
        skeletonGraphic.Play("lose_start");
        // The idle loop joins on its own track one second after the start animation begins.
        this.DelayInvoke(() => skeletonGraphic.Play("lose_idle", loop: true, track: 1), BannerSeconds);
    }
}
