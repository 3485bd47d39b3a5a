namespace Honkville.Game.Puzzle;

/// <summary>The stripe that shows, in the current car's colour, the lane of the button under the finger.</summary>
public sealed class GuideLine(Image picture, bool vertical) : Component
{
    const float FadeSeconds = 0.08f;

    /// <summary>Reaches across the board, from button to button.</summary>
    public void Span(Vector2 boardCenter, int cells) =>
        Node.Sized(Board.CellPixels, (cells - 1) * Board.CellPixels).Position = boardCenter;

    public void Show(Vector2 button, CarType car)
    {
        Node.Position = vertical ? Node.Position with { X = button.X } : Node.Position with { Y = button.Y };
        picture.Sprite = Art.Board.Named($"guide_{CarLooks.HueOf(car)}");
        Node.Active = true;
        Node.Faded(0).FadeTo(1, FadeSeconds);
    }

    public void Hide() => Node.Active = false;
}
