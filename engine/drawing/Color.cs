/*
 * Keeps a colour as four floats that nothing here clamps until ToSkia turns them into bytes, so a
 * Lerp with t outside 0 to 1 may pass through values beyond the range.
 */
using System.Globalization;
using SkiaSharp;

namespace Honkville.Engine.Drawing;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.Trim();
        color = White;
        if (text is not ['#', ..] || text.Length is not (7 or 9) || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;
        // Eight digits carry alpha in the lowest byte: "#FF000080" gives Hex(0xFF0000) with alpha
        // 128 / 255, about 0.5. Six digits leave alpha at 1.
        color = text.Length == 7 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast cuts off the fraction, so adding 0.5 rounds to nearest: 0.5 becomes 128.
    /// </summary>
    static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
