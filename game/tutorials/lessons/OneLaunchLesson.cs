namespace Honkville.Game.Tutorials;

/// <summary>A scripted tutorial that leads up to a single launch.</summary>
public abstract class OneLaunchLesson(Tile button) : TutorialsLevel
{
    public Tile Button => button;

    public void OnClickState2() => Launch(button);
}
