namespace Honkville.Game.Tutorials;

/// <summary>The first booster: a rainbow bus fills the gap between two cars.</summary>
public sealed class TutorialsLevel3() : BoosterLesson(CarType.RainBow, new(4, 6))
{
    public void OnClickButtonRainbow() => PressBuy();
}
