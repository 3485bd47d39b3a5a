/*
 * Builds the node trees of the home screen's story button and of the two story tutorials. Out
 * arguments and As calls store the nodes in the fields of the components that drive them while the
 * tree is being put together, so no later lookup is needed. Button creates its own component,
 * whereas Tutorials fills the two that its caller hands in. Private helpers supply the speech
 * bubble, the framed face and the progress bar.
 */
using Honkville.Game.Story.Example;

namespace Honkville.Game.Story;

/// <summary>What the story puts on the home screen, and the tutorials that lead a new player in.</summary>
public static class EntranceTemplates
{
    public static Node Button()
    {
        // Must exist before the tree, because the out arguments below write into its fields.
        var button = new ButtonPlayStory { listStoryPopupTemplate = ChapterListTemplate.Build };
        var caption = Lettering.On(Tone.Orange, 46);
        // The two groups share one place beside the portrait, and ButtonPlayStory.Refresh
        // activates one or the other. The second starts hidden, so they don't overlap before the
        // first refresh.
        var face = Ui.Box(290, 120,
            Portrait(Art.Cast.DotHappy, 118).At(-88, 0),
            Ui.Group(
                    Ui.Text("story_button", caption).NoWiderThan(160).At(0, 28),
                    Bar(out button.progressBar).With(Ui.Label(out button.txtDoneRepair, Lettering.On(Tone.Deep, 30))).At(0, -28),
                    Kit.Badge(out button.txtAmountCanRepair).At(92, 62).Breathing(0.1f, 1.1f).Hidden().As(out button.notify))
                .At(60, 0).As(out button.helpObject),
            Ui.Group(
                    Ui.Text("story_button_next", (caption with { Size = 38 }).Wrapping()).Sized(166, 108),
                    Kit.Alert().At(92, 62).As(out button.newStoryAlert))
                .At(60, 0).Hidden().As(out button.newStoryObject));
        return Kit.Button(Tone.Orange, button.OnClick, 330, 164, face).Named("StoryButton").With(button);
    }

    internal static Node Tutorials(TutorialController tutorials, TutorialClickButtomHome click)
    {
        // Sits one layer above the dimmed overlay and one below the pointing hand, which is
        // ordered at Layers.Tutorials + 2.
        click.sortingLayer = Layers.Tutorials + 1;
        return new Node("StoryTutorials",
                new Node("Default").As(out tutorials.tutDefault).As(out click.defaultState),
                Ui.Canvas(Layers.Tutorials,
                        Ui.Layer(
                                Ui.Fill(Palette.Dimmer.WithAlpha(0.62f)).Blocking(),
                                Kit.SafeArea(Advice(out click.txtDes).At(Anchor.Bottom, 0, 590)))
                            .As(out click.overlay),
                        Ui.Group(Kit.Hand().At(100, -10)).Ordered(Layers.Tutorials + 2).As(out click.arrow))
                    .Named("FindTheStory").As(out tutorials.tutClickBtnStory).With(click),
                Ui.Canvas(StoryLayers.Hud, Kit.SafeArea(Advice(out var hint).At(Anchor.Bottom, 0, 190)))
                    .Named("FirstRepair").As(out tutorials.tutFirstRepair)
                    .With(new TutorialFirstRepair { startEvent = () => hint.Localize("story_first_repair") }))
            .With(new StateMachine(), out tutorials.stateMachine).With(tutorials);
    }

    /// <summary>
    /// Comes without words: the caller receives the label and fills it, as FirstRepair does when
    /// its startEvent runs.
    /// </summary>
    static Node Advice(out Label text) =>
        Ui.Image(Art.Kit.Speech, 980, 240).PoppingIn().With(
            Portrait(Art.Cast.DotLaugh, 200).At(Anchor.Left, 130, 8),
            Ui.Label(out text, Lettering.Body.Left()).Fill(new(256, 30, 44, 40)));

    /// <summary>A face from a bust, in a gold ring.</summary>
    static Node Portrait(Sprite bust, float size) =>
        Ui.Image(Art.Kit.DiscTeal, size).With(
            Ui.Box(size * 0.78f, size * 0.78f, Ui.Sprite(bust).Scaled(size / 400).At(0, -size * 0.62f))
                .With(new Mask { CornerRadius = size }));

    static Node Bar(out ProgressBar bar)
    {
        // The fill's shortest length equals the height left inside the track, 44 - 2 * 5 = 34, and
        // the travel box is 156 - 44 = 112 wide. Changing the width or height moves both along.
        const float width = 156, height = 44, inset = 5, shortest = height - 2 * inset;
        var fill = Ui.Image(Art.Kit.BarFillYellow, shortest).Pin(Anchor.Left, inset);
        var travel = Ui.Box(width - height, height);
        return Ui.Image(Art.Kit.BarTrack, width, height).With(travel, fill)
            .With(new ProgressBar(travel, fill, shortest), out bar);
    }
}
