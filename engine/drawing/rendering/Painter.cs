using SkiaSharp;

namespace Honkville.Engine.Drawing;

/// <summary>What a visual draws with: design pixels about its node's pivot, y up.</summary>
sealed class Painter(RasterCache rasters) : IDisposable
{
    /// <summary>Blurs are painted at multiples of this radius, and blended in between.</summary>
    const int BlurStep = 5;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear), Exact = new(SKFilterMode.Nearest);
    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    readonly Brushes brushes = new();
    readonly QuadBatch batch = new();
    readonly Dictionary<(Sprite, int), Halo> halos = [];
    readonly Dictionary<(Sprite, int), Blurred> blurs = [];
    SKCanvas canvas = null!;
    Rect visible;
    Matrix3x2 toWindow;
    DrawList.Inherited look;
    float naturalScale;

    public static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public void Begin(SKCanvas target, SKRect area, in Matrix3x2 matrix, in DrawList.Inherited inherited, float windowPixelsPerDesignPixel) =>
        (canvas, visible, toWindow, look, naturalScale) =
        (target, new(area.Left, area.Top, area.Width, area.Height), matrix, inherited, windowPixelsPerDesignPixel);

    /// <summary>At its own size, its pivot placed by the matrix.</summary>
    public void Draw(Sprite sprite, in Matrix3x2 place, Color tint) => Draw(sprite, sprite.Bounds, place * toWindow, tint);

    /// <summary>Has the sprite painted in the background at the size that it would be drawn at here, if it is not yet.</summary>
    public void Foresee(Sprite sprite, in Matrix3x2 place)
    {
        var matrix = place * toWindow;
        if (ScaleFor(sprite.Bounds, matrix, fit: 1) is { } scale)
            rasters.Prepare(sprite, scale);
    }

    /// <summary>Stretched over a rectangle.</summary>
    public void Draw(Sprite sprite, Rect rect, Color tint) => Draw(sprite, rect, toWindow, tint);

    /// <returns>False when nothing was drawn, as while the text is still being painted.</returns>
    public bool Write(TextBlock text, Vector2 centre, Color tint) => Stamp(text, Rect.Around(centre, text.Bounds.Size), toWindow, tint);

    /// <summary>Stretched over a rectangle with its borders kept at a scale of their own.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, Insets slices, float sliceScale, Color tint)
    {
        if (Fetch(sprite, rect, toWindow, sliceScale) is not { IsPainted: true, Source: var source } raster)
            return;
        var paint = brushes.ForPicture(tint, look.Alpha, look.Material);
        var density = new Vector2(source.Width, source.Height) / sprite.Size;
        var matrix = FlipY * toWindow;
        var parts = NineSlice.Of(source, SKRect.Create(rect.X, -rect.Max.Y, rect.Width, rect.Height), slices, density, sliceScale);
        if (Batched(raster) is { } page)
        {
            var colour = brushes.Colour(tint, look.Alpha);
            foreach (var (part, goal) in parts)
                batch.Add(canvas, page, part, goal, matrix, colour);
            return;
        }
        canvas.SetMatrix(ToSkia(matrix));
        foreach (var (part, goal) in parts)
            canvas.DrawImage(raster.Image, part, goal, Smooth, paint);
    }

    public void Fill(Rect rect, float cornerRadius, Color color)
    {
        if (color.A <= 0)
            return;
        batch.Flush();
        canvas.SetMatrix(ToSkia(toWindow));
        canvas.DrawRoundRect(rect.X, rect.Y, rect.Width, rect.Height, cornerRadius, cornerRadius, brushes.ForShape(color, look.Alpha, cornerRadius > 0));
    }

    /// <summary>Until <see cref="Unclip"/>, draws only inside the rectangle.</summary>
    public void Clip(Rect rect)
    {
        batch.Flush();
        canvas.Save();
        canvas.SetMatrix(ToSkia(toWindow));
        canvas.ClipRect(SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height));
    }

    /// <summary>Until <see cref="Unclip"/>, draws only outside the rounded rectangles.</summary>
    public void ClipOut(List<(Rect Area, float CornerRadius)> holes)
    {
        batch.Flush();
        canvas.Save();
        canvas.SetMatrix(ToSkia(toWindow));
        foreach (var (hole, cornerRadius) in holes)
        {
            using var rounded = new SKRoundRect(SKRect.Create(hole.X, hole.Y, hole.Width, hole.Height), cornerRadius);
            canvas.ClipRoundRect(rounded, SKClipOperation.Difference, antialias: true);
        }
    }

    /// <summary>Until <see cref="Unclip"/>, draws only the share of the rectangle that a hand sweeps clockwise from twelve.</summary>
    public void ClipToSector(Rect rect, float share)
    {
        using var sector = new SKPathBuilder();
        var reach = Rect.Around(rect.Center, rect.Size * 2);
        sector.MoveTo(rect.Center.X, rect.Center.Y);
        sector.ArcTo(SKRect.Create(reach.X, reach.Y, reach.Width, reach.Height), 90, -360 * share, forceMoveTo: false);
        using var path = sector.Detach();
        batch.Flush();
        canvas.Save();
        canvas.SetMatrix(ToSkia(toWindow));
        canvas.ClipPath(path, antialias: true);
    }

    public void Unclip()
    {
        batch.Flush();
        canvas.Restore();
    }

    /// <summary>Draws what is gathered: before the canvas is clipped or restored, and at the end of the frame.</summary>
    public void Flush() => batch.Flush();

    /// <summary>Where the screen stands in the window, while the bars beside it are drawn.</summary>
    public SKRect Screen { get; set; }

    /// <summary>How what is drawn now goes on into the bars.</summary>
    public Bleed Bleed => look.Bleed;

    /// <summary>
    /// In the bars: a picture that covers the whole screen, or scenery that spans it one way, runs on past its own
    /// edges, mirrored at each of them or repeated as it says, so that it goes on unbroken however wide or tall the
    /// window.
    /// </summary>
    /// <returns>False when the picture does not reach so far, and nothing was drawn.</returns>
    public bool CarryOn(Sprite sprite, Rect rect, in Matrix3x2 place, Color tint)
    {
        var matrix = place * toWindow;
        var (across, up) = Spans(rect.Transformed(matrix));
        if (!Reaches(across, up) || !Matrix3x2.Invert(matrix, out var fromWindow))
            return false;

        // Each copy overlaps the picture by a window pixel, or the soft edge of each would let the bars show through;
        // a see-through one, such as the night's shade, by a quarter, or the overlap would show as a darker line.
        float pixels = sprite.IsKnownOpaque ? 1 : 0.25f;
        var overlap = new Vector2(pixels) / new Vector2(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        var (low, high) = (rect.Min + overlap, rect.Max - overlap);
        var window = new Rect(visible.X, visible.Y, visible.Width, visible.Height).Transformed(fromWindow);
        var (fromX, toX) = across ? Copies.Reaching(low.X, high.X, high.X - low.X, window.X, window.Max.X) : (0, 0);
        var (fromY, toY) = up ? Copies.Reaching(low.Y, high.Y, high.Y - low.Y, window.Y, window.Max.Y) : (0, 0);
        for (int x = fromX; x <= toX; x++)
        {
            for (int y = fromY; y <= toY; y++)
            {
                var (flipX, shiftX) = Copy(x, low.X, high.X, sprite.Repeats.X);
                var (flipY, shiftY) = Copy(y, low.Y, high.Y, sprite.Repeats.Y);
                Draw(sprite, rect, new Matrix3x2(flipX, 0, 0, flipY, shiftX, shiftY) * matrix, tint);
            }
        }
        return true;
    }

    /// <summary>In the bars: a plain colour that covers the whole screen, such as a popup's shade, covers them too.</summary>
    /// <returns>False when the colour does not reach so far, and nothing was drawn.</returns>
    public bool CarryOn(Rect rect, Color color)
    {
        var drawn = rect.Transformed(toWindow);
        var (across, up) = Spans(drawn);
        if (!Reaches(across, up))
            return false;
        var (x, width) = across ? (visible.X, visible.Width) : (drawn.X, drawn.Width);
        var (y, height) = up ? (visible.Y, visible.Height) : (drawn.Y, drawn.Height);
        batch.Flush();
        canvas.ResetMatrix();
        if (color.A > 0)
            canvas.DrawRect(x, y, width, height, brushes.ForShape(color, look.Alpha, smoothEdges: false));
        return true;
    }

    public void Dispose()
    {
        brushes.Dispose();
        batch.Dispose();
    }

    void Draw(Sprite sprite, Rect rect, in Matrix3x2 matrix, Color tint)
    {
        if (look.Material is not { } material)
        {
            Stamp(sprite, rect, matrix, tint);
            return;
        }
        var fit = rect.Size / sprite.Size;
        if (material is { OutlineWidth: > 0, OutlineAlpha: > 0 })
        {
            int radius = (int)MathF.Ceiling(material.OutlineWidth / fit.X);
            var halo = Kept(halos, sprite, radius, static (s, r) => new(s, r));
            Stamp(halo, rect.Inset(-radius * fit.X), matrix, material.OutlineColor.WithAlpha(material.OutlineAlpha * tint.A));
        }
        var (steps, towardsNext) = ((int)(material.Blur / BlurStep), material.Blur / BlurStep % 1);
        if (steps == 0 || !Stamp(Kept(blurs, sprite, steps * BlurStep, static (s, r) => new(s, r)), rect, matrix, tint))
            Stamp(sprite, rect, matrix, tint);
        if (towardsNext > 0)
            Stamp(Kept(blurs, sprite, (steps + 1) * BlurStep, static (s, r) => new(s, r)), rect, matrix, tint.WithAlpha(tint.A * towardsNext));
    }

    /// <returns>False when there was nothing to draw, or nothing yet.</returns>
    bool Stamp(IArtwork artwork, Rect rect, in Matrix3x2 matrix, Color tint)
    {
        var fit = rect.Size / artwork.Bounds.Size;
        if (tint.A <= 0 || Fetch(artwork, rect, matrix, Math.Max(fit.X, fit.Y)) is not { IsPainted: true, Source: var source, Outer: var outer } raster)
            return false;
        var texel = rect.Size / new Vector2(source.Width, source.Height);
        var imageToWindow = Matrix3x2.CreateTranslation(-Raster.Margin, -Raster.Margin)
            * new Matrix3x2(texel.X, 0, 0, -texel.Y, rect.X, rect.Max.Y) * matrix;

        // Lettering and large pictures are copied pixel for pixel where they can be: sharper, and much cheaper.
        bool exact = (artwork is TextBlock || source.Width * source.Height > visible.Width * visible.Height / 4) && TrySnap(ref imageToWindow, source);
        var paint = brushes.ForPicture(tint, look.Alpha, look.Material);
        if (Batched(raster) is { } page)
        {
            batch.Add(canvas, page, outer, SKRect.Create(outer.Width, outer.Height), imageToWindow, brushes.Colour(tint, look.Alpha));
            return true;
        }
        batch.Flush();
        canvas.SetMatrix(ToSkia(imageToWindow));
        canvas.DrawImage(raster.Image, outer, SKRect.Create(outer.Width, outer.Height), exact ? Exact : Smooth, paint);
        return true;
    }

    /// <returns>The page to gather the picture with, or null if it is drawn alone, after what was gathered.</returns>
    AtlasPage? Batched(Raster raster)
    {
        if (raster.Page is { IsShared: true } page && !Brushes.Greys(look.Material))
            return page;
        batch.Flush();
        return null;
    }

    static T Kept<T>(Dictionary<(Sprite, int), T> known, Sprite sprite, int radius, Func<Sprite, int, T> make) =>
        known.TryGetValue((sprite, radius), out var derived) ? derived : known[(sprite, radius)] = make(sprite, radius);

    // Rasters come in octaves of the natural scale, so that a pulse or a pop does not paint a new one every frame.
    Raster? Fetch(IArtwork artwork, Rect rect, in Matrix3x2 matrix, float fit) =>
        ScaleFor(rect, matrix, fit) is { } scale ? rasters.Get(artwork, scale) : null;

    float? ScaleFor(Rect rect, in Matrix3x2 matrix, float fit)
    {
        float stretch = MathF.Sqrt(Math.Max(matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12, matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22));
        if (!(stretch * fit > 0) || !rect.Transformed(matrix).Overlaps(visible))
            return null;
        float octave = Math.Clamp(MathF.Ceiling(MathF.Log2(stretch / naturalScale) - 0.25f), -2, 2);
        return naturalScale * fit * float.Exp2(octave);
    }

    bool Reaches(bool across, bool up) => look.Bleed == Bleed.Covering ? across && up : across || up;

    (bool Across, bool Up) Spans(Rect drawn) =>
        (drawn.X <= Screen.Left + 1 && drawn.Max.X >= Screen.Right - 1, drawn.Y <= Screen.Top + 1 && drawn.Max.Y >= Screen.Bottom - 1);

    // Every other copy is the picture's mirror image, so that each meets the next along an edge that they share; one
    // that repeats meets the next with its other edge.
    static (float Flip, float Shift) Copy(int place, float low, float high, bool repeats) =>
        repeats || place % 2 == 0 ? (1, place * (high - low)) : (-1, low + high + place * (high - low));

    static bool TrySnap(ref Matrix3x2 m, SKRect source)
    {
        const float slack = 0.75f;
        if (m.M12 != 0 || m.M21 != 0 || Math.Abs(m.M11 - 1) * source.Width > slack || Math.Abs(m.M22 - 1) * source.Height > slack)
            return false;
        m = Matrix3x2.CreateTranslation(Vector2.Round(m.Translation));
        return true;
    }
}
