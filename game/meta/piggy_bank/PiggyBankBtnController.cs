/*
 * Shows the piggy bank's state on the home screen and drives its timed changes. SetupData settles
 * the clock, opens a due window and sets the button; it runs at start, after a purchase, after a
 * pause and after the introduction. Tick settles again about once a second and compares the result
 * with the two counting flags that ShowTime stored last. The popup field is shared by both ways of
 * opening, so a second popup cannot open beside a live one.
 */
namespace Honkville.Game.Meta;

/// <summary>The home screen's piggy button: its countdown, the popup of a full bank, and the introduction.</summary>
public sealed class PiggyBankBtnController : Component
{
    const float FullPopupDelay = 0.5f, IntroPause = 0.2f;

    public Node piggyBankBtn = null!, notify = null!, timePanel = null!;
    public Label timeText = null!;

    Node? popup;
    bool isCountingWindow, isCountingPause;

    static DataController Player => DataController.Instance;
    static Node HomeCanvas => MainUIController.Instance.cameraMainMenu;

    public void SetupData()
    {
        // Settling comes first, because opening a window moves the time stamp to now and would
        // swallow time not yet taken off the pause.
        PiggyBank.Settle();
        PiggyBank.OpenDueWindow();
        Invoke(Wait.Seconds(FullPopupDelay), ShowFullPiggyBank);
        // Worked out before the drop, which itself sets the key and ends the overdue state. This
        // first drop keeps the coins but hides the button.
        bool drops = PiggyBank.IsOverdue && Prefs.GetInt(PiggyBank.HasDroppedKey) == 0;
        if (drops)
            PiggyBank.Drop(keepsCoins: true);
        SetActiveIcon(Player.LevelCurrent >= PiggyBank.FirstLevel && !PiggyBank.IsPaused && !drops);
        ShowTime();
    }

    public void SetActiveIcon(bool active) => piggyBankBtn.Active = active;

    public void OnClickPiggybankBtn()
    {
        if (!popup.IsAlive())
            popup = Scene.Spawn(PiggyBankTemplates.Popup, HomeCanvas);
    }

    public void OnForceClickPiggyBankBtn() => OnClickPiggybankBtn();

    public void ShowFullPiggyBank()
    {
        if (!Player.IsFullPB() || Player.IsShowFullPiggy || popup.IsAlive()
            || TutorialMainSceneController.Present?.isTutorial == true)
            return;
        popup = PanelQueuedManager.Instance.Spawn(PiggyBankTemplates.Popup, PopupPriority.FullPiggyBank);
        // PiggyBank.OpenDueWindow clears this when a full bank's window opens, so the popup comes
        // once for each such window.
        Player.IsShowFullPiggy = true;
    }

    /// <summary>True once for each window of a full bank.</summary>
    public bool CanShowFullPiggyPanel()
    {
        if (Prefs.GetInt(PrefKeys.OpenFullPiggy) != 0 || !Player.IsFullPB())
            return false;
        Prefs.SetInt(PrefKeys.OpenFullPiggy, 1);
        return true;
    }

    public void ShowIntroTutorial() => Introduce().Forget();

    protected override void Awake() => Node.Add(new Subscription(CarMessageType.OnBuyIAP, _ => SetupData()));

    protected override void OnEnable() => StartRoutine(OfferClock.Every(1, Tick));

    protected override void Start() => SetupData();

    void Tick()
    {
        PiggyBank.Settle();
        // The flag still holds what the last ShowTime saw, so coins and a level are lost if the
        // window ran out since then, but not if it had already ended.
        if (isCountingWindow && PiggyBank.IsOverdue)
            PiggyBank.Drop(keepsCoins: false);
        if (isCountingPause && !PiggyBank.IsPaused)
            SetupData();
        // Comes last, since it overwrites the flags that the checks above rely on.
        ShowTime();
    }

    void ShowTime()
    {
        timePanel.Active = isCountingWindow = Player.PbTimeDuration > 0;
        isCountingPause = PiggyBank.IsPaused;
        timeText.Text = OfferClock.Text(Player.PbTimeDuration);
        notify.Active = PiggyBank.IsBreakable;
    }

    async Task Introduce()
    {
        // Keeps ShowFullPiggyBank from opening its popup while the steps run.
        TutorialMainSceneController.Present?.isTutorial = true;
        var shield = Scene.Spawn(PiggyIntroTemplates.Shield, HomeCanvas);
        await Show(PiggyIntroTemplates.Greeting());
        await After(Wait.Seconds(IntroPause));
        await Show(PiggyIntroTemplates.PointAt(piggyBankBtn));
        await After(Wait.Seconds(IntroPause));
        OnForceClickPiggyBankBtn();
        await After(Wait.Seconds(IntroPause));
        await Show(PiggyIntroTemplates.HowToBreak());
        shield.Destroy();
        SetupData();
        TutorialMainSceneController.Present?.isTutorial = false;

        // Spawns a panel and waits until it is destroyed, so the steps come one after another.
        AwaitedWait Show(Node panel)
        {
            Scene.Spawn(panel, HomeCanvas);
            return After(Wait.While(() => panel.IsAlive()));
        }
    }
}
