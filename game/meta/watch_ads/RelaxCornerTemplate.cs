/*
 * Builds the popup from the outside in: Popup holds the Window, a scaled scroll view, and that
 * holds the Road with its billboards, track and points. These share the spacing in XOf, so that a
 * point, its billboard and the end of the progress bar stay in line. Popup creates the RelaxCorner
 * and its arrays first, the builders fill its fields through out parameters, and the component is
 * attached last, once its nodes exist.
 */
namespace Honkville.Game.Meta;

/// <summary>The video corner as an evening drive: a cab passes ten billboards on its way to the drive-in.</summary>
public static class RelaxCornerTemplate
{
    // The road is drawn larger than it is shown, so that a page and the first step of the next fit in the window.
    const float WindowWidth = 870, RoadScale = 0.74f;
    const float StartX = 240, BillboardY = 70, CabY = -178, TrackY = -300;

    public static Node[] HomeButton()
    {
        var corner = new BtnRelaxCornerController();
        var button = DailyParts.HomeButton(Art.Icons.Video, Tone.Pink, "txt_videos", corner.OnClickRelaxCorner, out corner.notify)
            .WithCountdown(out corner.timePanel, out corner.timeText);
        // Hidden until the controller's Start calls FromLevel on it.
        return OfferParts.InColumn(button.Named("VideosButton").Hidden().As(out corner.relaxCornerBtn), corner);
    }

    public static Node Popup()
    {
        // The arrays need their full size before the tree is built, because Road writes into their
        // elements. There are 11 points to 10 steps, as the start has one too.
        var corner = new RelaxCorner
        {
            lsItems = [.. Enumerable.Range(0, RelaxCorner.Steps).Select(_ => new ItemBooster())],
            lsProcessPoint = new Image[RelaxCorner.Steps + 1],
            numberTxts = new Label[RelaxCorner.Steps + 1],
            sprOn = Art.Kit.DiscGreen,
            sprOff = Art.Kit.DiscGrey,
        };
        return Kit.Overlay(DailyParts.WidePanel(Kit.Ribbon("title_drive_in", Tone.Purple), corner.OnClickClose,
                Window(corner),
                Ui.Label(out corner.descriptionTxt, Lettering.Body).Sized(WindowWidth - 40, 130),
                Kit.VideoButton("txt_watch_video", corner.OnButtonWatchAds, 520, 156).Named("Watch")
                    .ForAds(AdsSource.relax_corner, out corner.btnWatch),
                DailyParts.TimeLine("txt_new_rewards_in", Lettering.Caption, out corner.timeLeftTxt)))
            .Named("RelaxCorner").With(corner);
    }

    static Node Window(RelaxCorner corner)
    {
        const float frame = 8;
        float height = Art.DriveIn.Road.Size.Y;
        // The width is divided by the scale that then shrinks it: 870 / 0.74 is about 1176 units
        // of road, shown 870 wide.
        var view = Ui.Scroll(Road(corner), Axis.Horizontal).At(Anchor.Center).Sized(WindowWidth / RoadScale, height)
            .Scaled(RoadScale).As(out corner.contentScroll);
        // The scale shrinks this radius as well: 44 * 0.74 is about 33, which with the frame of 8
        // comes close to the outline's 40.
        view.Require<Mask>().CornerRadius = 44;
        return Ui.Box(WindowWidth + 2 * frame, height * RoadScale + 2 * frame, Ui.Fill(Tone.Purple.Outline, cornerRadius: 40), view);
    }

    /// <summary>
    /// A billboard stands at the point that its step lights, so step 0 is at XOf(1) = 460. The
    /// spreads run their lambdas at once, and that is what fills the cells and the arrays.
    /// </summary>
    static Node Road(RelaxCorner corner) =>
        Ui.Image(Art.DriveIn.Road)
            .With([.. corner.lsItems.Select((cell, step) => Billboard(cell).At(Anchor.Left, XOf(step + 1), BillboardY))])
            .With(Audience().At(Anchor.Right, -520), Track(corner))
            .With([.. Enumerable.Range(0, RelaxCorner.Steps + 1).Select(point =>
                Ui.Image(null, 100).At(Anchor.Left, XOf(point), TrackY).As(out corner.lsProcessPoint[point])
                    .With(Ui.Label(out corner.numberTxts[point], Lettering.On(Tone.Deep, 44)).At(0, 2)))]);

    /// <summary>
    /// The track's length, 10 * 220 = 2200, is the distance from XOf(0) to XOf(10). The bar starts
    /// at width 0 and RelaxCorner.SetUp widens it; the cab is anchored to its right end and so
    /// drives along. CabY - TrackY turns a height on the road into one above the track.
    /// </summary>
    static Node Track(RelaxCorner corner) =>
        Ui.Image(Art.Kit.BarTrack, RelaxCorner.Steps * RelaxCorner.StepWidth, 48).Pin(Anchor.Left, StartX, TrackY).With(
            Ui.Box(0, 36, Ui.Fill(Tone.Green.Base, cornerRadius: 18)).Pin(Anchor.Left).As(out corner.process)
                .With(Ui.Image(Art.Cars.Yellow, 220, 178).Bobbing(3, 0.5f).At(Anchor.Right, 0, CabY - TrackY + 10)));

    /// <summary>
    /// The icon starts without a picture, because the reward is known only when RelaxCorner.SetUp
    /// hands it to the cell.
    /// </summary>
    static Node Billboard(ItemBooster cell) =>
        Ui.Image(Art.Kit.PlateGold, 200, 236).Named("Step").As(out cell.background)
            .With(
                Kit.Icon(null, 150).At(0, 26).As(out cell.icon),
                Ui.Label(out cell.numberTxt, Lettering.On(Tone.Deep, 54)).NoWiderThan(180).At(Anchor.Bottom, 0, 50))
            .Claimable(cell, tickScale: 1.1f);

    /// <summary>
    /// The places are relative to the group, so Road can move cast and cars together.
    /// </summary>
    static Node Audience() =>
        Ui.Group(
            Kit.Icon(Art.Cast.DotLaugh, 310).At(-110, 122),
            Kit.Icon(Art.Cast.PipLaugh, 250).At(150, 92),
            Ui.Row(70, [.. new[] { Art.Cars.PinkRear, Art.Cars.BlueRear, Art.Cars.RedRear }.Select(car => Kit.Icon(car, 190))])
                .At(0, -190));

    /// <summary>
    /// Runs from 240 at the start to 2440 at point 10. SetUp sizes the bar by the same StepWidth,
    /// so a different spacing belongs in that constant and not here.
    /// </summary>
    static float XOf(int point) => StartX + point * RelaxCorner.StepWidth;
}
