namespace Honkville.Game.Puzzle;

/// <summary>One element's button in the editor's palette.</summary>
public sealed class MapItem : Component
{
    public int id;
    public Image icon = null!;
    public Node btnItem = null!, btnHightlight = null!;
}
