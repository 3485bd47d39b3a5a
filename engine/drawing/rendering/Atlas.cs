using System.Runtime.InteropServices;
using SkiaSharp;

namespace Honkville.Engine.Drawing;

/// <summary>What holds a cell of the atlas: told when its pixels are moved to another.</summary>
interface IAtlasTenant
{
    /// <summary>The last frame that drew it.</summary>
    long LastUsed { get; }

    void Moved(AtlasPage page, SKRectI cell);
}

/// <summary>
/// Keeps rasters in video memory, the small ones packed together on shared pages. A frame then draws from a few
/// textures, which a graphics driver does far faster than from hundreds, and no copy of the pixels stays in main memory.
/// </summary>
/// <remarks>
/// One shared page is the front page, and what a frame draws is gathered there: pictures that have not been drawn for
/// a while make room for it, moving to the pages behind, and come back when they are drawn again. The pictures of a
/// frame then lie on one texture, which is what lets them be drawn together; spread over two pages, as they were when
/// the first simply filled up, a screen of the game took five times as many draws.
/// </remarks>
sealed class Atlas(IVideoMemory? memory) : IDisposable
{
    /// <summary>Not a power of two: the software rasteriser reads rows of 8 KiB apart far more slowly, some runs.</summary>
    const int PageSide = 2000;

    /// <summary>Larger pictures are few on a screen and would leave pages mostly empty: each gets a page of its own.</summary>
    const int MostSharedSide = 512;

    /// <summary>A second: what was drawn more recently keeps its place on the front page.</summary>
    const long FramesInFront = 60;

    const long ScratchMilliseconds = 5000;

    readonly List<AtlasPage> pages = [];
    readonly List<(IAtlasTenant Tenant, SKRectI Cell)> leaving = [];
    AtlasPage? front;
    long roomMadeIn = -1;

    /// <summary>Null when the pages are kept in main memory.</summary>
    public IVideoMemory? Memory => memory;

    /// <summary>Whether a frame that draws from this page draws from a texture other than the front page.</summary>
    public bool IsBehind(AtlasPage page) => page.IsShared && page != front;

    /// <summary>Copies the pixels onto a page, the front page if it has room or can make it. Only between frames.</summary>
    /// <returns>Null when video memory could not be had; the raster then keeps its own pixels.</returns>
    public (AtlasPage Page, SKRectI Cell)? Place(IAtlasTenant tenant, SKImage pixels, long frame)
    {
        var size = new SKSizeI(pixels.Width, pixels.Height);
        if (size.Width > MostSharedSide || size.Height > MostSharedSide)
        {
            if (AtlasPage.Create(memory, size, shared: false) is not { } own)
                return null;
            pages.Add(own);
            return own.TryPlace(size, out var all) ? (own.Write(tenant, pixels, all), all) : null;
        }
        if (Front() is not { } page)
            return null;
        if (page.TryPlace(size, out var cell) || (MakeRoom(frame) && page.TryPlace(size, out cell)))
            return (page.Write(tenant, pixels, cell), cell);
        return RoomBehind(size, mayAddPage: true) is { } room ? (room.Page.Write(tenant, pixels, room.Cell), room.Cell) : null;
    }

    /// <summary>Moves a picture that was drawn from a page behind onto the front page, if there is room. Only between frames.</summary>
    public void Bring(IAtlasTenant tenant, AtlasPage page, SKRectI cell, long frame)
    {
        if (!IsBehind(page) || Front() is not { } target)
            return;
        var size = new SKSizeI(cell.Width, cell.Height);
        if (!target.TryPlace(size, out var placed) && !(MakeRoom(frame) && target.TryPlace(size, out placed)))
            return;
        target.Copy(tenant, page, cell, placed);
        tenant.Moved(target, placed);
        Free(page, cell);
    }

    /// <summary>
    /// Lets the graphics card's cache drop what it has not used for a while: mostly the textures of pictures drawn
    /// before they reached a page, which it would otherwise keep for as long as it has room.
    /// </summary>
    public void Tidy() => (memory?.Gpu as GRContext)?.PurgeUnusedResources(ScratchMilliseconds);

    // The front page stays when it empties, so that texts that come and go do not make and drop a page each time.
    public void Free(AtlasPage page, SKRectI cell)
    {
        page.Free(cell);
        if (page.IsEmpty && page != front)
        {
            pages.Remove(page);
            page.Dispose();
        }
    }

    public void Dispose()
    {
        foreach (var page in pages)
            page.Dispose();
        (front, roomMadeIn) = (null, -1);
        pages.Clear();
    }

    bool HasPageBehind
    {
        get
        {
            foreach (var page in pages)
            {
                if (IsBehind(page))
                    return true;
            }
            return false;
        }
    }

    AtlasPage? Front()
    {
        if (front is null && AtlasPage.Create(memory, new(PageSide, PageSide), shared: true) is { } made)
            pages.Add(front = made);
        return front;
    }

    /// <summary>A cell on a page behind, taken: the caller fills it.</summary>
    (AtlasPage Page, SKRectI Cell)? RoomBehind(SKSizeI size, bool mayAddPage)
    {
        foreach (var known in pages)
        {
            if (IsBehind(known) && known.TryPlace(size, out var cell))
                return (known, cell);
        }
        if (!mayAddPage || AtlasPage.Create(memory, new(PageSide, PageSide), shared: true) is not { } page)
            return null;
        pages.Add(page);
        return page.TryPlace(size, out var first) ? (page, first) : null;
    }

    // Once a frame at most, and without an enumerator, since a picture that finds no room asks every frame: whatever
    // has not been drawn for a while moves behind, all that there is room for, so
    // that the shelves it leaves may be taken whole by pictures of another height. A page is made behind for them
    // only if there is none: they are not on screen, and more pages of them would only take memory.
    bool MakeRoom(long frame)
    {
        if (roomMadeIn == frame || front is null)
            return false;
        roomMadeIn = frame;
        leaving.Clear();
        for (int i = 0; i < front.Residents.Count; i++)
        {
            if (front.Residents[i] is var resident && resident.Tenant.LastUsed < frame - FramesInFront)
                leaving.Add(resident);
        }
        bool moved = false;
        foreach (var (tenant, cell) in leaving)
        {
            if (RoomBehind(new(cell.Width, cell.Height), mayAddPage: !HasPageBehind) is not { } place)
                continue;
            place.Page.Copy(tenant, front, cell, place.Cell);
            tenant.Moved(place.Page, place.Cell);
            front.Free(cell);
            moved = true;
        }
        return moved;
    }
}

/// <summary>One texture of the atlas, filled in shelves: rows of cells of about the same height.</summary>
sealed class AtlasPage : IDisposable
{
    /// <summary>Clear pixels between cells, so that filtering at one picture's edge never reaches the next.</summary>
    const int Gutter = 1;

    const int HeightStep = 8;

    // In main memory, a surface drawn into; in video memory, a texture copied into.
    readonly SKSurface? surface;
    readonly IVideoTexture? texture;
    readonly List<Shelf> shelves = [], spareShelves = [];
    readonly List<(IAtlasTenant Tenant, SKRectI Cell)> residents = [];
    readonly SKSizeI size;

    // The page as an image and as paint, until the next write. Kept by their handles, since a page that a picture
    // moved onto is drawn from in the frames that follow, and a new wrapper for each would be garbage every time.
    nint snapshot, shader;
    SKImage? image;

    AtlasPage(SKSurface? surface, IVideoTexture? texture, SKSizeI size, bool shared) =>
        (this.surface, this.texture, this.size, IsShared) = (surface, texture, size, shared);

    public bool IsShared { get; }
    public bool IsEmpty => residents.Count == 0;

    /// <summary>Who holds which cell.</summary>
    public IReadOnlyList<(IAtlasTenant Tenant, SKRectI Cell)> Residents => residents;

    /// <summary>The page as it is now, for drawing a picture from it alone; taken again after every write.</summary>
    public SKImage Image => texture?.Image ?? (image ??= surface!.Snapshot());

    /// <summary>The page as it is now, never while a frame is drawing from it: the handle of a Skia image.</summary>
    public nint Snapshot => texture?.Image.Handle ?? (snapshot != 0 ? snapshot : snapshot = sk_surface_new_image_snapshot(surface!.Handle));

    /// <summary>The page as smoothed paint, for pictures drawn from it together: the handle of a Skia shader.</summary>
    public nint Shader
    {
        get
        {
            if (shader == 0)
            {
                var sampling = new SKSamplingOptions(SKFilterMode.Linear);
                shader = sk_image_make_shader(Snapshot, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, ref sampling, 0);
            }
            return shader;
        }
    }

    /// <summary>Draws part of an image, given by its handle, over a rectangle of the canvas.</summary>
    public static void Draw(SKCanvas canvas, nint image, SKRect from, SKRect to, SKSamplingOptions sampling, SKPaint? paint) =>
        sk_canvas_draw_image_rect(canvas.Handle, image, ref from, ref to, ref sampling, paint?.Handle ?? 0);

    public static AtlasPage? Create(IVideoMemory? memory, SKSizeI size, bool shared)
    {
        if (memory is not null)
            return memory.Create(size) is { } texture ? new(null, texture, size, shared) : null;
        if (SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul)) is not { } surface)
            return null;
        surface.Canvas.Clear(SKColors.Transparent);
        return new(surface, null, size, shared);
    }

    /// <summary>Finds a cell for a picture of this size; <see cref="Write"/> then takes it.</summary>
    public bool TryPlace(SKSizeI picture, out SKRectI cell)
    {
        cell = default;
        if (!IsShared)
        {
            cell = SKRectI.Create(picture);
            return IsEmpty;
        }
        var room = new SKSizeI(picture.Width + Gutter, picture.Height + Gutter);
        int height = (room.Height + HeightStep - 1) / HeightStep * HeightStep;
        if (room.Width > size.Width)
            return false;
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height + height / 4 + HeightStep && shelf.TryTake(room.Width, size.Width) is { } x)
                return Took(SKRectI.Create(x, shelf.Top, picture.Width, picture.Height), out cell);
        }

        // A new shelf, where an emptied one was or below the last.
        int at = 0;
        while (at < shelves.Count && !(shelves[at].IsEmpty && shelves[at].Height >= height))
            at++;
        if (at == shelves.Count)
        {
            int top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
            if (top + height > size.Height)
                return false;
            shelves.Add(NewShelf(top, height));
        }
        else if (shelves[at] is { Height: var spare } emptied && spare > height)
        {
            emptied.At(emptied.Top, height);
            shelves.Insert(at + 1, NewShelf(emptied.Top + height, spare - height));
        }

        // Cleared whole, or what earlier shelves left where it has no cells would bleed into the cells beside them.
        Clear(SKRectI.Create(0, shelves[at].Top, size.Width, height));
        return Took(SKRectI.Create(shelves[at].TryTake(room.Width, size.Width)!.Value, shelves[at].Top, picture.Width, picture.Height), out cell);
    }

    /// <summary>Copies a picture into the cell that <see cref="TryPlace"/> found, over whatever an earlier one left there.</summary>
    public AtlasPage Write(IAtlasTenant tenant, SKImage pixels, SKRectI cell)
    {
        ClearColumns(cell);
        if (texture is null)
            DrawIn(pixels.Handle, SKRectI.Create(cell.Size), cell);
        else
            using (var pixmap = pixels.PeekPixels() ?? throw new ArgumentException("Only pictures in main memory are written to video memory.", nameof(pixels)))
                texture.Write(pixmap, cell.Location);
        residents.Add((tenant, cell));
        return this;
    }

    /// <summary>Copies a picture from a cell of another page into the cell that <see cref="TryPlace"/> found.</summary>
    public AtlasPage Copy(IAtlasTenant tenant, AtlasPage from, SKRectI area, SKRectI cell)
    {
        ClearColumns(cell);
        if (texture is null)
            DrawIn(from.Snapshot, area, cell);
        else
            texture.Copy(from.texture!, area, cell.Location);
        residents.Add((tenant, cell));
        return this;
    }

    public void Free(SKRectI cell)
    {
        int resident = 0;
        while (residents[resident].Cell != cell)
            resident++;
        residents.RemoveAt(resident);
        if (!IsShared)
            return;
        if (IsEmpty)
        {
            spareShelves.AddRange(shelves);
            shelves.Clear();
            return;
        }
        int at = 0;
        while (shelves[at].Top != cell.Top)
            at++;
        shelves[at].Give(cell.Left, cell.Width + Gutter);
        if (!shelves[at].IsEmpty)
            return;

        // An emptied shelf joins the empty ones beside it, and the page's free end if it is last.
        if (at + 1 < shelves.Count && shelves[at + 1].IsEmpty)
            Join(at);
        if (at > 0 && shelves[at - 1].IsEmpty)
            Join(--at);
        if (at == shelves.Count - 1)
            Drop(at);
    }

    public void Dispose()
    {
        Forget();
        surface?.Dispose();
        texture?.Dispose();
    }

    static bool Took(SKRectI taken, out SKRectI cell)
    {
        cell = taken;
        return true;
    }

    // Down to the foot of the shelf, gutter and all: a taller picture that was there before would otherwise show in
    // the gutter below a shorter one, beside the next cell.
    void ClearColumns(SKRectI cell)
    {
        int height = cell.Height + Gutter;
        foreach (var shelf in shelves)
            height = shelf.Top == cell.Top ? shelf.Height : height;
        Clear(SKRectI.Create(cell.Left, cell.Top, cell.Width + Gutter, height));
    }

    void Clear(SKRectI area)
    {
        if (texture is not null)
        {
            texture.Clear(area);
            return;
        }
        Forget();
        var canvas = surface!.Canvas;
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Transparent);
        canvas.Restore();
    }

    void DrawIn(nint pixels, SKRectI from, SKRectI cell)
    {
        Forget();
        Draw(surface!.Canvas, pixels, from, cell, SKSamplingOptions.Default, null);
    }

    // Dropping the snapshot first lets the surface be written in place rather than copied.
    void Forget()
    {
        if (shader != 0)
            sk_shader_unref(shader);
        if (snapshot != 0)
            sk_image_unref(snapshot);
        image?.Dispose();
        (shader, snapshot, image) = (0, 0, null);
    }

    void Join(int at)
    {
        shelves[at].At(shelves[at].Top, shelves[at].Height + shelves[at + 1].Height);
        Drop(at + 1);
    }

    void Drop(int at)
    {
        spareShelves.Add(shelves[at]);
        shelves.RemoveAt(at);
    }

    Shelf NewShelf(int top, int height)
    {
        if (spareShelves.Count == 0)
            return new Shelf().At(top, height);
        var shelf = spareShelves[^1];
        spareShelves.RemoveAt(spareShelves.Count - 1);
        return shelf.Emptied().At(top, height);
    }

    [DllImport("libSkiaSharp")]
    static extern nint sk_surface_new_image_snapshot(nint surface);

    [DllImport("libSkiaSharp")]
    static extern void sk_image_unref(nint image);

    [DllImport("libSkiaSharp")]
    static extern nint sk_image_make_shader(nint image, SKShaderTileMode tileX, SKShaderTileMode tileY, ref SKSamplingOptions sampling, nint localMatrix);

    [DllImport("libSkiaSharp")]
    static extern void sk_shader_unref(nint shader);

    [DllImport("libSkiaSharp")]
    static extern void sk_canvas_draw_image_rect(nint canvas, nint image, ref SKRect from, ref SKRect to, ref SKSamplingOptions sampling, nint paint);

    /// <summary>A row of cells, filled from the left; cells given back leave gaps that later pictures may take.</summary>
    /// <remarks>An empty shelf may be given a new place, so that pictures moving between pages allocate nothing.</remarks>
    sealed class Shelf
    {
        // Room for the gaps that texts leave as they go, so that letting one go allocates nothing.
        readonly List<(int X, int Width)> gaps = new(capacity: 32);
        int end;

        public int Top { get; private set; }
        public int Height { get; private set; }
        public bool IsEmpty => end == 0;

        public Shelf At(int top, int height)
        {
            (Top, Height) = (top, height);
            return this;
        }

        public Shelf Emptied()
        {
            gaps.Clear();
            end = 0;
            return this;
        }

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
