namespace Honkville.Game.App;

/// <summary>The testers' corner of the screen, whose tap shows or hides the performance overlay.</summary>
public sealed class CheatObject : Component
{
    internal Node corner = null!, overlay = null!;

    public void Toggle() => overlay.Active = !overlay.Active;

    protected override void OnAttach() => Node.With(TesterTemplate.Build(this));

    // Every frame, because the backend may say at any time that this is a tester's device.
    protected override void Update() => corner.Active = VyrnController.Instance.isTester;
}
