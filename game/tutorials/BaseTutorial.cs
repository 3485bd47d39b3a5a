namespace Honkville.Game.Tutorials;

/// <summary>The base of the tutorials that put a frame around what they explain.</summary>
public class BaseTutorial : Component
{
    public virtual void StartTutorials() => GamePlayController.Instance.isInTutorial = true;
}
