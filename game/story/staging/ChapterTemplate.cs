namespace Honkville.Game.Story;

/// <summary>Builds a chapter from its layout: the scenery, the spots and the character.</summary>
sealed partial class ChapterTemplate
{
    readonly ChapterLayout layout;
    readonly RepairController chapter;
    readonly List<int> orders;
    readonly List<Node> repairedLooks = [];
    readonly OldPeopleSkeleton character = new();

    ChapterTemplate(ChapterLayout layout)
    {
        this.layout = layout;
        orders = [.. layout.Pieces.Select(piece => piece.order ?? 0)
            .Concat(layout.repairs.Select(spot => spot.order)).Distinct().Order()];
        chapter = new()
        {
            id = layout.id,
            maxDisplayRepair = layout.maxDisplayRepair,
            dataConversation = layout.dataConversation,
            introBeginStory = layout.introBeginStory.rig == "" ? null : () => CutsceneTemplate.Build(layout.introBeginStory),
            introBeginGameplay = DialogueTemplate.Build,
            repairs = [.. layout.repairs.Select(spot => NewRepair(spot.variant))],
        };
    }

    public static Node Build(IDScene id) => new ChapterTemplate(ChapterLayout.Of(id)).Root();

    static Repair NewRepair(SpotLayout.Variant variant) => variant switch
    {
        SpotLayout.Variant.RepairFinal => new RepairFinal(),
        SpotLayout.Variant.RepairFire => new RepairFire(),
        SpotLayout.Variant.RepairPeople => new RepairPeople(),
        _ => new Repair(),
    };

    Node Root() =>
        new Node($"{layout.id}", Kit.Backdrop(Sprite.Named(layout.backdrop)).Ordered(StoryLayers.Scenery))
            .With([.. layout.ambient.Select(piece => Picture(piece).Do(node => node.Bleed ??= Bleed.AsDrawn))])
            .With([.. layout.repairs.Zip(chapter.repairs, Spot)])
            .With(layout.character.rig == "" ? null : Character(layout.character))
            .With(chapter);

    Node Picture(Piece piece, int spotOrder = 0)
    {
        if (piece.art != "")
            return Placed(Ui.Sprite(Sprite.Named(piece.art)), piece, spotOrder);

        // Each loop starts somewhere else, so that two of a kind never move as one. What moves goes on past the screen's
        // edges as the town does, and weather, such as a spot's confetti, in copies across a wider window.
        var skeleton = new Skeleton(Rig.Named(piece.rig)).SetSkin(piece.skin == "" ? null : piece.skin);
        var loop = skeleton.Play(piece.animation, loop: true);
        loop.Time = Dice.Show.Value * loop.Duration;
        return Placed(new Node().With(skeleton), piece, spotOrder).Bleeding(piece.repeats ? Bleed.AsRow : Bleed.AsDrawn);
    }

    // A layout's orders may be far apart; their ranks keep a whole chapter behind the screens.
    Node Placed(Node node, Piece piece, int spotOrder) =>
        node.At(piece.x, piece.y).Ordered(StoryLayers.Scenery + 1 + orders.IndexOf(piece.order ?? spotOrder))
            .Do(n => n.Scale = new(piece.flip ? -piece.scale : piece.scale, piece.scale));

    Node Character(CharacterLayout who)
    {
        Node Pose(string animation, Action<TrackEntry>? then = null) =>
            Ui.Skeleton(Rig.Named(who.rig)).Named(animation)
                .Sequenced(new TrackEntryParam(animation) { loop = then is null, OnComplete = then });

        var figure = new Node("Character",
            Pose("cold").As(out character.cold),
            Pose("idle").As(out character.notCold),
            Pose("thanks", then: _ => character.SetUp()).As(out character.thanks));

        // Being there at all is enough to be cold, until the warm things show.
        character.conditionDisplayCold = [figure];
        character.conditionsDisplayNotCold = [.. who.conditionsDisplayNotCold.Select(index => repairedLooks[index])];
        return Placed(figure, who, 0).With(new StateMachine(), out character.stateMachine).With(character);
    }
}
