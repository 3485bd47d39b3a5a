namespace Honkville.Game.Tutorials;

/// <summary>Reminds a player who has made no match for a while how one is made. The level is already running.</summary>
public sealed class TutClearCar : ElementIntroduction
{
    public override void SetOffCar()
    {
        Scene.Find<TuttorialsCar>()?.SetActive(true);
        Node.Active = false;
        LowerGateAfter(GateSeconds);
    }

    protected override void OnPressed() => SetOffCar();
}
