namespace Honkville.Game.Tutorials;

/// <summary>Starts the home screen's tutorials.</summary>
public sealed class TutorialMainSceneController : Singleton<TutorialMainSceneController>
{
    public void ShowTutCollection2() { }
}
