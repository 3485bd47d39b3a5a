using SkiaSharp;

namespace Honkville.Engine.Drawing;

/// <summary>
/// Keeps rasters in video memory, the small ones packed together on shared pages. A frame then draws from a few
/// textures, which a graphics driver does far faster than from hundreds, and no copy of the pixels stays in main memory.
/// </summary>
sealed class Atlas(GRRecordingContext? gpu) : IDisposable
{
    /// <summary>Not a power of two: the software rasteriser reads rows of 8 KiB apart far more slowly, some runs.</summary>
    const int PageSide = 2000;

    /// <summary>Larger pictures are few on a screen and would leave pages mostly empty: each gets a page of its own.</summary>
    const int MostSharedSide = 512;

    const long ScratchMilliseconds = 5000;

    readonly List<AtlasPage> pages = [];

    /// <summary>Null when the pages are kept in main memory.</summary>
    public GRRecordingContext? Gpu => gpu;

    /// <returns>Null when video memory could not be had; the raster then keeps its own pixels.</returns>
    public (AtlasPage Page, SKRectI Cell)? Place(SKImage pixels)
    {
        var size = new SKSizeI(pixels.Width, pixels.Height);
        bool shared = size.Width <= MostSharedSide && size.Height <= MostSharedSide;
        foreach (var known in pages)
        {
            if (known.IsShared == shared && known.TryPlace(size, out var cell))
                return (known.Write(pixels, cell), cell);
        }
        if (AtlasPage.Create(gpu, shared ? new(PageSide, PageSide) : size, shared) is not { } page)
            return null;
        pages.Add(page);
        return page.TryPlace(size, out var first) ? (page.Write(pixels, first), first) : null;
    }

    /// <summary>
    /// Lets the graphics card's cache drop what it has not used for a while: mostly the textures that pictures were
    /// copied onto their pages through, which it would otherwise keep as scratch space for as long as it has room.
    /// </summary>
    public void Tidy() => (gpu as GRContext)?.PurgeUnusedResources(ScratchMilliseconds);

    // One empty shared page is kept, so that texts that come and go do not make and drop a page each time.
    public void Free(AtlasPage page, SKRectI cell)
    {
        page.Free(cell);
        if (page.IsEmpty && (!page.IsShared || SharedPages > 1))
        {
            pages.Remove(page);
            page.Dispose();
            DropFreedTextures();
        }
    }

    int SharedPages
    {
        get
        {
            int count = 0;
            foreach (var page in pages)
                count += page.IsShared ? 1 : 0;
            return count;
        }
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
        pages.Clear();
        DropFreedTextures();
    }

    /// <summary>
    /// A page's texture goes back to the graphics cache, which would hand it to the next page made. Under software
    /// OpenGL, frames that drew from such a reused texture took three to four times as long, in many runs, for as long
    /// as it lived; a page on a texture of its own never did.
    /// </summary>
    void DropFreedTextures() => (gpu as GRContext)?.PurgeUnlockedResources(scratchResourcesOnly: true);
}

/// <summary>One texture of the atlas, filled in shelves: rows of cells of about the same height.</summary>
sealed class AtlasPage : IDisposable
{
    /// <summary>Clear pixels between cells, so that filtering at one picture's edge never reaches the next.</summary>
    const int Gutter = 1;

    const int HeightStep = 8;

    readonly SKSurface surface;
    readonly List<Shelf> shelves = [];
    readonly SKSizeI size;
    SKImage? snapshot;
    int cells;

    AtlasPage(SKSurface surface, SKSizeI size, bool shared) => (this.surface, this.size, IsShared) = (surface, size, shared);

    public bool IsShared { get; }
    public bool IsEmpty => cells == 0;

    /// <summary>The page as it is now; taken again after every write, never while a frame is drawing from it.</summary>
    public SKImage Image => snapshot ??= surface.Snapshot();

    public static AtlasPage? Create(GRRecordingContext? gpu, SKSizeI size, bool shared)
    {
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var surface = gpu is null ? SKSurface.Create(info) : SKSurface.Create(gpu, false, info);
        if (surface is null)
            return null;
        surface.Canvas.Clear(SKColors.Transparent);
        return new(surface, size, shared);
    }

    public bool TryPlace(SKSizeI picture, out SKRectI cell)
    {
        cell = default;
        if (!IsShared)
        {
            if (cells > 0)
                return false;
            cell = SKRectI.Create(picture);
            cells++;
            return true;
        }
        var room = new SKSizeI(picture.Width + Gutter, picture.Height + Gutter);
        int height = (room.Height + HeightStep - 1) / HeightStep * HeightStep;
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height + height / 4 + HeightStep && shelf.TryTake(room.Width, size.Width) is { } x)
                return Took(SKRectI.Create(x, shelf.Top, picture.Width, picture.Height), out cell);
        }
        int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (top + height > size.Height || room.Width > size.Width)
            return false;
        shelves.Add(new(top, height));
        return Took(SKRectI.Create(shelves[^1].TryTake(room.Width, size.Width)!.Value, top, picture.Width, picture.Height), out cell);
    }

    /// <summary>Copies the pixels into their cell, over whatever an earlier picture left there.</summary>
    public AtlasPage Write(SKImage pixels, SKRectI cell)
    {
        // Dropping the snapshot first lets the surface be written in place rather than copied.
        snapshot?.Dispose();
        snapshot = null;
        var canvas = surface.Canvas;
        canvas.Save();
        canvas.ClipRect(SKRect.Create(cell.Left, cell.Top, cell.Width + Gutter, cell.Height + Gutter));
        canvas.Clear(SKColors.Transparent);
        canvas.DrawImage(pixels, cell.Left, cell.Top, SKSamplingOptions.Default);
        canvas.Restore();
        return this;
    }

    public void Free(SKRectI cell)
    {
        cells--;
        if (!IsShared)
            return;
        if (cells == 0)
            shelves.Clear();
        else
        {
            foreach (var shelf in shelves)
            {
                if (shelf.Top == cell.Top)
                    shelf.Give(cell.Left, cell.Width + Gutter);
            }
        }
    }

    public void Dispose()
    {
        snapshot?.Dispose();
        surface.Dispose();
    }

    bool Took(SKRectI taken, out SKRectI cell)
    {
        (cell, cells) = (taken, cells + 1);
        return true;
    }

    /// <summary>A row of cells, filled from the left; cells given back leave gaps that later pictures may take.</summary>
    sealed class Shelf(int top, int height)
    {
        // Room for the gaps that texts leave as they go, so that letting one go allocates nothing.
        readonly List<(int X, int Width)> gaps = new(capacity: 32);
        int end;

        public int Top => top;
        public int Height => height;

        public int? TryTake(int width, int pageWidth)
        {
            for (int i = 0; i < gaps.Count; i++)
            {
                var (x, room) = gaps[i];
                if (room < width)
                    continue;
                if (room == width)
                    gaps.RemoveAt(i);
                else
                    gaps[i] = (x + width, room - width);
                return x;
            }
            if (end + width > pageWidth)
                return null;
            end += width;
            return end - width;
        }

        public void Give(int x, int width)
        {
            int at = 0;
            while (at < gaps.Count && gaps[at].X < x)
                at++;
            gaps.Insert(at, (x, width));
            if (at + 1 < gaps.Count && gaps[at].X + gaps[at].Width == gaps[at + 1].X)
            {
                gaps[at] = (gaps[at].X, gaps[at].Width + gaps[at + 1].Width);
                gaps.RemoveAt(at + 1);
            }
            if (at > 0 && gaps[at - 1].X + gaps[at - 1].Width == gaps[at].X)
            {
                gaps[at - 1] = (gaps[at - 1].X, gaps[at - 1].Width + gaps[at].Width);
                gaps.RemoveAt(at--);
            }
            if (gaps[at].X + gaps[at].Width == end)
            {
                end = gaps[at].X;
                gaps.RemoveAt(at);
            }
        }
    }
}
