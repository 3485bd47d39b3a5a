namespace Honkville.Game.Puzzle;

/// <summary>One entry of the element catalogue.</summary>
/// <param name="itemUseInUITest">Its picture in the editor's palette.</param>
public sealed record MapElementContent(int id, Sprite itemUseInUITest, Template itemInGamePlay)
{
    /// <summary>What the editor puts on a cell.</summary>
    public Template itemInMapTest => () => Ui.Image(itemUseInUITest, Board.CellPixels);
}
