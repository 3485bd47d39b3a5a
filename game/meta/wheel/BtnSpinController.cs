/*
 * Runs the wheel's button on the home screen and decides when the wheel opens unasked. Enabling
 * the component starts a one-second tick and tests CanShowLuckySpine; if that holds, the popup is
 * shown and the level stored, which rules out another opening at the same level. Start sets up the
 * button and then, after a wait, offers the tutorial.
 */
namespace Honkville.Game.Meta;

/// <summary>The wheel's home button. It also introduces the wheel, and every third level opens it by itself.</summary>
public sealed class BtnSpinController : Component
{
    public const int FirstLevel = 9;

    /// <summary>The preference that holds the level at which the wheel last opened by itself.</summary>
    public const string LastOpenedKey = "level_show_spin";

    const int OpensByItselfFrom = 13, LevelsBetweenOpenings = 3;
    const float IntroductionWaits = 0.8f;

    public Node spinBtn = null!, notify = null!, timePanel = null!;
    public Label timeText = null!;
    public Template? spinTut;

    static DataController Player => DataController.Instance;
    static bool HasFreeSpin => !Player.gameData.firstPlayInSpine;

    /// <summary>
    /// With nothing stored the last level counts as 1, so level 13 passes (13 - 1 = 12); once 13 is
    /// stored, the next to pass is 16. Without a free spin, an ad must be both allowed and ready.
    /// </summary>
    public static bool CanShowLuckySpine() =>
        Player.LevelCurrent >= OpensByItselfFrom && Player.LevelCurrent - Prefs.GetInt(LastOpenedKey, 1) >= LevelsBetweenOpenings
        && (HasFreeSpin
            || AdsController.Instance.CanShowAds(LuckyWheel.Placement) && AdsController.Instance.IsRewardVideoAdsReady());

    public void OnClickSpinBtn()
    {
        SpineController.Instance.Show();
        notify.Active = false;
        VyrnController.Instance.CounterLog("click_daily_spin", LuckyWheel.CounterType);
    }

    protected override void OnEnable()
    {
        StartRoutine(OfferClock.Every(1, Tick));
        if (!CanShowLuckySpine())
            return;
        SpineController.Instance.Show();
        Prefs.SetInt(LastOpenedKey, Player.LevelCurrent);
    }

    protected override void Start()
    {
        spinBtn.FromLevel(FirstLevel);
        notify.Active = HasFreeSpin;
        StartRoutine(Introduce());
    }

    IEnumerator Introduce()
    {
        yield return Wait.Seconds(IntroductionWaits);
        yield return Wait.Until(() => TutorialMainSceneController.IsSettled);
        if (Player.LevelCurrent == FirstLevel && !Player.IsCompletedTutorial((int)TutMainSceneID.LuckySpin) && spinTut != null)
            Scene.Spawn(spinTut);
    }

    void Tick()
    {
        // The &= can only put the mark out, so one cleared by a click stays off even while the
        // free spin is unused.
        notify.Active &= HasFreeSpin;
        (timePanel.Active, timeText.Text) = (!HasFreeSpin, LuckyWheel.Method3(Midnight.SecondsLeft));
    }
}
