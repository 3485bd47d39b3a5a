using System.Runtime.InteropServices;
using SkiaSharp;

namespace Honkville.Engine.Drawing;

/// <summary>Something that never changes and is worth turning into pixels once: a picture, or a set text.</summary>
interface IArtwork
{
    /// <summary>In design pixels about its pivot, y up.</summary>
    Rect Bounds { get; }

    /// <summary>Paints in design pixels from the top left corner of the bounds, y down. Any thread may call it.</summary>
    void Paint(SKCanvas canvas);
}

/// <summary>An artwork's pixels at one scale.</summary>
sealed class Raster(IArtwork artwork, float scale) : IAtlasTenant
{
    /// <summary>A clear rim, so that the edges of a turned picture are filtered, not cut.</summary>
    public const int Margin = 1;

    const float LongestSide = 4096;

    Lazy<SKImage>? waitingInLine;
    SKImage? pixels;
    AtlasPage? page;
    Atlas? atlas;

    public float Scale => scale;
    public Task<SKImage>? Coming { get; private set; }

    /// <summary>What holds the pixels: the raster's own image, or the atlas page that they were moved to.</summary>
    public SKImage? Image => page?.Image ?? pixels;

    public bool IsPainted => page != null || pixels != null;

    /// <summary>Painted, and not yet moved to the atlas.</summary>
    public bool HasOwnPixels => pixels != null;

    /// <summary>Where the pixels are in <see cref="Image"/>, margin included.</summary>
    public SKRectI Outer { get; private set; }

    /// <summary>The pixels without their margin.</summary>
    public SKRect Source => SKRect.Create(Outer.Left + Margin, Outer.Top + Margin, Outer.Width - 2 * Margin, Outer.Height - 2 * Margin);

    public long LastUsed { get; set; }
    public long Bytes => 4 * (long)Outer.Width * Outer.Height;

    public void Deliver(SKImage painted)
    {
        Release();
        (pixels, Coming, waitingInLine) = (painted, null, null);
        Outer = SKRectI.Create(painted.Width, painted.Height);
    }

    /// <summary>The page of the atlas that holds the pixels, if they were moved to one.</summary>
    public AtlasPage? Page => page;

    /// <summary>On a page of the atlas other than the one that frames draw from.</summary>
    public bool IsBehind => page != null && atlas!.IsBehind(page);

    /// <summary>Hands the pixels to the atlas, if it has room for them.</summary>
    public void MoveTo(Atlas atlas, long frame)
    {
        if (pixels is null || atlas.Place(this, pixels, frame) is not { } placed)
            return;
        pixels.Dispose();
        (pixels, page, Outer, this.atlas) = (null, placed.Page, placed.Cell, atlas);
    }

    /// <summary>Moves the pixels onto the atlas's front page, if there is room for them.</summary>
    public void ComeForward(long frame)
    {
        if (page != null)
            atlas!.Bring(this, page, Outer, frame);
    }

    void IAtlasTenant.Moved(AtlasPage page, SKRectI cell) => (this.page, Outer) = (page, cell);

    public void Release()
    {
        pixels?.Dispose();
        if (page != null)
            atlas!.Free(page, Outer);
        (pixels, page, atlas, Outer) = (null, null, null, default);
    }

    public SKImage Paint() => Paint(artwork, scale);

    public void Order(TaskFactory line)
    {
        var job = waitingInLine = new(Paint);
        Coming = line.StartNew(() => job.Value);
    }

    /// <summary>What is on screen does not wait behind what was only asked for ahead.</summary>
    public void Hurry()
    {
        if (waitingInLine != null)
            (Coming, waitingInLine) = (Start(waitingInLine), null);

        static Task<SKImage> Start(Lazy<SKImage> job) => Task.Run(() => job.Value);
    }

    public static SKImage Paint(IArtwork artwork, float scale)
    {
        var size = artwork.Bounds.Size;
        var pixels = Vector2.Clamp(Vector2.Round(size * scale), Vector2.One, new(LongestSide));
        using var bitmap = new SKBitmap((int)pixels.X + 2 * Margin, (int)pixels.Y + 2 * Margin, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Margin, Margin);
            canvas.ClipRect(SKRect.Create(pixels.X, pixels.Y));
            canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
            artwork.Paint(canvas);
        }
        bitmap.SetImmutable();
        (artwork as Sprite)?.IsKnownOpaque = IsOpaque(bitmap);
        return SKImage.FromBitmap(bitmap);
    }

    // The outermost row of the picture itself may be smoothed.
    static bool IsOpaque(SKBitmap bitmap)
    {
        const int rim = Margin + 1;
        const uint solid = 0xFF000000;
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var (width, height) = (bitmap.Width, bitmap.Height);
        for (int y = rim; y < height - rim && width > 2 * rim; y++)
        {
            if (pixels.Slice(y * width + rim, width - 2 * rim).ContainsAnyExceptInRange(solid, uint.MaxValue))
                return false;
        }
        return Math.Min(width, height) > 2 * rim;
    }
}
