using System.Runtime.InteropServices;
using SkiaSharp;

namespace Honkville.Engine.Drawing;

/// <summary>
/// Pictures from one page of the atlas, gathered while a graphics card draws the frame and drawn together as sets of
/// triangles. Drawn one by one, Skia draws anew wherever the filtering changes, as it does between a label, copied
/// pixel for pixel, and the button under it; and a software OpenGL driver spends about as long on each draw, on the
/// thread that runs the game, as on the pixels of a dozen buttons.
/// </summary>
/// <remarks>
/// Every quad is smoothed: a picture copied pixel for pixel lies on whole pixels at its own size, where smoothing
/// samples the middle of each texel and so changes nothing, and it can then go in the same set as the pictures
/// around it. A tint and a see-through picture's alpha go with its corners, which multiply the page's colours as a
/// tinting paint would; greyed pictures, and whatever is not on a shared page, are drawn alone.
/// </remarks>
sealed class QuadBatch : IDisposable
{
    const int MostQuads = 1024;
    const int Triangles = 0;

    static readonly ushort[] Corners = MakeCorners();
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint paint = new() { IsAntialias = false };
    readonly SKPoint[] positions = new SKPoint[4 * MostQuads], texels = new SKPoint[4 * MostQuads];
    readonly SKColor[] colors = new SKColor[4 * MostQuads];
    SKCanvas? canvas;
    AtlasPage? page;
    int quads;
    bool coloured;

    // A set of one is drawn as it would be alone.
    (SKRect Source, SKRect Goal, Matrix3x2 Matrix) first;

    /// <summary>Gathers the source rectangle of the page, drawn over the goal rectangle as the matrix places it.</summary>
    public void Add(SKCanvas target, AtlasPage from, SKRect source, SKRect goal, in Matrix3x2 matrix, SKColor colour)
    {
        if (from != page || target != canvas || quads == MostQuads)
        {
            Flush();
            (canvas, page) = (target, from);
        }
        if (quads == 0)
            (first, coloured) = ((source, goal, matrix), false);
        coloured |= colour != SKColors.White;
        int at = 4 * quads++;
        Corner(at, goal.Left, goal.Top, source.Left, source.Top, matrix);
        Corner(at + 1, goal.Right, goal.Top, source.Right, source.Top, matrix);
        Corner(at + 2, goal.Right, goal.Bottom, source.Right, source.Bottom, matrix);
        Corner(at + 3, goal.Left, goal.Bottom, source.Left, source.Bottom, matrix);
        colors.AsSpan(at, 4).Fill(colour);
    }

    /// <summary>Draws what was gathered: before anything else is drawn or clipped, and at the end of the frame.</summary>
    public void Flush()
    {
        if (canvas is null || page is null || quads == 0)
            return;
        if (quads == 1 && colors[0] is { Red: 255, Green: 255, Blue: 255 })
        {
            paint.Color = colors[0];
            canvas.SetMatrix(Painter.ToSkia(first.Matrix));
            AtlasPage.Draw(canvas, page.Snapshot, first.Source, first.Goal, Smooth, paint);
        }
        else
        {
            paint.Color = SKColors.White;
            sk_paint_set_shader(paint.Handle, page.Shader);
            canvas.ResetMatrix();
            nint vertices = sk_vertices_make_copy(Triangles, 4 * quads, positions, texels, coloured ? colors : null, 6 * quads, Corners);
            sk_canvas_draw_vertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
            sk_vertices_unref(vertices);
            sk_paint_set_shader(paint.Handle, 0);
        }
        quads = 0;
    }

    public void Dispose() => paint.Dispose();

    void Corner(int index, float x, float y, float u, float v, in Matrix3x2 matrix)
    {
        var placed = Vector2.Transform(new Vector2(x, y), matrix);
        positions[index] = new(placed.X, placed.Y);
        texels[index] = new(u, v);
    }

    static ushort[] MakeCorners()
    {
        var corners = new ushort[6 * MostQuads];
        for (int quad = 0; quad < MostQuads; quad++)
        {
            ushort at = (ushort)(4 * quad);
            ReadOnlySpan<ushort> two = [at, (ushort)(at + 1), (ushort)(at + 2), at, (ushort)(at + 2), (ushort)(at + 3)];
            two.CopyTo(corners.AsSpan(6 * quad));
        }
        return corners;
    }

    [DllImport("libSkiaSharp")]
    static extern nint sk_vertices_make_copy(
        int mode, int vertexCount, SKPoint[] positions, SKPoint[] texs, SKColor[]? colors, int indexCount, ushort[] indices);

    [DllImport("libSkiaSharp")]
    static extern void sk_canvas_draw_vertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [DllImport("libSkiaSharp")]
    static extern void sk_vertices_unref(nint vertices);

    [DllImport("libSkiaSharp")]
    static extern void sk_paint_set_shader(nint paint, nint shader);
}
