namespace Honkville.Game.App;

/// <summary>A grid whose short last line is aligned as a line of its own, so that in a centred grid it is centred.</summary>
public sealed class GridLayoutController : GridLayout
{
    protected override bool AlignsLastLine => true;

    public static Node Build(int columns, Vector2 cell, float spacing, params ReadOnlySpan<Node?> children) =>
        Ui.Group(children).With(new GridLayoutController
        {
            Constraint = GridConstraint.FixedColumns,
            Count = columns,
            CellSize = cell,
            Spacing = new(spacing),
        });
}
