namespace Honkville.Game.App;

/// <summary>The band of a list that is in view, for sparing the drawing of the rows outside it.</summary>
public readonly record struct ScrollHider(float Top, float Bottom)
{
    public static ScrollHider Setup(Scroll scroll) => new(scroll.Offset, scroll.Offset + scroll.Node.Size.Y);

    /// <param name="position">Of the row's top edge, from the top of the list.</param>
    /// <returns>Whether the row is in view.</returns>
    public bool HideObject(Node row, float position, float height)
    {
        float top = Math.Abs(position);
        bool visible = top < Bottom && top + height > Top;
        row.Alpha = visible ? 1 : 0;
        return visible;
    }
}
