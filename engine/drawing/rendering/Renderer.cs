using SkiaSharp;

namespace Honkville.Engine.Drawing;

/// <summary>Draws the current game onto a Skia canvas the size of its window: the same code for OpenGL and for screenshots.</summary>
public sealed class Renderer : IDisposable
{
    static readonly Color BarColor = Color.Hex(0x06324A);

    readonly DrawList list = new();
    readonly RasterCache rasters = new();
    readonly Painter painter;
    readonly SKRoundRect roundedClip = new();

    public Renderer() => painter = new(rasters);

    public static Renderer Current => Runtime.Current.State<Renderer>();

    /// <summary>The last frame went without a picture that is still being painted in the background.</summary>
    public bool LacksPicture => rasters.MissedSomething;

    /// <summary>A picture on screen, or one asked for with <see cref="Prepare"/>, is still being painted in the background.</summary>
    public bool IsWaitingForArt => rasters.MissedSomething || rasters.IsBusy;

    /// <summary>Starts painting pictures in the background, at the size they were drawn, so that they are there when shown.</summary>
    public void Prepare(IEnumerable<Sprite> sprites)
    {
        if (!Runtime.Current.Options.HasWindow)
            return;
        foreach (var sprite in sprites)
            rasters.Prepare(sprite, Screen.DesignScale);
    }

    /// <param name="gpu">The graphics card that draws the canvas, if one does; pictures are then kept in its memory.</param>
    public void Draw(SKCanvas canvas, IVideoMemory? gpu = null)
    {
        Runtime.Current.LayOutIfResized();
        var (viewport, view) = (Screen.Viewport, Camera.View);
        var area = SKRect.Create(viewport.X, Screen.WindowSize.Y - viewport.Max.Y, viewport.Width, viewport.Height);
        float zoom = Camera.ScreenPixelsPerUnit;
        var worldToWindow = new Matrix3x2(zoom, 0, 0, -zoom, area.Left - view.X * zoom, area.Bottom + view.Y * zoom);
        var uncovered = view.Inset(new(Bottom: Screen.SafeArea.Y / zoom));

        rasters.BeginFrame(gpu);
        list.Build<Visual>();
        int outermost = canvas.Save();
        if (viewport.Size != Screen.WindowSize)
        {
            canvas.Clear((Screen.State.Enforcer?.MaskColor ?? BarColor).ToSkia());
            if (Screen.State.Enforcer is null)
                DrawBars(canvas, area, worldToWindow, zoom, uncovered);
            canvas.ClipRect(area);
        }
        canvas.Clear((Camera.Main?.Background ?? BarColor).ToSkia());

        int unclipped = canvas.Save(), clip = DrawList.NoClip;
        foreach (ref readonly var item in list.Items[list.FirstUnhidden(uncovered)..])
        {
            if (item.Look.Clip != clip)
            {
                painter.Flush();
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                ApplyClip(canvas, clip = item.Look.Clip, worldToWindow);
            }
            painter.Begin(canvas, area, item.ToWorld * worldToWindow, item.Look, item.Look.NaturalScale * zoom);
            DrawGuarded((Visual)item.Component);
        }
        painter.Flush();
        canvas.RestoreToCount(outermost);
    }

    /// <summary>The frame as the player would see it.</summary>
    public SKImage Capture()
    {
        var size = new SKImageInfo((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y);
        if (rasters.Gpu is not { } gpu)
        {
            using var surface = SKSurface.Create(size);
            Draw(surface.Canvas);
            return surface.Snapshot();
        }

        // Pictures already in video memory are drawn there, and the frame read back.
        using var pixels = new SKBitmap(size);
        using (var drawn = SKSurface.Create(gpu.Gpu, false, size))
        {
            Draw(drawn.Canvas, gpu);
            drawn.ReadPixels(size, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        }

        // The texture drawn into is not handed out again for pictures to be drawn from: see IVideoMemory.
        (gpu.Gpu as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: true);
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    public void Dispose()
    {
        rasters.Dispose();
        painter.Dispose();
        roundedClip.Dispose();
    }

    // The scene's backdrop, and whatever else covers the whole screen, carries on into the bars, so that the game looks
    // made for the window's shape. The rest stays on the screen, where it was laid out, but for what bleeds further.
    void DrawBars(SKCanvas canvas, SKRect area, in Matrix3x2 worldToWindow, float zoom, Rect uncovered)
    {
        var window = SKRect.Create(Screen.WindowSize.X, Screen.WindowSize.Y);
        canvas.Save();
        canvas.ClipRect(area, SKClipOperation.Difference);
        painter.Screen = area;
        foreach (ref readonly var item in list.Items[list.FirstUnhidden(uncovered)..])
        {
            if (item.Look.Clip != DrawList.NoClip)
                continue;
            painter.Begin(canvas, window, item.ToWorld * worldToWindow, item.Look, item.Look.NaturalScale * zoom);
            var visual = (Visual)item.Component;
            try
            {
                if (item.Look.Bleed is Bleed.AsDrawn or Bleed.AsRow)
                    visual.DrawPastScreen(painter);
                else
                    visual.DrawIntoBars(painter);
            }
            catch (Exception e)
            {
                visual.Enabled = false;
                Log.Exception(e);
            }
        }
        painter.Flush();
        canvas.Restore();
    }

    // A visual that cannot be drawn is switched off, or it would fill the log at the frame rate.
    void DrawGuarded(Visual visual)
    {
        try
        {
            visual.Draw(painter);
        }
        catch (Exception e)
        {
            visual.Enabled = false;
            Log.Exception(e);
        }
    }

    void ApplyClip(SKCanvas canvas, int index, in Matrix3x2 worldToWindow)
    {
        for (; index != DrawList.NoClip; index = list.Clips[index].Outer)
        {
            var (toWorld, rect, radius, _) = list.Clips[index];
            radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
            canvas.SetMatrix(Painter.ToSkia(toWorld * worldToWindow));
            roundedClip.SetRect(SKRect.Create(rect.X, rect.Y, Math.Max(0, rect.Width), Math.Max(0, rect.Height)), radius, radius);
            canvas.ClipRoundRect(roundedClip, antialias: radius > 0);
        }
    }
}
