/*
 * Checks how an atlas packs pictures into shared pages, reuses freed cells and gathers what a
 * frame draws, and that QuadBatch draws from a page as plain Skia calls do. Tenant.Place paints a
 * one-colour bitmap, hands it to the atlas and keeps the page and cell it gets; Moved keeps both
 * up to date, so a test can read the page back and look for that colour. Made picks the kind of
 * page, and CopiedMemory asserts on writes and copies itself. The dice have fixed seeds, so
 * changing the order of their calls changes the test data.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Honkville.Tests.Engine;

public class AtlasTests
{
    /// <summary>Pages in main memory, drawn into, and pages only ever copied into, as in video memory.</summary>
    public static TheoryData<bool> PageKinds => [false, true];

    [Theory, MemberData(nameof(PageKinds))]
    public void Pictures_share_pages_without_touching_and_a_freed_cell_is_cleared_for_the_next(bool copiedInto)
    {
        using var atlas = Made(copiedInto);
        var dice = new Random(7);
        var placed = new List<Tenant>();
        for (int i = 0; i < 300; i++)
            placed.Add(Tenant.Place(atlas, dice.Next(3, 200), dice.Next(3, 140), Colour(dice), frame: 0));
        // Only the other cell is grown, by one pixel to the right and below, but both orders of a
        // pair are compared, so a gap of one pixel is demanded on either side. A cell ending at 10
        // grows to 11: a neighbour starting at 10 fails, one starting at 11 passes.
        foreach (var tenant in placed)
            Assert.DoesNotContain(placed, other => other.Page == tenant.Page && other != tenant && Grown(other.Cell).IntersectsWith(tenant.Cell));
        // PixelAt copies the whole page for each call, so only 18 of the 300 pictures are sampled.
        foreach (var tenant in placed.Where((_, i) => i % 17 == 0))
            Assert.Equal(tenant.Colour, PixelAt(tenant.Page, tenant.Cell.MidX, tenant.Cell.MidY));

        // Every other picture goes, and small ones take their cells.
        for (int i = 0; i < placed.Count; i += 2)
            placed[i].Leave(atlas);
        // Leave does not reset Page and Cell, so they still name the place that was just freed.
        var (reusedPage, reused) = (placed[0].Page, placed[0].Cell);
        // Widths start at 3, so half plus one is narrower than the freed cell (3 gives 2, 101
        // gives 51). The column at small.Cell.Right, the first one past the new picture, therefore
        // lies in the old cell and must have been cleared.
        var small = Tenant.Place(atlas, reused.Width / 2 + 1, reused.Height, SKColors.Black, frame: 0);
        Assert.Equal((reusedPage, reused.Location), (small.Page, small.Cell.Location));
        Assert.Equal(SKColors.Black, PixelAt(small.Page, small.Cell.Left, small.Cell.MidY));
        Assert.Equal(SKColor.Empty, PixelAt(small.Page, small.Cell.Right, small.Cell.MidY));

        // This one gets a page to itself of exactly its own size. The check covers the pictures
        // that left too, as they still hold their old page.
        var large = Tenant.Place(atlas, 900, 600, SKColors.Blue, frame: 0);
        Assert.DoesNotContain(placed, picture => picture.Page == large.Page);
        Assert.Equal((900, 600, SKRectI.Create(900, 600)), (large.Page.Image.Width, large.Page.Image.Height, large.Cell));
    }

    [Theory, MemberData(nameof(PageKinds))]
    public void What_a_frame_draws_is_gathered_on_one_page_and_nothing_bleeds_into_its_neighbours(bool copiedInto)
    {
        using var atlas = Made(copiedInto);
        var dice = new Random(11);
        var all = new List<Tenant>();

        // Screens of pictures come and go: each is drawn for a while, some of an old one come back, some go for good.
        for (long frame = 0; frame < 4000; frame += 100)
        {
            // ToList makes the pictures once; left lazy, the query would roll the dice and place
            // new ones each time it is read.
            var screen = Enumerable.Range(0, 60).Select(_ => Tenant.Place(atlas, dice.Next(3, 180), dice.Next(3, 160), Colour(dice), frame)).ToList();
            screen.AddRange(all.Where(_ => dice.Next(8) == 0));
            // Only pictures off the screen may leave, about one in six. The list is copied first
            // because the loop removes from it.
            foreach (var tenant in all.Where(tenant => !screen.Contains(tenant) && dice.Next(6) == 0).ToList())
            {
                tenant.Leave(atlas);
                all.Remove(tenant);
            }
            all.AddRange(screen.Except(all));
            // Three frames are enough for the screen to end up on one page, which is asserted
            // after the loop. Bring reports a picture's new place through Moved, so Page and Cell
            // are read afresh for each tenant and frame.
            for (long drawn = frame; drawn < frame + 3; drawn++)
            {
                foreach (var tenant in screen)
                {
                    tenant.LastUsed = drawn;
                    if (atlas.IsBehind(tenant.Page))
                        atlas.Bring(tenant, tenant.Page, tenant.Cell, drawn);
                }
            }
            Assert.Single(screen.Select(tenant => tenant.Page).Distinct());
            // One copy of each page serves all the tenants on it. Those off the screen are checked
            // as well, since moving others must not damage them.
            var pages = all.Select(tenant => tenant.Page).Distinct().ToDictionary(page => page, page => SKBitmap.FromImage(page.Image));
            foreach (var tenant in all)
                tenant.AssertIntact(pages[tenant.Page]);
            foreach (var pixels in pages.Values)
                pixels.Dispose();
        }
        // Some pictures must still lie on a page left behind; otherwise the run would not have
        // shown that such pages stay intact.
        Assert.Contains(all, tenant => atlas.IsBehind(tenant.Page));
    }

    [Fact]
    public void Pictures_drawn_together_look_as_they_do_drawn_one_by_one()
    {
        using var atlas = new Atlas(memory: null);
        var dice = new Random(3);
        var tenants = Enumerable.Range(0, 6).Select(_ => Tenant.Place(atlas, dice.Next(20, 60), dice.Next(20, 60), Colour(dice), frame: 0)).ToList();
        var page = tenants[0].Page;
        // The one-by-one draws read page.Image for all six pictures, so they must share that page.
        Assert.All(tenants, tenant => Assert.Same(page, tenant.Page));

        // Smoothed pictures, turned, scaled, tinted, see-through, and pictures copied pixel for pixel as the painter
        // places them, on whole pixels at their own size, lying over one another and apart.
        var draws = Enumerable.Range(0, 40).Select(i => dice.Next(3) > 0
            ? (Tenant: tenants[i % tenants.Count], Smooth: true, Colour: Tint(dice),
                Matrix: Matrix3x2.CreateRotation(dice.Next(4) == 0 ? dice.NextSingle() : 0) * Matrix3x2.CreateScale(0.5f + dice.NextSingle())
                    * Matrix3x2.CreateTranslation(dice.Next(0, 200) + (dice.Next(2) == 0 ? 0.5f : 0), dice.Next(0, 200)))
            : (Tenant: tenants[i % tenants.Count], Smooth: false, Colour: Tint(dice), Matrix: Matrix3x2.CreateTranslation(dice.Next(0, 200), dice.Next(0, 200))))
            .ToList();
        using var alone = Canvas(out var aloneCanvas);
        using var together = Canvas(out var togetherCanvas);
        using var paint = new SKPaint();
        using var batch = new QuadBatch();
        // Both canvases get the same draws in the same order, which matters because they overlap
        // and some are see-through.
        foreach (var (tenant, smooth, colour, matrix) in draws)
        {
            var goal = SKRect.Create(tenant.Cell.Width, tenant.Cell.Height);
            // The batch takes tint and alpha in one colour, while Skia needs them apart: the
            // filter multiplies by the opaque tint, and the alpha goes into the white paint.
            using var tint = SKColorFilter.CreateBlendMode(colour.WithAlpha(255), SKBlendMode.Modulate);
            (paint.Color, paint.ColorFilter) = (SKColors.White.WithAlpha(colour.Alpha), tint);
            aloneCanvas.SetMatrix(Painter.ToSkia(matrix));
            aloneCanvas.DrawImage(page.Image, tenant.Cell, goal, new SKSamplingOptions(smooth ? SKFilterMode.Linear : SKFilterMode.Nearest), paint);
            batch.Add(togetherCanvas, page, tenant.Cell, goal, matrix, colour);
        }
        // Quads still held by the batch must reach the canvas before its pixels are read.
        batch.Flush();

        // Rounding may differ a little: a channel counts only when it is off by more than 8. Of
        // 300 × 300 × 4 = 360000 channels, fewer than 180 may be.
        var (one, other) = (Pixels(alone), Pixels(together));
        int far = 0;
        for (int i = 0; i < one.Length; i++)
            far += Math.Abs(one[i] - other[i]) > 8 ? 1 : 0;
        Assert.True(far < one.Length / 2000, $"{far} of {one.Length} channels differ");
    }

    static SKColor Tint(Random dice) => dice.Next(2) == 0 ? SKColors.White : Colour(dice).WithAlpha((byte)dice.Next(60, 256));

    static Atlas Made(bool copiedInto) => new(copiedInto ? new CopiedMemory() : null);

    static SKSurface Canvas(out SKCanvas canvas)
    {
        var surface = SKSurface.Create(new SKImageInfo(300, 300));
        (canvas = surface.Canvas).Clear(SKColors.Gray);
        return surface;
    }

    static byte[] Pixels(SKSurface surface)
    {
        using var image = surface.Snapshot();
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }

    /// <summary>
    /// Pages that are only ever copied into, as in video memory, kept in main memory: each image is the page itself,
    /// so it shows every change, as a texture does.
    /// </summary>
    sealed class CopiedMemory : IVideoMemory
    {
        public GRRecordingContext Gpu => null!;

        public IVideoTexture? Create(SKSizeI size) => new Page(size);

        /// <summary>
        /// The bitmap, the pixmap and the image share one block of memory, so a write through Row
        /// shows in Image at once.
        /// </summary>
        sealed class Page : IVideoTexture
        {
            readonly SKBitmap pixels;
            readonly SKPixmap view;

            public Page(SKSizeI size)
            {
                pixels = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
                pixels.Erase(SKColor.Empty);
                Image = SKImage.FromPixels(view = pixels.PeekPixels());
            }

            public SKImage Image { get; }

            /// <summary>
            /// The source may keep its channels in another order, so ReadPixels converts it to RGBA
            /// first; Put copies raw values and would mix up red and blue.
            /// </summary>
            public void Write(SKPixmap from, SKPointI at)
            {
                using var rgba = new SKBitmap(new SKImageInfo(from.Width, from.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
                using var converted = rgba.PeekPixels();
                Assert.True(from.ReadPixels(converted));
                Put(converted, SKRectI.Create(from.Width, from.Height), at);
            }

            /// <summary>
            /// The area may hang over the page's edge and is cut to it: columns 250 to 260 on a
            /// page 256 wide clear 250 to 255. Put, in contrast, refuses what does not fit.
            /// </summary>
            public void Clear(SKRectI area)
            {
                area.Intersect(SKRectI.Create(pixels.Width, pixels.Height));
                for (int y = area.Top; y < area.Bottom; y++)
                    Row(view, y).Slice(area.Left, area.Width).Clear();
            }

            public void Copy(IVideoTexture from, SKRectI area, SKPointI at)
            {
                var source = Assert.IsType<Page>(from);
                Assert.NotSame(this, source);
                Put(source.view, area, at);
            }

            public void Dispose()
            {
                // The image and the pixmap point into the bitmap's memory, so the bitmap goes
                // last.
                Image.Dispose();
                view.Dispose();
                pixels.Dispose();
            }

            void Put(SKPixmap from, SKRectI area, SKPointI at)
            {
                Assert.True(SKRectI.Create(pixels.Width, pixels.Height).Contains(SKRectI.Create(at, area.Size)), $"{area} does not fit at {at}");
                for (int y = 0; y < area.Height; y++)
                    Row(from, area.Top + y).Slice(area.Left, area.Width).CopyTo(Row(view, at.Y + y).Slice(at.X));
            }

            /// <summary>
            /// RowBytes is in bytes and may include padding, so the start of a row is found by it
            /// and the length by Width. With 1024 bytes a row, row 2 starts at pixel 512.
            /// </summary>
            static Span<uint> Row(SKPixmap pixmap, int y) =>
                MemoryMarshal.Cast<byte, uint>(pixmap.GetPixelSpan()).Slice(y * pixmap.RowBytes / 4, pixmap.Width);
        }
    }

    /// <summary>A picture of one colour on the atlas, which follows its pixels when they move.</summary>
    sealed class Tenant(SKColor colour) : IAtlasTenant
    {
        public AtlasPage Page { get; private set; } = null!;
        public SKRectI Cell { get; private set; }
        public SKColor Colour => colour;
        public long LastUsed { get; set; }

        /// <summary>
        /// The bitmap and picture are disposed on return, so the tenant's pixels live on only in
        /// the atlas. If the atlas finds no place, Value throws and the test fails. The size check
        /// shows that a cell holds the picture alone, with no border counted in.
        /// </summary>
        public static Tenant Place(Atlas atlas, int width, int height, SKColor colour, long frame)
        {
            using var bitmap = new SKBitmap(width, height);
            bitmap.Erase(colour);
            using var picture = SKImage.FromBitmap(bitmap);
            var tenant = new Tenant(colour) { LastUsed = frame };
            (tenant.Page, tenant.Cell) = atlas.Place(tenant, picture, frame)!.Value;
            Assert.Equal((width, height), (tenant.Cell.Width, tenant.Cell.Height));
            return tenant;
        }

        public void Moved(AtlasPage page, SKRectI cell) => (Page, Cell) = (page, cell);

        public void Leave(Atlas atlas) => atlas.Free(Page, Cell);

        // Its own colour inside, and clear all round, where smoothing at its edge reads.
        public void AssertIntact(SKBitmap page)
        {
            var pixels = MemoryMarshal.Cast<byte, uint>(page.GetPixelSpan());
            // The pixels are compared as packed premultiplied values. Colours here are opaque, so
            // a picture's own value is never the clear one.
            var (own, clear) = ((uint)(SKPMColor)colour, 0u);
            // Takes in one row above and one below, unless the page ends there: a cell from 10 to
            // 20 reads rows 9 to 20, where 9 and 20 must be clear, corners included.
            for (int y = Math.Max(0, Cell.Top - 1); y <= Math.Min(page.Height - 1, Cell.Bottom); y++)
            {
                var row = pixels.Slice(y * page.Width, page.Width);
                bool edge = y == Cell.Top - 1 || y == Cell.Bottom;
                if (!edge)
                {
                    Assert.False(row[Cell.Left..Cell.Right].ContainsAnyExcept(own), $"{colour} is not whole at row {y}");
                    edge = Cell.Left > 0 && row[Cell.Left - 1] != clear || Cell.Right < page.Width && row[Cell.Right] != clear;
                    Assert.False(edge, $"something shows beside {colour} at row {y}");
                }
                else
                    Assert.False(row[Math.Max(0, Cell.Left - 1)..Math.Min(page.Width, Cell.Right + 1)].ContainsAnyExcept(clear), $"something shows above or below {colour}");
            }
        }
    }

    static SKColor Colour(Random dice) => new((byte)dice.Next(40, 255), (byte)dice.Next(40, 255), (byte)dice.Next(40, 255));

    static SKRectI Grown(SKRectI cell) => new(cell.Left, cell.Top, cell.Right + 1, cell.Bottom + 1);

    static SKColor PixelAt(AtlasPage page, int x, int y)
    {
        using var pixels = SKBitmap.FromImage(page.Image);
        return pixels.GetPixel(x, y);
    }
}
