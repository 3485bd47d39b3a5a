/*
 * Builds the pictures for a house ad in each of its shapes: the full card, the bottom strip, the
 * box and the cover. The card is tied to an AdCard, whose bar, countdown and state machine are
 * filled in while the tree is built. The other shapes have no component of their own; whoever
 * asked for them shows and removes them. Colours, emblem, car and text keys all come from the
 * HouseAd that is passed in.
 */
namespace Honkville.Game.Services;

/// <summary>How the house ads look: a poster on a card, and a strip along the bottom.</summary>
static class HouseAdTemplates
{
    /// <summary>
    /// BannerRoom reserves this same height at the bottom of the screen, so the strip and the
    /// cleared room stay equal.
    /// </summary>
    public const float BannerHeight = 120;

    const float PosterWidth = Kit.PanelInnerWidth, PosterHeight = 1000;
    /// <summary>
    /// A box of 300 by 250 points becomes 720 by 600 here.
    /// </summary>
    const float PixelsPerPoint = 2.4f;
    const float DashSpacing = 220, DashSeconds = 0.45f;

    /// <summary>
    /// The machine starts on the running column, which is timed by the same Seconds as the bar, and
    /// ends on the Done button. AdCard.Close reads that state to tell a finished ad from one closed
    /// early. An ad without a reward still runs its timer, but the column is faded to nothing. The
    /// panel's close and the Done button share card.Close.
    /// </summary>
    public static Node Card(AdCard card, HouseAd ad) =>
        Kit.Overlay(Kit.Panel(ribbon: null, card.Close,
            Ui.Text("stand_in_house_ad", Lettering.Caption),
            Poster(ad),
            Ui.Box(PosterWidth, Kit.ButtonHeight,
                Ui.Column(14,
                    Kit.Bar(out card.progress, out card.countdown, Tone.Green, 620, 68),
                    Ui.Text("stand_in_close_early", Lettering.Caption))
                    .Faded(card.IsRewarded ? 1 : 0).With(new DelayTimeState(card.Seconds)).As(out Node running),
                Kit.Button(card.IsRewarded ? "stand_in_collect" : "stand_in_back", Tone.Green, card.Close, 620)
                    .Named("Done").Hidden())
                .With(new StateMachine(), out card.stages).Do(_ => card.stages.ChangeState(running))))
        .Named("AdCard").With(card);

    public static Node Banner(HouseAd ad) =>
        Ui.Canvas(Layers.Banner,
            Ui.Fill(ad.Tone.Shade).Span(Anchor.Bottom, BannerHeight).Named("Banner").Blocking().With(
                Ui.Fill(ad.Tone.Base).Span(Anchor.Top, BannerHeight / 2),
                Ui.Fill(Palette.Shadow).Span(Anchor.Top, 6),
                Kit.Icon(ad.Emblem, 96).At(Anchor.Left, 70, -3),
                Ui.Text(ad.NameKey, Lettering.On(ad.Tone, 42)).NoWiderThan(440).Pin(Anchor.Left, 140, 20),
                Ui.Text("stand_in_house_ad", Lettering.On(ad.Tone, 28)).NoWiderThan(330).Pin(Anchor.Right, -160, 20).Faded(0.75f),
                Ui.Text(ad.SloganKey, Lettering.On(ad.Tone, 30)).NoWiderThan(760).Pin(Anchor.Left, 140, -30),
                Kit.Icon(Art.Cars.Named(ad.Car), 112).At(Anchor.Right, -80, -3)));

    /// <param name="points">The size as ad networks count it.</param>
    /// <param name="height">The room that it takes at the bottom of the screen.</param>
    public static Node Box(HouseAd ad, Vector2 points, out float height)
    {
        var size = points * PixelsPerPoint;
        // Handed back so that the caller can keep this much room clear, as the strip's fixed
        // height is too little for a box.
        height = size.Y;
        return Ui.Canvas(Layers.Banner, Ui.Box(size.X, size.Y,
                Ui.Fill(ad.Sky.Outline, cornerRadius: 30),
                Ui.Fill(ad.Sky.Base, cornerRadius: 24).Fill(6),
                Kit.Icon(ad.Emblem, size.Y / 2).At(-size.X / 5, -10),
                Kit.Icon(Art.Cars.Named(ad.Car), size.Y / 2).At(size.X / 5, -30),
                Ui.Text(ad.NameKey, Lettering.On(ad.Tone, 76)).NoWiderThan(size.X - 60).At(Anchor.Top, 0, -70),
                Ui.Text("stand_in_house_ad", Lettering.On(ad.Tone, 30)).NoWiderThan(size.X - 60).At(Anchor.Bottom, 0, 44))
            .Named("BoxAd").Pin(Anchor.Bottom).Blocking());
    }

    /// <summary>Hides the game while an app-open ad comes up.</summary>
    public static Node Cover() => Ui.Canvas(Layers.Services - 1, Ui.Fill(Palette.Dimmer).Blocking()).Named("AdCover").Hidden();

    /// <summary>
    /// The outline reaches 6 beyond the picture on each side, so its corner radius is the mask's 40
    /// plus 6. The mask is needed because the rays, at 1500, and the moving road marks run past the
    /// poster's edges.
    /// </summary>
    static Node Poster(HouseAd ad) =>
        Ui.Box(PosterWidth, PosterHeight,
            Ui.Fill(ad.Sky.Outline, cornerRadius: 46).Fill(-6),
            Ui.Layer(
                Ui.Fill(ad.Sky.Base),
                Kit.Rays(1500).At(120, 20),
                Ui.Image(Art.HouseAds.Roadside).Pin(Anchor.Bottom, 0, -20),
                Kit.Icon(ad.Emblem, 450).Breathing().At(150, 10),
                RoadMarks().At(0, -350),
                Mascot(ad).Scaled(3.5f).At(-130, -230),
                Ui.Text(ad.NameKey, Lettering.On(ad.Tone, 104)).NoWiderThan(PosterWidth - 70).At(Anchor.Top, 0, -100),
                Ui.Text(ad.SloganKey, Lettering.On(ad.Tone, 44)).NoWiderThan(PosterWidth - 70).At(Anchor.Top, 0, -200))
            .With(new Mask { CornerRadius = 40 }));

    /// <summary>
    /// Game time is held while a card is up, so the car has to be animated in real time or it would
    /// stand still.
    /// </summary>
    static Node Mascot(HouseAd ad) =>
        Ui.Skeleton(Rigs.Cars.CarDisplay, looping: "drive").Do(car => car.Require<Skeleton>().SetSkin(ad.Car).RealTime = true);

    /// <summary>
    /// Six dashes lie from -440 to 660, 220 apart. They travel exactly one spacing in each 0.45
    /// seconds, so every dash ends where its neighbour began and the repeat does not show.
    /// </summary>
    static Node RoadMarks()
    {
        var dashes = Ui.Group(
            [.. Enumerable.Range(-2, 6).Select(i => Ui.Box(120, 16, Ui.Fill(Tone.Cream.Base, 8)).At(i * DashSpacing, 0))]);
        return Ui.Group(dashes.Passing(DashSpacing, DashSeconds));
    }
}
