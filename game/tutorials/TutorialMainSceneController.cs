namespace Honkville.Game.Tutorials;

/// <summary>Starts the home screen's tutorials, once the screen has settled on each arrival.</summary>
public sealed class TutorialMainSceneController : Singleton<TutorialMainSceneController>
{
    public const int Level2Level = 2, PlayLevelLevel = 7, CollectionLevel = 8, LuckySpinLevel = 9, DailyQuestLevel = 10;
    public const int PiggyLevel = 17;

    const float SettleSeconds = 0.8f;

    public Template dailyQuestTut = null!, tutCollection2 = null!, tutLevel2 = null!;

    /// <summary>A home tutorial is running.</summary>
    public bool isTutorial;

    static DataController Player => DataController.Instance;

    /// <summary>Nothing queued or on show, no reward on its way to a counter, and the home screen in view.</summary>
    public static bool IsSettled =>
        !PanelQueuedManager.Instance.IsBlockUI && EffectController.Present is not { isPlayingEffect: true }
        && !LoadScene.Instance.IsSwitching && Scene.Find("PlayLevel") != null
        && !PopupManager.Instance.isShowing && MainUIController.Present?.cameraMainMenu.Children.Count is null or 0;

    /// <summary>Until it has looked, on this arrival, for a tutorial to start; the story's own guide waits for it.</summary>
    public bool IsArriving { get; private set; } = true;

    public bool IsTutorial() => isTutorial;

    public void SetTutorial(bool status) => isTutorial = status;

    public void ShowTutCollection2()
    {
        // Both the box's claim and the closing of the rewards that held it may ask.
        if (Player.LevelCurrent == CollectionLevel && !Player.IsCompletedTutorial((int)TutMainSceneID.TutCollection2)
            && Scene.Find<TutCollection>() is null)
            Scene.Spawn(tutCollection2);
    }

    protected override void Start() => StartRoutine(Arrive());

    IEnumerator Arrive()
    {
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.Until(() => IsSettled);
        int level = Player.LevelCurrent;
        if (level == DailyQuestLevel && !Player.IsCompletedTutorial((int)TutMainSceneID.DailyQuest))
        {
            isTutorial = true;
            Scene.Spawn(dailyQuestTut);
            Player.AddCompletedTutorial((int)TutMainSceneID.DailyQuest);
        }
        if (level == PiggyLevel && !Player.gameData.isCompleteTutPiggy && Scene.Find<PiggyBankBtnController>() is { } piggy)
        {
            piggy.ShowIntroTutorial();
            Player.gameData.isCompleteTutPiggy = true;
            Player.SaveData(false);
        }
        // The second level's walk to Play waits for the story, which greets the player first.
        if (level == Level2Level && !Player.IsCompletedTutorial((int)TutMainSceneID.Level2))
        {
            yield return Wait.Until(() => IsSettled);
            Scene.Spawn(tutLevel2);
        }
        IsArriving = false;
    }
}
