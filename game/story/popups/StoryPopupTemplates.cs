/*
 * Builds the node trees of the two popups and ties their buttons and clips to the components
 * behind them. Both end in AsStoryPopup, which supplies the animator that PopupMenu.Close plays.
 * The animators made here run in real time, because the popup sets the time scale to 0 while it
 * shows.
 */
namespace Honkville.Game.Story;

/// <summary>The story screen's two popups.</summary>
static class StoryPopupTemplates
{
    const int WinStars = 5;

    /// <summary>Makes one of the kit's overlays a story popup, hidden until it is displayed.</summary>
    public static Node AsStoryPopup(this Node overlay, PopupMenu popup)
    {
        // The overlay's own animator, which plays the visible exit. The one added below holds just
        // the PopupHide clip, which starts that exit and calls DisableRoutine after HideSeconds.
        var look = overlay.Require<Animator>();
        var hide = new Clip(PopupMenu.PopupHide).Event(0, () => look.Play(Kit.Disappear))
            .Event(BasePanel.HideSeconds, popup.DisableRoutine);
        return overlay.Hidden().With(new Animator(hide) { RealTime = true }, out popup.animator).With(popup);
    }

    /// <param name="onClose">Runs when the player declines.</param>
    public static Node NotEnoughStars(Action onClose)
    {
        var (popup, relay) = (new PopupMenu(), new InitEvent());
        var panel = new NotEnoughStarPanel { levelPopup = LevelPopUpTemplate.Build };
        // The delegates run in this order: first the caller's onClose, then the panel's own
        // closing.
        return Kit.Popup("story_need_stars", onClose + panel.OnClickClose,
                Kit.Showcase(Ui.Image(Art.Kit.BigStar, 300).Swaying(), size: 600),
                Kit.Paragraph("story_need_stars_info"),
                Kit.Button("txt_play", Tone.Green, Continue).Named("Continue").With(Kit.Hand().At(130, 0).As(out panel.hand)))
            .Named("NotEnoughStars").AsStoryPopup(popup).With(relay).With(panel);

        void Continue()
        {
            // Hides at once, without the exit animation or OnPopupClose, and so sets game time
            // running before the level popup is spawned.
            popup.Hide();
            relay.OnPlayCurrentEvent();
            panel.OnContinue();
        }
    }

    public static Node Win()
    {
        var (popup, win) = (new PopupMenu(), new WinStory { points = new Node[WinStars], effects = new Particles[WinStars] });
        // Lazy: the stars are built, and win.points and win.effects filled, when the spread below
        // runs through it. Places go from -2 to 2; the middle star is 170 in size at (0, 10), and
        // the outermost are 122 at (-296, -46) and (296, -46).
        var stars = Enumerable.Range(0, WinStars).Select(i => Star(i - WinStars / 2, out win.points[i], out win.effects[i]));
        var window = Kit.Panel(Kit.Ribbon("story_chapter_done"), onClose: null,
            Ui.Box(0, 170, [.. stars]),
            Kit.Showcase(Ui.Image(null, 460).As(out win.imgIconWin).Breathing(), size: 820),
            Ui.Column(0,
                Ui.Label(out var number, Lettering.Caption),
                Ui.Label(out var place, Lettering.Ink(Lettering.Heading)).NoWiderThan(Kit.PanelInnerWidth)),
            Kit.Button("txt_continue", Tone.Green, popup.Close).Named("Continue"));

        var entrance = new Clip(Kit.Appear).Event(0, () => SoundController.Play(FXSound.FX_Win));
        // Has to follow the building of the window, since win.points holds no stars before that.
        foreach (var (i, star) in win.points.Index())
        {
            // The stars start to grow at 0.35, 0.51, 0.67, 0.83 and 0.99 seconds. Each calls
            // OnDisplayEffect 0.1 seconds after its start, so the calls come in the order of
            // win.points.
            float start = 0.35f + 0.16f * i;
            entrance.Scale(star, (start, 0), (start + 0.3f, 1, Ease.OutBack)).Event(start + 0.1f, win.OnDisplayEffect);
        }
        window.With(new Animator(entrance) { DefaultState = Kit.Appear, RealTime = true })
            .With(win).With(new ChapterHeading(number, place));
        return Kit.Overlay(window).With(Effects.Playing(Effects.Confetti).At(Anchor.Top)).Named("ChapterWin").AsStoryPopup(popup);
    }

    /// <param name="place">Steps from the middle of the arch.</param>
    static Node Star(int place, out Node star, out Particles sparks) =>
        Ui.Group(
            Ui.Image(Art.Kit.BigStar, 170 - 24 * Math.Abs(place)).Rotated(-12 * place).As(out star),
            Ui.Group().With(new Particles(Effects.Sparkle) { RealTime = true }, out sparks))
        .At(148 * place, 10 - 14 * place * place);
}
