namespace Honkville.Engine.Widgets;

public enum Axis { Horizontal, Vertical }

/// <summary>
/// Places its node's active children. In a direction in which the node was given no size, it takes the size of
/// its content.
/// </summary>
public abstract class Layout : Component, ILayout
{
    readonly List<Node> members = [];
    Vector2 hugged;

    public Insets Padding { get; set; }

    /// <summary>Where the children gather in spare room, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public void Arrange()
    {
        members.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            if (!child.Active || child.IsDoomed || child.IgnoresLayout || child.AnchorMin != child.AnchorMax)
                continue;
            if (child.Get<ILayout>() is Component { Enabled: true } and ILayout inner)
                inner.Arrange();
            members.Add(child);
        }

        var content = Measure(members);
        var size = Node.SizeDelta;
        for (int axis = 0; axis < 2; axis++)
        {
            if (Node.AnchorMin[axis] == Node.AnchorMax[axis] && size[axis] == hugged[axis])
                hugged = hugged.WithElement(axis, size[axis] = content[axis] + Padding.Total[axis]);
        }
        Node.SizeDelta = size;

        var room = Node.Rect.Inset(Padding);
        Place(members, new(room.Min + (room.Size - content) * Alignment, content));
    }

    protected abstract Vector2 Measure(List<Node> children);

    /// <param name="area">As large as was measured, and already aligned.</param>
    protected abstract void Place(List<Node> children, Rect area);

    protected static void Put(Node child, Vector2 bottomLeft) => child.LocalPosition = bottomLeft + child.Size * child.Pivot;
}
