namespace Honkville.Game.App;

/// <summary>The home scene, which also hosts the story.</summary>
static class HomeScene
{
    public static Node Build() => new(SceneNames.Home, PopupManager.Build(), PanelQueuedManager.Build());
}
