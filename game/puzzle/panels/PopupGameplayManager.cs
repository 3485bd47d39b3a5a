namespace Honkville.Game.Puzzle;

/// <summary>Opens the popups of a level.</summary>
public sealed class PopupGameplayManager : Singleton<PopupGameplayManager>
{
    const int LastLevelWithoutSettings = 5, OutOfMovesTutorial = 155;
    const float StartPopupSeconds = 1;

    public required Template getEnergy, losePanel, noticePopup;
    public SimplePopup startGame = null!;
    public SimplePopup? currentPopUp;
    public Camera mainCamera = null!;
    public Node canvasTrans = null!;

    /// <summary>The way to the pause panel. The first levels have only the restart button in its place.</summary>
    public Node switchSetting = null!, restartBtn = null!;

    /// <summary>How often this level has been given more moves, as far as it raises their price.</summary>
    internal int priceStep;

    /// <summary>The offer of more moves, while there is one.</summary>
    public NoMovesPopup? noMovesPopup => NoMovesPopup.Present;

    static GamePlayController Level => GamePlayController.Instance;

    public void ShowSHop() => OnButtonShop_Onclick();

    public void OnButtonShop_Onclick()
    {
        if (!Level.isWin)
            ShopPopup.Instance.Show(null);
    }

    public void InitLosePanel()
    {
        Level.isLose = true;
        StaticData.isNextLevel = false;
        Scene.Spawn(losePanel, canvasTrans);
    }

    public void OnButtonNomove_Onclick()
    {
        if (Level.isShownomoves || Level.isLose)
            return;
        if (!DataController.Instance.IsCompletedTutorial(OutOfMovesTutorial))
        {
            Prefs.SetInt(PrefKeys.FirstLose, 1);
            Level.tutorialsController.SpawnTutorial(OutOfMovesTutorial);
        }
        NoMovesPopup.Instance.Show();
    }

    public void OnMessaage(string content) => Scene.Spawn<NoticePopup>(noticePopup).InitDescription(content);

    public void OnButtonQuit_Onclick() => QuitPanel.Instance.OnShow();

    public void OnButtonRestart_Onclick() => RestartPopup.Instance.OnShow();

    public void OnButtonGetEnergy_Onclick() => Scene.Spawn<GetEnegryPopup>(getEnergy, canvasTrans).ShowUpWithAnim();

    public void OnButtonShowStartGame_Onclick(bool isTut)
    {
        startGame.ShowUp("", isYesNo: true, isStatus: false, AnimationPopupType.OnTopDown);
        StartRoutine(HideStartGamePopup());
    }

    public IEnumerator HideStartGamePopup()
    {
        yield return Wait.Seconds(StartPopupSeconds);
        startGame.Hide();
    }

    protected override void Start()
    {
        switchSetting.Active = DataController.Instance.LevelCurrent > LastLevelWithoutSettings;
        restartBtn.Active = !switchSetting.Active;
    }
}
