namespace Honkville.Engine.Widgets;

/// <summary>While enabled, makes its node the largest rectangle of one shape that fits in the parent.</summary>
public sealed class AspectRatioFitter : Component, ILayout
{
    public float Ratio { get; set; } = 9 / 16f;

    public void Arrange()
    {
        if (Node.Parent?.Size is { } room)
            Node.Size = Vector2.Min(room, new(room.Y * Ratio, room.X / Ratio));
    }
}
