namespace Honkville.Game.App;

/// <summary>A progress bar that uncovers its fill from the left, with a marker riding on the edge.</summary>
/// <param name="highLight">Anchored to the left edge of the bar.</param>
public sealed class MaskProgress(Node? highLight = null) : Component
{
    readonly Mask mask = new();

    /// <summary>A green, yellow, orange or blue bar, empty at first.</summary>
    public static Node Build(out MaskProgress progress, Tone tone, float width, float height = 48, Node? marker = null)
    {
        var size = new Vector2(width, height) - new Vector2(height / 4);
        var fill = Ui.Image(Art.Kit.Named($"bar_fill_{tone.Name}"), size.X, size.Y).With(new MaskProgress(marker), out progress);
        progress.FillProgress(0);
        return Ui.Image(Art.Kit.BarTrack, width, height).With(fill, Ui.Box(size.X, size.Y, marker?.At(Anchor.Left)));
    }

    public void FillProgress(float fill)
    {
        float width = Node.Size.X, filled = width * (float.IsNaN(fill) ? 0 : Math.Clamp(fill, 0, 1));
        mask.Padding = new(Right: width - filled);
        highLight?.AnchoredPosition = new(filled, 0);
    }

    protected override void OnAttach() => Node.Add(mask);
}
