namespace Honkville.Engine.Drawing;

public enum TextAlign { Left, Center, Right }

/// <summary>How a label letters its text.</summary>
/// <param name="Size">The em, in design pixels. A text that does not fit its label shrinks.</param>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>A round-joined stroke behind the letters, repeated a little lower as their shadow.</summary>
    public Color? Outline { get; init; }

    /// <summary>The colour that the letters fade to at their foot.</summary>
    public Color? Foot { get; init; }

    /// <summary>The lighter weight, for running text.</summary>
    public bool Running { get; init; }

    /// <summary>Breaks lines between words to fit the label's width.</summary>
    public bool Wraps { get; init; }

    /// <summary>A single line's last blank takes up the spare width, as between a name and its score.</summary>
    public bool SetsLastWordRight { get; init; }

    public TextAlign Align { get; init; } = TextAlign.Center;
}
