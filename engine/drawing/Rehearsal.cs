namespace Honkville.Engine.Drawing;

/// <summary>
/// Draws a speck in each of the engine's ways, one a frame, and leaves. The graphics driver compiles a shader for
/// each on first sight, which is better done behind a splash than in the middle of a match.
/// </summary>
/// <param name="sliced">Any picture with slices.</param>
public sealed class Rehearsal(Sprite sliced) : Component
{
    const float Speck = 8, Faint = 0.01f;

    protected override void Start() => StartRoutine(Perform());

    IEnumerator Perform()
    {
        var specks =
            from rounding in (float[])[0, Speck / 2]
            from look in Looks()
            select Ui.Box(Speck, Speck, look.Sized(2 * Speck, 2 * Speck)).Faded(Faint).With(new Mask { CornerRadius = rounding });
        foreach (var speck in specks)
        {
            Node.With(speck);
            yield return Wait.Frame;
        }
        Node.Destroy();
    }

    IEnumerable<Node> Looks()
    {
        yield return Ui.Group().With(new Image { CornerRadius = 0 });
        yield return Ui.Group().With(new Image { CornerRadius = 2 });
        foreach (var fit in (ImageFit[])[ImageFit.Auto, ImageFit.Stretch])
        {
            Node Picture() => Ui.Group().With(new Image(sliced) { Fit = fit });
            yield return Picture();
            yield return Picture().Rotated(30);
            yield return Picture().Tinted(Color.Black);
            yield return Picture().Do(node => node.Material = new() { Grey = 1 });
        }
    }
}
