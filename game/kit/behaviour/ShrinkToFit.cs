namespace Honkville.Game;

/// <summary>Scales its sheet down when a window on it, with the ribbon over its top edge, is taller than the sheet.</summary>
sealed class ShrinkToFit(Node window) : Component, ILayout
{
    const float Overhang = 110;

    public void Arrange()
    {
        bool stretches = window.AnchorMin != window.AnchorMax;
        float reach = window.Size.Y + 2 * (Math.Abs(window.AnchoredPosition.Y) + Overhang);
        Node.Scale = new(stretches ? 1 : Math.Min(1, Node.Size.Y / reach));
    }
}
