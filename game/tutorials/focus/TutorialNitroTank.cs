namespace Honkville.Game.Tutorials;

/// <summary>Tells of the gauge, then walks the player through the police car.</summary>
public sealed class TutorialNitroTank() : BoosterWalkThrough(CarType.Police, "tut_nitro_tank_1", new(4, 8))
{
    public void StartShowPoliceCar() => WalkThrough();
}
