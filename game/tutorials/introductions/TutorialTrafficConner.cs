namespace Honkville.Game.Tutorials;

/// <summary>An introduction that its template opens, and that can be dismissed from the first moment.</summary>
public sealed class TutorialTrafficConner : ElementIntroduction
{
    protected override float GateSeconds => 0.5f;

    protected override void Awake() => cam.WorldCamera = Level.gameCamera;

    protected override void OnPressed() => SetOffCar();
}
