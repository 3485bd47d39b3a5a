namespace Honkville.Game.Story;

/// <summary>A cutscene: its film over the whole screen, captions under it, and a way to skip it.</summary>
static class CutsceneTemplate
{
    public static Node Build(CutsceneLayout layout)
    {
        var plate = Kit.Plate(960, 200, Ui.Label(out var caption, Lettering.Body with { Size = 48 }).Fill(new(50, 24, 50, 32)))
            .At(Anchor.Bottom, 0, 130).Faded(0);
        var captions =
            new Animator(new Clip(Kit.Appear).Alpha(plate, (0, 0), (0.2f, 1)).Y(plate, (0, -40), (0.35f, 0, Ease.OutBack)));
        var film = Ui.Skeleton(Rig.Named(layout.rig)).Bleeding(Bleed.Scenery).As(out Skeleton skeleton);
        var intro = new IntroStory(skeleton);
        var entry = skeleton.Play(layout.animation).OnComplete(intro.OnComplete);
        foreach (var line in layout.captions)
        {
            entry.OnEvent(line.@event, () =>
            {
                caption.Localize(line.key);
                captions.Play(Kit.Appear);
            });
        }

        foreach (var cue in layout.sounds)
            entry.OnEvent(cue.@event, () => SoundController.Play(AudioClip.Named(cue.clip)));

        // The film fills the screen; only a device's own edges, such as a notch, are blacked out.
        var letterbox = Ui.Layer(DialogueTemplate.SkipButton(intro.OnSkip).Pin(Anchor.TopRight, -30, -36))
            .With(new SafeArea { ignoreBottom = false, instantiateBottomBlackCover = true });
        return Ui.Canvas(StoryLayers.Cutscene, Ui.Layer().Blocking(), film, letterbox, Kit.SafeArea(plate))
            .Named("Cutscene").With(captions).With(intro);
    }
}
