/*
 * Lays children of differing sizes end to end along one axis, adding up their lengths in Measure
 * and walking the same lengths again in Place.
 */
namespace Honkville.Engine.Widgets;

/// <summary>A row from the left, or a column from the top.</summary>
public sealed class LinearLayout(Axis axis) : Layout
{
    readonly int along = (int)axis, across = 1 - (int)axis;

    public float Spacing { get; set; }

    protected override Vector2 Measure(List<Node> children)
    {
        var total = Vector2.Zero;
        foreach (var child in children)
        {
            total[along] += child.Size[along];
            total[across] = Math.Max(total[across], child.Size[across]);
        }
        total[along] += Spacing * Math.Max(0, children.Count - 1);
        return total;
    }

    protected override void Place(List<Node> children, Rect area)
    {
        float used = 0;
        foreach (var child in children)
        {
            var size = child.Size;
            var corner = area.Min + (area.Size - size) * Alignment;
            // Alignment holds only across the line; along it the running length replaces it. Y
            // grows upwards, so a column subtracts: from a top of 300, a child 100 high has its
            // corner at 200.
            corner[along] = along == 0 ? area.X + used : area.Max.Y - used - size.Y;
            Put(child, corner);
            used += size[along] + Spacing;
        }
    }
}
