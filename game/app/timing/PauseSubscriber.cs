namespace Honkville.Game.App;

/// <summary>Pauses the game while its node is shown.</summary>
public sealed class PauseSubscriber : Component
{
    protected override void OnEnable() => GamePauseManager.Instance.AddPauseSubscriber(Node);

    protected override void OnDisable() => GamePauseManager.Present?.RemovePauseSubscriber(Node);
}
