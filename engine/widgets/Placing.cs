namespace Honkville.Engine.Widgets;

/// <summary>Points of a rectangle, for anchors and pivots.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Center = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

/// <summary>Places, names and wires a node inside a template's one expression. Each returns the node.</summary>
public static class Placing
{
    extension(Node node)
    {
        /// <summary>The name that tests and tools tap it by.</summary>
        public Node Named(string name) => node.Do(n => n.Name = name);

        /// <summary>From the parent's centre, y up.</summary>
        public Node At(float x, float y) => node.Do(n => n.AnchoredPosition = new(x, y));

        /// <summary>Its centre, from a point of the parent.</summary>
        public Node At(Vector2 anchor, float x = 0, float y = 0) => node.At(x, y).Do(n => n.AnchorMin = n.AnchorMax = anchor);

        /// <summary>Its own edge or corner, from the same one of the parent.</summary>
        public Node Pin(Vector2 anchor, float x = 0, float y = 0) => node.At(anchor, x, y).Do(n => n.Pivot = anchor);

        public Node Sized(float width, float height) => node.Do(n => n.SizeDelta = new(width, height));

        /// <summary>Stretches over the parent, less the margins.</summary>
        public Node Fill(Insets margins = default) => node.Do(n =>
        {
            (n.AnchorMin, n.AnchorMax, n.SizeDelta) = (Vector2.Zero, Vector2.One, -margins.Total);
            n.AnchoredPosition = new Vector2(margins.Left, margins.Bottom) - margins.Total * n.Pivot;
        });

        /// <summary>A strip across the parent's whole width, at its top, centre or bottom.</summary>
        public Node Span(Vector2 edge, float height, float y = 0) =>
            node.Pin(edge, 0, y).Sized(0, height).Do(n => (n.AnchorMin, n.AnchorMax) = (new(0, edge.Y), new(1, edge.Y)));

        public Node Scaled(float scale) => node.Do(n => n.Scale = new(scale));

        public Node Rotated(float degrees) => node.Do(n => n.Rotation = degrees);

        public Node Faded(float alpha) => node.Do(n => n.Alpha = alpha);

        public Node Tinted(Color color) => node.Do(n => n.Require<Visual>().Color = color);

        public Node Ordered(int sortingOrder) => node.Do(n => n.SortingOrder = sortingOrder);

        /// <summary>How it goes on into the bars of a window of another shape.</summary>
        public Node Bleeding(Bleed bleed) => node.Do(n => n.Bleed = bleed);

        /// <summary>Starts inactive.</summary>
        public Node Hidden() => node.Do(n => n.Active = false);

        /// <summary>Stays where it is put, although its parent is a row, column or grid.</summary>
        public Node Floating() => node.Do(n => n.IgnoresLayout = true);

        /// <summary>Keeps the pointer from whatever lies under it.</summary>
        public Node Blocking() => node.Do(n => n.GetOrAdd<HitArea>());

        /// <summary>Makes any node a plain button.</summary>
        public Node OnClick(Action action) => node.Do(n => n.GetOrAdd<Button>().Clicked += action);

        /// <summary>Space around the children of a row, column or grid.</summary>
        public Node Padded(Insets padding) => node.Do(n => n.Require<Layout>().Padding = padding);

        /// <summary>Where the children of a row, column or grid gather.</summary>
        public Node Aligned(Vector2 anchor) => node.Do(n => n.Require<Layout>().Alignment = anchor);

        /// <summary>A label without a size shrinks, or wraps, rather than grow wider than this.</summary>
        public Node NoWiderThan(float width) => node.Do(n => n.Require<Label>().MaxWidth = width);

        /// <summary>Puts a picture behind the node's children, fitted to its rectangle.</summary>
        public Node Backed(Sprite sprite) => node.With(new Image(sprite));

        /// <summary>Hands out the node, or the first <typeparamref name="T"/> on or below it.</summary>
        public Node As<T>(out T wired) where T : class?
        {
            wired = node as T ?? node.Require<T>();
            return node;
        }

        public Node Do(Action<Node> change)
        {
            change(node);
            return node;
        }
    }
}
