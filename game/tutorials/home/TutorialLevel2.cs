namespace Honkville.Game.Tutorials;

/// <summary>Walks a new player from the home screen into the second level.</summary>
public sealed class TutorialLevel2 : HomeTutorial
{
    public Template levelPopup = null!;

    public void OnClickLevel2() => OpenOnce(() => MainUIController.Instance.Open<LevelPopUp>(levelPopup));

    public void OnClickPlay()
    {
        Scene.Find<LevelPopUp>()?.OnClickPlayButton();
        Player.AddCompletedTutorial((int)TutMainSceneID.Level2);
        NextOrClose();
    }
}
