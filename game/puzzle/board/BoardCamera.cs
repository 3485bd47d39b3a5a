namespace Honkville.Game.Puzzle;

/// <summary>Moves and zooms the camera so that the board is centred between the bars, and as large as fits there.</summary>
public sealed class BoardCamera(Camera camera, Insets bars) : LevelPart, ILayout
{
    const float LargestZoom = 1.35f;

    /// <summary>How far the frame reaches past the cells, in design pixels.</summary>
    static readonly Insets Rim = new(Left: 22, Top: 22, Right: 22, Bottom: 34);

    public void Arrange()
    {
        if (Board.width == 0)
            return;
        var screen = Rect.Around(Vector2.Zero, Screen.Size / Screen.DesignScale);
        var room = screen.Inset(bars with { Bottom = bars.Bottom + Screen.BottomInset });
        var fits = room.Size / (new Vector2(Board.width, Board.height) * Board.CellPixels + Rim.Total);
        float zoom = Math.Min(Math.Min(fits.X, fits.Y), LargestZoom);
        var frameOffset = new Vector2(0, (Rim.Top - Rim.Bottom) / 2);

        camera.Size = Camera.NaturalSize / zoom;
        Node.Position = Board.Center + (frameOffset - room.Center / zoom) / Camera.PixelsPerUnit;
    }
}
