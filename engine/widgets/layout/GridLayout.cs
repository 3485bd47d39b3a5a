/*
 * Sizes equal cells and places them in lines. Measure settles how many cells a line holds and how
 * many lines there are, and Place relies on those two fields, so it must run after Measure on the
 * same children.
 */
namespace Honkville.Engine.Widgets;

public enum GridConstraint { Flexible, FixedColumns, FixedRows }

/// <summary>Equal cells, filled line by line from a corner.</summary>
public class GridLayout : Layout
{
    int perLine, lineCount;

    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }
    public Vector2 StartCorner { get; set; } = Anchor.TopLeft;
    public Axis StartAxis { get; set; }
    public GridConstraint Constraint { get; set; }

    /// <summary>The number of columns or rows that the constraint fixes.</summary>
    public int Count { get; set; } = 2;

    /// <summary>A short last line is aligned as a line of its own.</summary>
    protected virtual bool AlignsLastLine => false;

    int Along => (int)StartAxis;

    protected override Vector2 Measure(List<Node> children)
    {
        // An empty grid still measures as one cell, which also keeps the clamp's bounds in order.
        int count = Math.Max(1, children.Count);
        int wanted = Constraint switch
        {
            GridConstraint.Flexible => (int)((Node.Size - Padding.Total + Spacing)[Along] / (CellSize + Spacing)[Along] + 0.001f),
            _ when Constraint == GridConstraint.FixedColumns == (StartAxis == Axis.Horizontal) => Count,
            _ => (count + Count - 1) / Count,
        };
        perLine = Math.Clamp(wanted, 1, count);
        lineCount = (count + perLine - 1) / perLine;
        return Oriented(perLine, lineCount) * (CellSize + Spacing) - Spacing;
    }

    protected override void Place(List<Node> children, Rect area)
    {
        var lastCell = Oriented(perLine - 1, lineCount - 1);
        for (int i = 0; i < children.Count; i++)
        {
            int line = i / perLine;
            int missing = AlignsLastLine ? Math.Max(0, (line + 1) * perLine - children.Count) : 0;
            // Counts cells from the bottom left. With 3 by 2 cells and StartCorner (0, 1), child 0
            // lands in (0, 1) and child 4 in (1, 0).
            var cell = Vector2.Abs(lastCell * StartCorner - Oriented(i % perLine, line));
            // With one cell missing, centred alignment and a left start, the line shifts by half a
            // cell.
            cell[Along] += missing * (Alignment[Along] - StartCorner[Along]);
            children[i].Size = CellSize;
            Put(children[i], area.Min + cell * (CellSize + Spacing));
        }
    }

    Vector2 Oriented(float along, float across) => StartAxis == Axis.Horizontal ? new(along, across) : new(across, along);
}
