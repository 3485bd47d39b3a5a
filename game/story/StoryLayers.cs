namespace Honkville.Game.Story;

/// <summary>The story's sorting orders, from the back to the front.</summary>
static class StoryLayers
{
    /// <summary>A chapter's pictures take one order each from here up.</summary>
    public const int Scenery = Layers.Backdrop;

    public const int Effects = Layers.Screen - 20;
    public const int Bubbles = Layers.Screen - 10;
    public const int Hand = Layers.Screen - 5;
    public const int Hud = Layers.Screen;
    public const int Flights = Layers.Screen + 10;
    public const int Dialogue = Layers.Screen + 20;

    /// <summary>Above the chest's rewards, whose flight stands still while the list is open.</summary>
    public const int ChapterList = Layers.Flights + 50;

    public const int Cutscene = Layers.Flights + 100;
}
