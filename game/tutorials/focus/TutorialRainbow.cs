namespace Honkville.Game.Tutorials;

/// <summary>The rainbow bus, for a player who left its first lesson before the gift.</summary>
public sealed class TutorialRainbow() : BoosterWalkThrough(CarType.RainBow, "tut_rainbow", new(0, 4))
{
    public void StartShowRainbowCar() => WalkThrough();
}
