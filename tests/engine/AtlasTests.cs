using SkiaSharp;

namespace Honkville.Tests.Engine;

public class AtlasTests
{
    [Fact]
    public void Pictures_share_pages_without_touching_and_a_freed_cell_is_cleared_for_the_next()
    {
        using var atlas = new Atlas(gpu: null);
        var dice = new Random(7);
        var placed = new List<(AtlasPage Page, SKRectI Cell, SKColor Colour)>();
        for (int i = 0; i < 300; i++)
        {
            var colour = new SKColor((byte)dice.Next(40, 255), (byte)dice.Next(40, 255), (byte)dice.Next(40, 255));
            using var picture = Solid(dice.Next(3, 200), dice.Next(3, 140), colour);
            var (page, cell) = atlas.Place(picture)!.Value;
            Assert.Equal((picture.Width, picture.Height), (cell.Width, cell.Height));
            placed.Add((page, cell, colour));
        }
        foreach (var (page, cell, _) in placed)
            Assert.DoesNotContain(placed, other => other.Page == page && other.Cell != cell && Grown(other.Cell).IntersectsWith(cell));
        foreach (var (page, cell, colour) in placed.Where((_, i) => i % 17 == 0))
            Assert.Equal(colour, PixelAt(page, cell.MidX, cell.MidY));

        // Every other picture goes, and small ones take their cells.
        for (int i = 0; i < placed.Count; i += 2)
            atlas.Free(placed[i].Page, placed[i].Cell);
        var (reusedPage, reused) = (placed[0].Page, placed[0].Cell);
        using (var small = Solid(reused.Width / 2 + 1, reused.Height, SKColors.Black))
        {
            var (page, cell) = atlas.Place(small)!.Value;
            Assert.Equal((reusedPage, reused.Location), (page, cell.Location));
            Assert.Equal(SKColors.Black, PixelAt(page, cell.Left, cell.MidY));
            Assert.Equal(SKColor.Empty, PixelAt(page, cell.Right, cell.MidY));
        }

        using var large = Solid(900, 600, SKColors.Blue);
        var (own, whole) = atlas.Place(large)!.Value;
        Assert.DoesNotContain(placed, picture => picture.Page == own);
        Assert.Equal((900, 600, SKRectI.Create(900, 600)), (own.Image.Width, own.Image.Height, whole));
    }

    static SKRectI Grown(SKRectI cell) => new(cell.Left, cell.Top, cell.Right + 1, cell.Bottom + 1);

    static SKImage Solid(int width, int height, SKColor colour)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(colour);
        return SKImage.FromBitmap(bitmap);
    }

    static SKColor PixelAt(AtlasPage page, int x, int y)
    {
        using var pixels = SKBitmap.FromImage(page.Image);
        return pixels.GetPixel(x, y);
    }
}
