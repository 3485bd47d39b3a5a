/*
 * Lays a text out once, in its constructor, and afterwards only paints it. Read turns the string
 * into coloured glyphs, then BreakLines runs again at each smaller font size until the lines fit
 * the room, and WidenLastBlank may stretch the result. Widths are kept in ems, so the glyphs need
 * no second reading when the size changes. Paint changes none of this state; it scales the canvas
 * so that glyph outlines made at Typefaces.Em come out at FontSize.
 */
using System.Text;
using SkiaSharp;

namespace Honkville.Engine.Drawing;

/// <summary>A text broken into lines and sized to a box, centred on the origin. Understands &lt;color=#RRGGBB&gt;…&lt;/color&gt;.</summary>
sealed class TextBlock : IArtwork
{
    // Shares of the em.
    const float LineHeight = 1.22f, Baseline = 0.97f, Stroke = 0.22f, ShadowDrop = 0.08f, Overhang = 0.25f, CapHeight = 0.72f;
    const float ShrinkStep = 0.95f, SmallestSize = 6;
    const string ColorOpen = "<color=", ColorClose = "</color>";

    readonly TextStyle style;
    readonly List<Letter> letters = [];
    /// <summary>
    /// End is exclusive, and Width is in ems, without the blank that the line was broken at.
    /// </summary>
    readonly List<(int Start, int End, float Width)> lines = [];

    /// <param name="room">Infinite where there is no limit.</param>
    public TextBlock(string text, TextStyle style, Vector2 room)
    {
        this.style = style;
        Read(text);
        // Size 30 is tried as 30, 28.5, 27.075 and so on. The first size below SmallestSize is
        // accepted even if the text still overflows, which ends the loop.
        for (FontSize = style.Size; ; FontSize *= ShrinkStep)
        {
            BreakLines(style.Wraps ? room.X / FontSize : float.PositiveInfinity);
            Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight) * FontSize;
            // The last line's extra spacing may overhang: one line at size 40 is 48.8 high but
            // fits a room of 40.
            bool fitsHeight = Size.Y - (LineHeight - 1) * FontSize <= room.Y;
            if (Size.X <= room.X && fitsHeight || FontSize < SmallestSize)
                break;
        }
        if (style.SetsLastWordRight && float.IsFinite(room.X))
            WidenLastBlank(room.X);
    }

    public float FontSize { get; }

    /// <summary>Of the lines, without their outline.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>
    /// The rim of 0.25 em holds half the stroke, 0.11, plus the shadow's drop of 0.08.
    /// </summary>
    public Rect Bounds => Rect.Around(default, Size + new Vector2(2 * Overhang * FontSize));

    public void Paint(SKCanvas canvas)
    {
        const float em = Typefaces.Em;
        canvas.Scale(FontSize / em);
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = Stroke * em };
        if (style.Outline is { } outline)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, outline.ToSkia());
            // Shadow, outline and fill each pass over all lines, so no outline covers a
            // neighbouring letter's fill.
            PaintLetters(canvas, paint, ShadowDrop, inOwnColors: false);
            PaintLetters(canvas, paint, 0, inOwnColors: false);
        }
        // Its coordinates are relative to the baseline, to which PaintLetters moves the canvas, so
        // the fade restarts on each line.
        using var fade = style.Foot is { } foot
            ? SKShader.CreateLinearGradient(new(0, -CapHeight * em), default, [style.Color.ToSkia(), foot.ToSkia()], SKShaderTileMode.Clamp)
            : null;
        (paint.Style, paint.Shader) = (SKPaintStyle.Fill, fade);
        PaintLetters(canvas, paint, 0, inOwnColors: true);
    }

    void PaintLetters(SKCanvas canvas, SKPaint paint, float drop, bool inOwnColors)
    {
        for (int row = 0; row < lines.Count; row++)
        {
            var (start, end, width) = lines[row];
            // Relies on the order of TextAlign: 0, 1 and 2 give none, half and all of the spare
            // width.
            float x = Overhang + (Size.X / FontSize - width) * (int)style.Align / 2;
            canvas.Save();
            canvas.Translate(x * Typefaces.Em, (Overhang + Baseline + row * LineHeight + drop) * Typefaces.Em);
            foreach (var letter in letters[start..end])
            {
                if (inOwnColors)
                    paint.Color = letter.Color.ToSkia();
                if (letter.Glyph.Outline is { } path)
                    canvas.DrawPath(path, paint);
                canvas.Translate(letter.Glyph.Advance, 0);
            }
            canvas.Restore();
        }
    }

    void Read(ReadOnlySpan<char> text)
    {
        var color = style.Color;
        while (!text.IsEmpty)
        {
            int used;
            if (text.StartsWith(ColorClose))
            {
                (color, used) = (style.Color, ColorClose.Length);
            }
            else if (text.StartsWith(ColorOpen) && text.IndexOf('>') is > 0 and var end && Color.TryParse(text[ColorOpen.Length..end], out var tagged))
            {
                (color, used) = (tagged, end + 1);
            }
            else
            {
                // Malformed tags end up here and are shown as text. A newline keeps its value for
                // BreakLines but takes the blank's glyph.
                Rune.DecodeFromUtf16(text, out var rune, out used);
                letters.Add(new(rune.Value, Typefaces.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value, style.Running), color));
            }
            text = text[used..];
        }
    }

    // A word longer than the line is not split: the text shrinks instead.
    void BreakLines(float ems)
    {
        lines.Clear();
        int start = 0, lastSpace = -1;
        float width = 0, widthAtSpace = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            if (letter.Character is ' ' or '\n')
                (lastSpace, widthAtSpace) = (i, width);
            width += letter.Glyph.Advance / Typefaces.Em;
            // Letters after the blank are measured again on the next line, as i goes back to it.
            // Requiring lastSpace > start keeps a blank from serving twice.
            if (letter.Character == '\n' || width > ems && lastSpace > start)
            {
                lines.Add((start, lastSpace, widthAtSpace));
                (i, start, width) = (lastSpace, lastSpace + 1, 0);
            }
        }
        lines.Add((start, letters.Count, width));
    }

    void WidenLastBlank(float toWidth)
    {
        if (lines is not [var line] || letters.FindLastIndex(letter => letter.Character == ' ') is not (>= 0 and var blank))
            return;
        var glyph = letters[blank].Glyph;
        float slack = (toWidth - Size.X) / FontSize;
        // The copy leaves the glyph cached in Typefaces unchanged for other texts.
        letters[blank] = letters[blank] with { Glyph = glyph with { Advance = glyph.Advance + slack * Typefaces.Em } };
        lines[0] = line with { Width = line.Width + slack };
        Size = Size with { X = toWidth };
    }

    readonly record struct Letter(int Character, Typefaces.Glyph Glyph, Color Color);
}
