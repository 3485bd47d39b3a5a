/*
 * Builds the node trees for the home button and the calendar, and wires them to the components
 * that run them. Popup makes the DailyGift and its seven cells first, because the helpers below
 * write the labels, pictures and panels they create into those objects through out parameters.
 * DailyGift and ItemBooster later change the look only through these references, so a part that is
 * no longer assigned here can no longer be updated there.
 */
namespace Honkville.Game.Meta;

/// <summary>The gift's home button and its calendar: six small days, and a grand seventh.</summary>
public static class DailyGiftTemplate
{
    const float Width = 870, Gap = 18, TabWidth = 210, TabHeight = 88;
    const float ButtonWidth = 410;

    /// <summary>
    /// Three small days and two gaps fill the width: (870 - 2 * 18) / 3 = 278. The grand day takes
    /// all 870.
    /// </summary>
    static readonly Vector2 SmallDay = new((Width - 2 * Gap) / 3, 290), GrandDay = new(Width, 310);

    /// <summary>
    /// The button hands out its red dot, which the badge then switches on and off by the player's
    /// record.
    /// </summary>
    public static Node HomeButton(MainUIController home) =>
        DailyParts.HomeButton(Art.Icons.Gift, Tone.Blue, "txt_gift_short", home.OnClickDailyGift, out var notify)
            .Named("GiftButton").With(new DailyGiftBadge(notify)).FromLevel(HomeFeatures.DailyGiftLevel);

    public static Node Popup()
    {
        var gift = new DailyGift
        {
            lsBooster = [.. Enumerable.Range(0, DailyGift.DaysPerWeek).Select(_ => new ItemBooster())],
            lsTileOns = new Node[DailyGift.Weeks],
            lsTileOff = new Label[DailyGift.Weeks],
        };
        // Nothing is built yet: the query runs when the row below spreads it, and only then fills
        // the two arrays. Going through it a second time would build new tabs and overwrite the
        // references to the first ones.
        var tabs = Enumerable.Range(0, DailyGift.Weeks).Select(week => Tab(out gift.lsTileOns[week], out gift.lsTileOff[week]));
        // The first six cells go into the grid, three to a line, and the last one gets its own
        // wide plate. The claim buttons and the line about tomorrow are both built here, and
        // ShowClaimButtons makes one of the two active.
        return Kit.Overlay(DailyParts.WidePanel(Kit.Ribbon("title_daily_gift"), gift.OnClickClose,
                Ui.Row(10, [.. tabs]),
                Ui.Column(Gap, Ui.Grid(3, SmallDay, Gap, [.. gift.lsBooster[..^1].Select(Day)]), LastDay(gift.lsBooster[^1])),
                Ui.Row(30,
                    Kit.VideoButton("txt_claim_double", gift.OnClickWatchAds, ButtonWidth).Named("Double")
                        .ForAds(AdsSource.double_daily_reward),
                    Kit.Button("txt_claim", Tone.Green, gift.OnClickClaim, ButtonWidth).Named("Claim").Breathing())
                    .As(out gift.botPanel),
                Ui.Text("txt_gift_tomorrow", Lettering.Body).Sized(Width, Kit.ButtonHeight).As(out gift.comeBackPanel)))
            .Named("DailyGift").With(gift);
    }

    /// <summary>
    /// The lit picture lies over the unlit one, so switching the upper node is enough to mark the
    /// current week. Only the unlit label is handed out as title; DailyGift finds the lit one by
    /// asking the current node for its Label.
    /// </summary>
    static Node Tab(out Node current, out Label title) =>
        Ui.Image(Art.Kit.TabOff, TabWidth, TabHeight).With(
            Ui.Label(out title, Lettering.On(Tone.Teal, 34)).NoWiderThan(TabWidth - 36),
            Ui.Image(Art.Kit.TabOn, TabWidth, TabHeight).Named("CurrentWeek").As(out current)
                .With(Ui.Label(out _, Lettering.On(Tone.Orange, 36)).NoWiderThan(TabWidth - 36)));

    /// <summary>
    /// Claimable comes last, so that the shade and the tick are added after the prize and the day's
    /// label.
    /// </summary>
    static Node Day(ItemBooster cell) =>
        Cell(cell, Ui.Image(Art.Kit.PlateWhite, SmallDay.X, SmallDay.Y),
                Prize(cell, 170).At(0, -8),
                Ui.Label(out cell.dayTxt, Lettering.Ink(38)).NoWiderThan(SmallDay.X - 50).At(Anchor.Top, 0, -40))
            .Claimable(cell, tickScale: 1.15f);

    /// <summary>
    /// Fills the same fields of its cell as a small day, so DailyGift can treat all seven alike;
    /// the chests and the twinkle are only decoration.
    /// </summary>
    static Node LastDay(ItemBooster cell) =>
        Cell(cell, OfferParts.Card(Tone.Purple, GrandDay.X, GrandDay.Y, default),
                Kit.Icon(Art.Chests.GiftBlue, 150).At(-350, -50).Rotated(10),
                Kit.Icon(Art.Chests.GiftPink, 210).At(-230, -20).Swaying(3),
                Kit.Icon(Art.Chests.GiftOrange, 130).At(360, -60).Rotated(-10),
                Kit.Icon(Art.Chests.ChestGold, 230).At(235, -25),
                Prize(cell, 190).At(0, -12),
                Ui.Label(out cell.dayTxt, Lettering.On(Tone.Purple, 46)).At(Anchor.Top, 0, -38),
                Effects.Playing(Effects.Twinkle with { Area = GrandDay - new Vector2(80), Rate = 3 }))
            .Claimable(cell, tickScale: 1.4f);

    static Node Cell(ItemBooster cell, Node plate, params ReadOnlySpan<Node?> content)
    {
        // Today's plate has the size of the ordinary one. The cell keeps both, so that ShowToday
        // can swap them under the same content.
        var today = OfferParts.Card(Tone.Green, plate.Size.X, plate.Size.Y, default).Named("Today").Breathing(0.025f, 1.2f);
        (cell.boxDaily1, cell.boxDaily2) = (plate, today);
        return Ui.Box(plate.Size.X, plate.Size.Y, plate, today).Named("Day").With(content);
    }

    /// <summary>
    /// The icon starts without a picture and the number without text, as ItemBooster sets both.
    /// Sizes follow the circle: at 170 the icon is 142.8 wide and the lettering 51.
    /// </summary>
    static Node Prize(ItemBooster cell, float size) =>
        Ui.Image(Art.Kit.CircleWhite, size).As(out cell.iconBg).With(
            Kit.Icon(null, size * 0.84f).At(0, 4).As(out cell.icon),
            Ui.Label(out cell.numberTxt, Lettering.On(Tone.Deep, size * 0.3f)).At(Anchor.Bottom, 0, -4));
}
