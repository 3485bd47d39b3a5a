namespace Honkville.Game.Tutorials;

/// <summary>Walks the player through the police car.</summary>
public sealed class TutorialPoliceCar() : BoosterWalkThrough(CarType.Police, "tut_policeCar", new(4, 8))
{
    public void StartShowPoliceCar() => WalkThrough();
}
