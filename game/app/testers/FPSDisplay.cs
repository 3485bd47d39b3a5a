namespace Honkville.Game.App;

/// <summary>The bare frame rate, for testers only.</summary>
public sealed class FPSDisplay(Label txtFPS) : FPS(txtFPS, "{0:F2}")
{
    protected override void OnEnable() => Node.Active = VyrnController.Instance.isTester;
}
