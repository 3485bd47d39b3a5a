/*
 * Builds the overlay and hands its parts to a LevelPopUp through out parameters. The component is
 * attached last, because its Awake writes to the labels, icons and stars. Close and Play call back
 * into it, and the animator it keeps belongs to the whole overlay, so Hiden makes all of it
 * disappear together.
 */
namespace Honkville.Game.Meta;

/// <summary>The popup before a level: its stars, its goal, the scores to beat, and Play.</summary>
public static class LevelPopUpTemplate
{
    public static Node Build()
    {
        var popup = new LevelPopUp { tutPlayLevel = HomeTutorialTemplates.PlayLevel };
        return Kit.Overlay(Kit.Panel(Kit.Ribbon(out popup.stageTxt), onClose: popup.Hiden,
                Stars(out popup.starField).With(
                    HomeBadges.Hard().At(Anchor.Left, 88, 6).Scaled(0.88f).Rotated(8).As(out popup.hardTxt),
                    Kit.Icon(Art.Chests.GiftPurple, 130).Named("Gift").Swaying().At(Anchor.Right, -76).As(out popup.stateLevel)),
                Ui.Image(Art.Kit.PlateTeal, Kit.PanelInnerWidth, 190).With(
                    Ui.Image(Art.Kit.Glow, 220).At(Anchor.Left, 112, 4).With(Kit.Icon(null, 150).As(out popup.missionIcon)),
                    Ui.Label(out popup.levelInfoTxt, Lettering.On(Tone.Teal, 48).Wrapping()).Fill(new(210, 24, 36, 32))),
                RankTemplate.Build(out popup.rank),
                Kit.Button(Art.Icons.FuelCan, "txt_play", Tone.Green, popup.OnClickPlayButton, 520, 160).Named("Play").Breathing()
                    .With(Kit.Hand().At(170, -30).As(out popup.tutHand))))
            .Named("LevelPopUp").As(out popup.anim).With(popup);
    }

    static Node Stars(out StarField field)
    {
        Node[] stars = [Kit.Icon(Art.Icons.Star, 130), Kit.Icon(Art.Icons.Star, 160), Kit.Icon(Art.Icons.Star, 130)];
        field = new StarField { starProcess = stars };
        // The outer stars sit at x -146 and 146, y -10, tilted by 12 and -12; the larger middle
        // one is upright at y 8.
        var sockets = stars.Select((star, i) =>
            Kit.Icon(Art.Icons.StarEmpty, star.Size.X).With(star).At((i - 1) * 146, i == 1 ? 8 : -10).Rotated((1 - i) * 12));
        // Select is lazy and would make new sockets on each pass, so it is spread just once.
        return Ui.Box(Kit.PanelInnerWidth, 140, [.. sockets]).With(field);
    }
}
