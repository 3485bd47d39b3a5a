/*
 * Builds the dialogue canvas for one StoryIntroBeginGameplay: a shade that takes taps, a speaker's
 * panel on each side, and a skip button. Timed events in the animation clips carry control back to
 * the code: the shade's clips report to the player, and each panel's clips to its
 * ConversationPeople. The canvas and both panels start hidden.
 */
namespace Honkville.Game.Story;

/// <summary>The dialogue player: a speaker stands behind a speech plate at the foot of the screen.</summary>
static class DialogueTemplate
{
    const float PlateWidth = 1010, PlateHeight = 290, PortraitX = 270;

    public static Node Build()
    {
        var player = new StoryIntroBeginGameplay
        {
            conversationPeoples = [new(LocalConversation.left), new(LocalConversation.right)],
        };
        var shade = Ui.Fill(Palette.Dimmer.WithAlpha(0.35f)).Faded(0).Named("Next").OnClick(player.OnSkipCurrentConversation);
        // Each event sits at its clip's last key, so the player goes on only when the fade is
        // complete. Change the two times together.
        var animator = new Animator(
            new Clip(StoryIntroBeginGameplay.Begin).Alpha(shade, (0, 0), (0.25f, 1)).Event(0.25f, player.OnDisplay),
            new Clip(StoryIntroBeginGameplay.Finish).Alpha(shade, (0, 1), (0.3f, 0)).Event(0.3f, player.OnCompleteFinish));

        var skip = SkipButton(player.OnSkipIntro).Pin(Anchor.TopRight, -30, -310).As(out player.skipIntro);
        return Ui.Canvas(StoryLayers.Dialogue, shade, Kit.SafeArea([.. player.conversationPeoples.Select(Panel), skip]))
            .Named("Dialogue").Hidden().With(new CanvasAutoScale()).With(animator, out player.anim).With(player);
    }

    /// <summary>
    /// CutsceneTemplate uses this button too, so a change here shows in both places.
    /// </summary>
    public static Node SkipButton(Action skip) => Kit.Button("story_skip", Tone.Blue, skip, 300, 96).Named("Skip");

    static Node Panel(ConversationPeople panel)
    {
        // Mirrors the panel: on the left the portrait is placed at -270 and its slide starts from
        // -520, on the right at 270 and from 520.
        float side = panel.localConversation == LocalConversation.left ? -1 : 1;
        var portrait = Ui.Sprite(null).As(out panel.iconPeople).At(Anchor.Top, side * PortraitX, -30);
        // The text begins 60 from the left edge and may be 1010 - 130 = 880 wide, which leaves 70
        // free on the right.
        var plate = Ui.Image(Art.Kit.Speech, PlateWidth, PlateHeight).With(
            Ui.Label(out panel.txtContent, (Lettering.Body with { Size = 44 }).Left())
                .NoWiderThan(PlateWidth - 130).Pin(Anchor.TopLeft, 60, -62),
            Kit.Pill(out panel.txtName, side < 0 ? Tone.Orange : Tone.Green, 280, 78).At(Anchor.Top, side * PortraitX, -4),
            Kit.Icon(Art.Icons.Arrow, 46).Rotated(-90).Bobbing(height: 5, period: 0.9f).At(Anchor.BottomRight, -66, 60));
        // Typing starts at 0.28 s, when the portrait has arrived; OnOpen leaves the text empty
        // until then. OnCompleteOut switches the panel off, so it must not come before the slide
        // out ends at 0.2 s.
        var animator = new Animator(
            new Clip(ConversationPeople.In)
                .X(portrait, (0, side * 520), (0.28f, 0, Ease.OutBack))
                .Alpha(plate, (0, 0), (0.12f, 1))
                .Scale(plate, (0, 0.9f), (0.24f, 1, Ease.OutBack))
                .Event(0.28f, panel.OnDisplayContent),
            new Clip(ConversationPeople.Out)
                .X(portrait, (0, 0), (0.2f, side * 520, Ease.InQuad))
                .Alpha(plate, (0.06f, 1), (0.2f, 0))
                .Event(0.2f, panel.OnCompleteOut));

        return Ui.Box(PlateWidth, PlateHeight, portrait, plate)
            .Named($"{panel.localConversation}").Pin(Anchor.Bottom, 0, 40).Hidden()
            .With(new AudioSource(), out panel.audioSource).With(animator, out panel.anim).With(panel);
    }
}
