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

    public static string LevelTitle() => $"{Localization.Text("txt_level", "Level")} {Player.LevelCurrent}";

    public void OnClickPlay()
    {
        hand.Active = false;
        MainUIController.Instance.Open<LevelPopUp>(levelPopUp);
    }

    protected override void Awake()
    {
        hand.Active = IsPlayTutorialDue;
        levelTxt.Bind(LevelTitle);
        iconCard.Active = IsCardLevel;
        hardGroup.Active = Player.IsLevelHard();
    }
}
