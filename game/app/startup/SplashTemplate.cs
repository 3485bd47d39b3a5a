namespace Honkville.Game.App;

/// <summary>The look of the splash: the logo over the town, and a star that rides the loading bar.</summary>
static class SplashTemplate
{
    /// <summary>The cars on the street, which the town is seen about when it grows to fill a wide window.</summary>
    static readonly Vector2 StreetAhead = new(0, -640);

    public static Node Build() => Build(new Splash());

    static Node Build(Splash splash) =>
        Ui.Canvas(Layers.Screen,
            Ui.Sprite(Art.Splash.Backdrop).Named("Backdrop").With(new CoversWindow(focus: StreetAhead)),
            Ui.Image(Art.Splash.Logo, 960, 564).Bobbing(height: 12, period: 3).At(0, 540)
                .With(Effects.Playing(Effects.Twinkle with { Area = new(860, 360) })),
            MaskProgress.Build(out splash.maskProgress, Tone.Yellow, 820, 76, marker: Star()).At(0, -800)
                .With(Ui.Label(out splash.progressTxt, Lettering.On(Tone.Deep, Lettering.Counter)).At(0, 2)),
            Ui.Label(out splash.versionTxt, Lettering.On(Tone.Deep, Lettering.Small)).At(Anchor.Bottom, 0, 56))
        .Named(SceneNames.Splash).With(splash);

    static Node Star() => Kit.Icon(Art.Icons.Star, 112).Swaying(degrees: 10, period: 0.8f);
}
