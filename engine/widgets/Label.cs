namespace Honkville.Engine.Widgets;

/// <summary>
/// A text, on a canvas or in the world. On a node that has a size it shrinks to fit; on one without, or in a
/// direction without, the node takes the size of the text.
/// </summary>
public sealed class Label(string text, TextStyle style) : Visual, ILayout
{
    string text = text, language = "";
    Func<string>? source;
    TextBlock? block, shown;
    (string Text, TextStyle Style, Vector2 Room) setFrom;
    Vector2 hugged;

    /// <summary>Setting it ends any <see cref="Bind"/>.</summary>
    public string Text
    {
        get
        {
            if (source != null && language != Localization.Language)
                (language, text) = (Localization.Language, source());
            return text;
        }
        set => (text, source) = (value, null);
    }

    public TextStyle Style { get; set; } = style;

    /// <summary>The widest that a label without a width of its own may grow.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The size of the lines as they are set now.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>The em after shrinking to fit.</summary>
    public float FittedSize => Block.FontSize;

    bool HugsWidth => Node.AnchorMin.X == Node.AnchorMax.X && Node.SizeDelta.X == hugged.X;
    bool HugsHeight => Node.AnchorMin.Y == Node.AnchorMax.Y && Node.SizeDelta.Y == hugged.Y;

    TextBlock Block
    {
        get
        {
            var size = Node.Size;
            var room = new Vector2(HugsWidth ? MaxWidth : size.X, HugsHeight ? float.PositiveInfinity : size.Y);
            if (block is null || Text != setFrom.Text || !ReferenceEquals(Style, setFrom.Style) || room != setFrom.Room)
                (block, setFrom) = (new(Text, Style, room), (Text, Style, room));
            return block;
        }
    }

    /// <summary>Shows what the function gives, now and whenever the language changes.</summary>
    public Label Bind(Func<string> localizedText)
    {
        (source, language) = (localizedText, "");
        return this;
    }

    /// <summary>Shows a key's text, with its {0}, {1}… filled in, and follows the language.</summary>
    public Label Localize(string key, params object?[] values) =>
        Bind(() => values.Length == 0 ? Localization.Text(key) : Localization.Format(key, values));

    public void Arrange()
    {
        var (width, height) = (HugsWidth, HugsHeight);
        if (!width && !height)
            return;
        var size = Block.Size;
        hugged = new(width ? size.X : 0, height ? size.Y : 0);
        Node.SizeDelta = new(width ? size.X : Node.SizeDelta.X, height ? size.Y : Node.SizeDelta.Y);
    }

    // In a busy frame a new text is painted in the background; the old one stays up meanwhile.
    internal override void Draw(Painter painter)
    {
        if (Text.Length == 0)
            shown = null;
        else if (Write(painter, Block))
            shown = Block;
        else if (shown != null && shown != Block)
            Write(painter, shown);
    }

    bool Write(Painter painter, TextBlock text)
    {
        var rect = Node.Rect;
        return painter.Write(text, rect.Center + new Vector2((rect.Width - text.Size.X) * ((int)Style.Align - 1) / 2, 0), Color);
    }
}
