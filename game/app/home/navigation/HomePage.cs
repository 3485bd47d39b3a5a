namespace Honkville.Game.App;

/// <summary>One of the home screen's five pages, and its tab.</summary>
/// <param name="Name">The page's node is named after it with "Page" added, the tab's with "Tab".</param>
/// <param name="Content">
/// Fills the room between the two bars. It is built when the page first slides into view, and is active only while it shows.
/// </param>
public sealed record HomePage(string Name, Sprite Icon, string TitleKey, Template? Content)
{
    /// <summary>Below this level the page only says when it opens.</summary>
    public int FromLevel { get; init; }

    /// <summary>Laid over the tab's icon.</summary>
    public Template? Badge { get; init; }

    /// <summary>Runs when its tab is pressed.</summary>
    public Action? OnPressed { get; init; }
}
