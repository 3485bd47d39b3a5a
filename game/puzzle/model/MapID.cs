/*
 * Pairs a tile, which LevelReader checks against the board, with an id from the catalogue.
 */
namespace Honkville.Game.Puzzle;

/// <summary>One element on one cell.</summary>
public sealed class MapID
{
    public Tile tile = new();
    public int idContent;

    public MapID() { }

    public MapID(Tile tile, int idContent) => (this.tile, this.idContent) = (tile, idContent);
}
