namespace Honkville.Game.Tutorials;

/// <summary>Points out the level's gift and then Play. It counts as done however it goes away.</summary>
public sealed class TutPlaylevel : HomeTutorial
{
    // Play may open the energy popup instead of the level, and that must not be left under the tutorial.
    public void OnClickPlay()
    {
        Scene.Find<LevelPopUp>()?.OnClickPlayButton();
        OnCloseTut();
    }

    public void OnCloseTut()
    {
        Player.AddCompletedTutorial((int)TutMainSceneID.TutPlayLevel);
        if (Sheet.IsAlive())
            Sheet.Destroy();
    }

    protected override void Close() => OnCloseTut();

    protected override void OnDisable()
    {
        base.OnDisable();
        OnCloseTut();
    }
}
