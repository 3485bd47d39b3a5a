/*
 * Finds the celebration picture for a chapter id in a table loaded from resources; the first
 * matching entry wins, and an id without one gives null.
 */
namespace Honkville.Game.Story;

/// <summary>The picture that celebrates each chapter.</summary>
public sealed class WinStorySO
{
    public readonly StorySprite[] storySprites = [];

    public static WinStorySO Load() => Resources.Load<WinStorySO>("Stories/WinStorySO");

    public Sprite? GetSprite(int id) =>
        Array.Find(storySprites, entry => (int)entry.id == id) is { } found ? Sprite.Named(found.iconWin) : null;

    public sealed class StorySprite
    {
        public IDScene id;
        public string iconWin = "";
    }
}
