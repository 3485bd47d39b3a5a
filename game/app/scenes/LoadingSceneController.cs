/*
 * Copies the progress of a running scene load into a slider at each update, for as long as the
 * covering scene stands.
 */
namespace Honkville.Game.App;

/// <summary>The bar of the <see cref="SceneController"/>'s loading scene.</summary>
public sealed class LoadingSceneController(SceneLoad load, Slider bar) : Component
{
    public static Node Build(SceneLoad load) =>
        Ui.Canvas(Layers.LoadingCover, Kit.Backdrop(Art.Home.PageBackdrop), Kit.Bar(out var bar, Tone.Yellow, 820, 76))
            .Blocking().With(new LoadingSceneController(load, bar));

    protected override void Update() => bar.Value = load.Progress;
}
