using SkiaSharp;

namespace Honkville.Engine.Drawing;

/// <summary>One reused paint and the filters that go on it, so that drawing allocates nothing.</summary>
sealed class Brushes : IDisposable
{
    const int MostFilters = 512;
    const float GreySteps = 32;

    readonly SKPaint paint = new();
    readonly Dictionary<(uint Tint, int Grey), SKColorFilter> colorFilters = [];
    (Color, SKColorFilter?, bool)? last;

    public SKPaint ForShape(Color color, float alpha, bool smoothEdges) => Set(color.WithAlpha(color.A * alpha), null, smoothEdges);

    public SKPaint ForPicture(Color tint, float alpha, Material? material)
    {
        int grey = Grey(material);
        bool plain = grey == 0 && tint.WithAlpha(1) == Color.White;
        return Set(Color.White.WithAlpha(tint.A * alpha), plain ? null : Filter(tint, grey));
    }

    /// <summary>Whether pictures drawn with the material lose some of their colour, which a tint alone cannot do.</summary>
    public static bool Greys(Material? material) => Grey(material) > 0;

    /// <summary>What a tinted picture is multiplied by, where it is drawn with others rather than with a paint of its own.</summary>
    public SKColor Colour(Color tint, float alpha) => tint.WithAlpha(tint.A * alpha).ToSkia();

    public void Dispose()
    {
        paint.Dispose();
        ForgetFilters();
    }

    static int Grey(Material? material) => (int)MathF.Round(Math.Clamp(material?.Grey ?? 0, 0, 1) * GreySteps);

    SKPaint Set(Color color, SKColorFilter? colorFilter, bool smoothEdges = false)
    {
        if (last == (color, colorFilter, smoothEdges))
            return paint;
        last = (color, colorFilter, smoothEdges);
        paint.Color = color.ToSkia();
        paint.ColorFilter = colorFilter;
        paint.IsAntialias = smoothEdges;
        return paint;
    }

    SKColorFilter Filter(Color tint, int grey)
    {
        var opaque = tint.WithAlpha(1).ToSkia();
        if (colorFilters.TryGetValue(((uint)opaque, grey), out var known))
            return known;
        if (colorFilters.Count >= MostFilters)
            ForgetFilters();
        return colorFilters[((uint)opaque, grey)] =
            grey == 0 ? SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate) : Desaturate(tint, grey / GreySteps);
    }

    static SKColorFilter Desaturate(Color tint, float amount)
    {
        var (r, g, b, keep) = (0.3f * amount, 0.59f * amount, 0.11f * amount, 1 - amount);
        return SKColorFilter.CreateColorMatrix(
        [
            tint.R * (r + keep), tint.R * g, tint.R * b, 0, 0,
            tint.G * r, tint.G * (g + keep), tint.G * b, 0, 0,
            tint.B * r, tint.B * g, tint.B * (b + keep), 0, 0,
            0, 0, 0, 1, 0,
        ]);
    }

    void ForgetFilters()
    {
        foreach (var filter in colorFilters.Values)
            filter.Dispose();
        colorFilters.Clear();
    }
}
