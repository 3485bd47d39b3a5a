namespace Honkville.Engine.Widgets;

/// <summary>The words that templates are written in. Each returns a node, to be placed with <see cref="Placing"/>.</summary>
public static class Ui
{
    public static Node Canvas(int sortingOrder, params ReadOnlySpan<Node?> children) =>
        new Node("Canvas", children) { SortingOrder = sortingOrder }.With(new Canvas());

    /// <summary>A point that holds children together.</summary>
    public static Node Group(params ReadOnlySpan<Node?> children) => new("", children);

    /// <summary>A sheet as large as its parent.</summary>
    public static Node Layer(params ReadOnlySpan<Node?> children) => Group(children).Fill();

    /// <summary>An invisible rectangle; with no children, a gap in a row or column.</summary>
    public static Node Box(float width, float height, params ReadOnlySpan<Node?> children) => Group(children).Sized(width, height);

    /// <summary>A picture at the size it was drawn.</summary>
    public static Node Image(Sprite sprite) => Image(sprite, sprite.Size.X, sprite.Size.Y);

    public static Node Image(Sprite? sprite, float size) => Image(sprite, size, size);

    public static Node Image(Sprite? sprite, float width, float height) => Box(width, height).With(new Image(sprite));

    /// <summary>A picture at the size it was drawn, placed by its own pivot.</summary>
    public static Node Sprite(Sprite? sprite) => new Node().With(new SpriteRenderer(sprite));

    /// <summary>A plain colour over the whole parent.</summary>
    public static Node Fill(Color color, float cornerRadius = 0) => Layer().With(new Image { Color = color, CornerRadius = cornerRadius });

    /// <summary>A text that is the same in every language: a number, a name.</summary>
    public static Node Label(string text, TextStyle style) => new Node().With(new Label(text, style));

    public static Node Label(out Label label, TextStyle style) => new Node().With(new Label("", style), out label);

    /// <summary>A localized text, by key, with its {0}, {1}… filled in.</summary>
    public static Node Text(string key, TextStyle style, params object?[] values) =>
        new Node().With(new Label("", style).Localize(key, values));

    /// <summary>A localized text that words the count that another label shows, in the form that the count calls for.</summary>
    public static Node CountText(Label count, string key, TextStyle style) =>
        new Node().With(new Label("", style)).With(new CountCaption(count, key));

    public static Node Skeleton(Rig rig, string? looping = null) => new Node().With(new Skeleton(rig) { StartAnimation = looping });

    /// <summary>Children side by side; the row is as large as they are.</summary>
    public static Node Row(float spacing, params ReadOnlySpan<Node?> children) =>
        Group(children).With(new LinearLayout(Axis.Horizontal) { Spacing = spacing });

    /// <summary>Children from the top down; the column is as large as they are.</summary>
    public static Node Column(float spacing, params ReadOnlySpan<Node?> children) =>
        Group(children).With(new LinearLayout(Axis.Vertical) { Spacing = spacing });

    public static Node Grid(int columns, Vector2 cell, float spacing, params ReadOnlySpan<Node?> children) =>
        Group(children).With(new GridLayout { Constraint = GridConstraint.FixedColumns, Count = columns, CellSize = cell, Spacing = new(spacing) });

    /// <summary>A window onto content that is larger than it; give it a size or let it fill.</summary>
    public static Node Scroll(Node content, Axis axis = Axis.Vertical) =>
        Group(content.Pin(axis == Axis.Vertical ? Anchor.Top : Anchor.Left)).With(new Mask()).With(new ScrollView(content, axis));
}
