namespace Honkville.Game.Tutorials;

/// <summary>Spawns the tutorials of a level.</summary>
public sealed class TutorialsController : Component
{
    public void SetTutorialsInLevel() { }

    public void SpawnTutorial(int id) { }

    public void ShowTutClearCar() { }

    public void ShowTutAdsReward() { }
}
