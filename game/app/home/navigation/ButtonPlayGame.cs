namespace Honkville.Game.App;

/// <summary>The big green button that leads to the next level.</summary>
public sealed class ButtonPlayGame : Component
{
    const int TutorialLevel = 7, PlayTutorial = 505;
    const int LevelsPerCard = 5;

    public required Template levelPopUp;
    public Label levelTxt = null!;
    public Node iconCard = null!, hardGroup = null!, hand = null!;

    public static bool IsPlayTutorialDue => Player.LevelCurrent == TutorialLevel && !Player.IsCompletedTutorial(PlayTutorial);
    public static bool IsCardLevel => Player.LevelCurrent % LevelsPerCard == 0;

    static DataController Player => DataController.Instance;

    bool isPointing;

    public static string LevelTitle() => $"{Localization.Text("txt_level", "Level")} {Player.LevelCurrent}";

    public void OnClickPlay()
    {
        hand.Active = isPointing = false;
        MainUIController.Instance.Open<LevelPopUp>(levelPopUp);
    }

    protected override void Awake()
    {
        hand.Active = isPointing = IsPlayTutorialDue;
        levelTxt.Bind(LevelTitle);
        iconCard.Active = IsCardLevel;
        hardGroup.Active = Player.IsLevelHard();
    }

    // The hand waits while a popup that opened by itself is in front; it would point through the popup.
    protected override void Update()
    {
        if (isPointing)
            hand.Active = !PopupDepth.IsAnyOpen;
    }
}
