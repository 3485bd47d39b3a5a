namespace Honkville.Engine.Widgets;

public enum ImageFit
{
    /// <summary>Sliced if the picture has slices, else contained.</summary>
    Auto,

    /// <summary>As large as fits, undistorted.</summary>
    Contain,

    /// <summary>Covers the rectangle, undistorted.</summary>
    Cover,
    Stretch,
}

public enum FillMethod { Horizontal, Vertical, Radial }

/// <summary>A picture fitted into its node's rectangle. Without a picture, the rectangle itself in the image's colour.</summary>
public sealed class Image(Sprite? sprite = null) : Visual
{
    public Sprite? Sprite { get; set; } = sprite;
    public ImageFit Fit { get; set; }

    /// <summary>Scales a sliced picture's borders. One sliced only sideways scales with the rectangle's height instead.</summary>
    public float SliceScale { get; set; } = 1;

    /// <summary>A plain rectangle is drawn when this is set and there is no picture.</summary>
    public float? CornerRadius { get; set; }

    /// <summary>The share that is shown: from the left, from the bottom, or clockwise from twelve.</summary>
    public float FillAmount { get; set; } = 1;
    public FillMethod FillMethod { get; set; }

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Node.Size;

    internal override Rect? OpaqueArea =>
        Sprite is { IsKnownOpaque: true } && Fit is ImageFit.Cover or ImageFit.Stretch && FillAmount >= 1 ? Node.Rect : null;

    internal override void Draw(Painter painter)
    {
        var rect = Node.Rect;
        if (FillAmount <= 0 || rect.Width <= 0 || rect.Height <= 0)
            return;
        if (FillAmount >= 1)
        {
            DrawWhole(painter, rect);
            return;
        }
        if (FillMethod == FillMethod.Radial)
            painter.ClipToSector(rect, FillAmount);
        else
            painter.Clip(rect with { Size = rect.Size * (FillMethod == FillMethod.Horizontal ? new Vector2(FillAmount, 1) : new(1, FillAmount)) });
        DrawWhole(painter, rect);
        painter.Unclip();
    }

    internal override void DrawIntoBars(Painter painter)
    {
        var rect = Node.Rect;
        bool carried = FillAmount >= 1 && rect.Width > 0 && rect.Height > 0 && (Sprite is null
            ? CornerRadius is not null && painter.CarryOn(rect, Color)
            : Fit is ImageFit.Cover or ImageFit.Stretch && painter.CarryOn(Sprite, Drawn(rect), Matrix3x2.Identity, Color));
        if (!carried)
            base.DrawIntoBars(painter);
    }

    Rect Drawn(Rect rect)
    {
        var ratio = rect.Size / Sprite!.Size;
        var size = Fit == ImageFit.Stretch ? rect.Size : Sprite.Size * (Fit == ImageFit.Cover ? Math.Max(ratio.X, ratio.Y) : Math.Min(ratio.X, ratio.Y));
        return Rect.Around(rect.Center, size);
    }

    void DrawWhole(Painter painter, Rect rect)
    {
        if (Sprite is null)
        {
            if (CornerRadius is { } radius)
                painter.Fill(rect, radius, Color);
            return;
        }
        var ratio = rect.Size / Sprite.Size;
        if (Fit == ImageFit.Auto && Sprite.Slices is { } slices)
        {
            var room = rect.Size / slices.Total;
            float scale = slices.Total.Y == 0 ? ratio.Y : Math.Min(SliceScale, room.Y);
            painter.DrawSliced(Sprite, rect, slices, Math.Min(scale, room.X), Color);
            return;
        }
        painter.Draw(Sprite, Drawn(rect), Color);
    }
}
