namespace Honkville.Game.Puzzle;

/// <summary>The scene in which a level is played.</summary>
static class LevelScene
{
    public static Node Build() => new(SceneNames.Level, PopupManager.Build());
}
