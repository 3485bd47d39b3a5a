using System.Runtime.InteropServices;

namespace Honkville.Engine.Drawing;

/// <summary>
/// The scene flattened into the order in which it is drawn. The pointer walks the same list backwards, so what is
/// on top for the eye is on top for the finger.
/// </summary>
sealed class DrawList
{
    public const int NoClip = -1;
    const float Invisible = 0.004f;

    /// <summary>Room for a busy screen from the start, so that neither list grows while a popup opens.</summary>
    const int UsualMostItems = 512;

    readonly List<int> orders = [];
    List<Item> items = new(UsualMostItems), sorted = new(UsualMostItems);
    readonly List<Clip> clips = [];

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);
    public ReadOnlySpan<Clip> Clips => CollectionsMarshal.AsSpan(clips);

    /// <summary>Lists the live components of one kind: visuals, or hit areas.</summary>
    public void Build<T>() where T : Component
    {
        items.Clear();
        clips.Clear();
        Walk<T>(Runtime.Current.Stage.Root, Matrix3x2.Identity, new(1, 0, NoClip, null, 1 / Camera.PixelsPerUnit, 1 / Camera.PixelsPerUnit, Bleed.Covering));
        PutInOrder();
    }

    // By sorting order, and within one order as the walk found them. The orders are few, so each takes its items in
    // one pass over the list, far sooner than a sort would.
    void PutInOrder()
    {
        orders.Clear();
        foreach (ref readonly var item in Items)
        {
            if (!orders.Contains(item.Look.Order))
                orders.Add(item.Look.Order);
        }
        if (orders.Count < 2)
            return;
        orders.Sort();
        sorted.Clear();
        foreach (int order in orders)
        {
            foreach (ref readonly var item in Items)
            {
                if (item.Look.Order == order)
                    sorted.Add(item);
            }
        }
        (items, sorted) = (sorted, items);
    }

    /// <summary>Where drawing may begin: everything before this visual lies under a picture that fills the view.</summary>
    public int FirstUnhidden(Rect view)
    {
        view = Rect.Around(view.Center, view.Size * 0.999f);
        for (int i = items.Count - 1; i > 0; i--)
        {
            ref readonly var item = ref Items[i];
            if (item is not { Component: Visual { OpaqueArea: { } area, Color.A: >= 1 }, Look.Alpha: >= 1 })
                continue;
            bool fills = Fills(item.ToWorld, area, view);
            for (int clip = item.Look.Clip; fills && clip != NoClip; clip = clips[clip].Outer)
                fills = clips[clip].CornerRadius == 0 && Fills(clips[clip].ToWorld, clips[clip].Rect, view);
            if (fills)
                return i;
        }
        return 0;
    }

    static bool Fills(in Matrix3x2 toWorld, Rect area, Rect view) =>
        toWorld is { M12: 0, M21: 0 } && area.Transformed(toWorld) is var covered && covered.Contains(view.Min) && covered.Contains(view.Max);

    void Walk<T>(Node node, in Matrix3x2 outer, Inherited look) where T : Component
    {
        look.Alpha *= node.Alpha;
        if (typeof(T) == typeof(HitArea) ? !node.Touchable : look.Alpha < Invisible)
            return;
        look.Order = node.SortingOrder ?? look.Order;
        look.Material = node.Material ?? look.Material;
        look.Bleed = node.Bleed ?? look.Bleed;
        var matrix = node.MatrixUnder(outer);
        if (node.Canvas is { } canvas)
        {
            (look.Unit, look.NaturalScale) = (1, canvas.WorldUnitsPerPixel);
            if (node.SortingOrder != null)
                look.Clip = NoClip;
        }

        var components = node.Components;
        if (components.Count > 0)
        {
            var toWorld = Matrix3x2.CreateScale(look.Unit) * matrix;
            if (node.Get<Mask>() is { IsLive: true } mask)
            {
                clips.Add(new(toWorld, node.Rect.Inset(mask.Padding), mask.CornerRadius, look.Clip));
                look.Clip = clips.Count - 1;
            }
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is T { IsLive: true } component)
                    items.Add(new(component, toWorld, look));
            }
        }

        var children = node.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].IsActiveInScene)
                Walk<T>(children[i], matrix, look);
        }
    }

    /// <param name="Unit">The node's own units to a design pixel.</param>
    /// <param name="NaturalScale">World units to a design pixel, were no node scaled.</param>
    public record struct Inherited(float Alpha, int Order, int Clip, Material? Material, float Unit, float NaturalScale, Bleed Bleed);

    /// <param name="ToWorld">From design pixels about the node's pivot.</param>
    public readonly record struct Item(Component Component, Matrix3x2 ToWorld, Inherited Look);

    public readonly record struct Clip(Matrix3x2 ToWorld, Rect Rect, float CornerRadius, int Outer);
}
