/*
 * Boot defines the scenes under these keys, and Scene.Load asks for them.
 */
namespace Honkville.Game.App;

/// <summary>The game's scenes.</summary>
public static class SceneNames
{
    public const string Splash = "Splash";
    public const string Level = "Game2";
    public const string Home = "Story";
    public const string Editor = "Map";
}
