namespace Honkville.Engine.Widgets;

/// <summary>
/// Grows a picture that was drawn for the screen until it covers the whole window, bars and all, and has it drawn there
/// as it is: for art that would not bear being mirrored, such as a street seen down its middle. It never shrinks it,
/// so on a screen of the usual shapes the picture stays as it was drawn.
/// </summary>
/// <param name="focus">The point of the picture, about its pivot, that stays where it was as it grows, as far as the window allows.</param>
public sealed class CoversWindow(Vector2 focus = default) : Component, ILayout
{
    public void Arrange()
    {
        if (Node.Parent is not { } parent || Node.Get<SpriteRenderer>()?.Sprite?.Bounds is not { } picture)
            return;
        var view = Camera.WindowView;
        var window = Rect.Between(parent.ToLocal(view.Min), parent.ToLocal(view.Max));
        var grown = window.Size / picture.Size;
        float scale = Math.Max(1, Math.Max(grown.X, grown.Y));
        var place = Vector2.Clamp(focus * (1 - scale), window.Max - picture.Max * scale, window.Min - picture.Min * scale);
        (Node.Scale, Node.LocalPosition) = (new(scale), place);
    }

    protected override void OnAttach() => Node.Bleed = Bleed.AsDrawn;
}
