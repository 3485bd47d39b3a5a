namespace Honkville.Game.Puzzle;

/// <summary>The level editor's board and the record being edited.</summary>
public sealed partial class GenMap : Singleton<GenMap>
{
    public Node content = null!;
    public Map myMap = new();

    /// <summary>The palette element that a press on a cell places.</summary>
    public MapElementContent? mapItemGen;

    /// <summary>When false, a press takes the cell's last element away.</summary>
    public bool isAdd = true;

    public readonly List<Node> lsAllGameobject = [];
}
