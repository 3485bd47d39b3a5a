namespace Honkville.Game.Tutorials;

/// <summary>Starts the home screen's tutorials.</summary>
public sealed class TutorialMainSceneController : Singleton<TutorialMainSceneController>
{
    /// <summary>A home tutorial is running.</summary>
    public bool isTutorial;

    public void ShowTutCollection2() { }
}
