namespace Honkville.Game.Story;

// What a spot is made of.
sealed partial class ChapterTemplate
{
    /// <summary>The width of the things that the reveal's cloud covers at its own size.</summary>
    const float CloudCover = 340, LargestCloud = 1.8f;

    /// <summary>The match burns slowly enough to fly off just as the cloud has cleared.</summary>
    const float MatchPace = 0.7f;

    Node Spot(SpotLayout spot, Repair repair)
    {
        var broken = Picture(spot.old[0], spot.order).Named("Broken");
        var bounds = Sprite.Named(spot.old[0].art).Bounds;
        var placing = Matrix3x2.CreateScale(broken.Scale) * Matrix3x2.CreateTranslation(broken.AnchoredPosition);
        (broken.Size, broken.Pivot) = (bounds.Size, -bounds.Min / bounds.Size);
        broken.With(new InputRepairWithCollider { OnClick = repair.OnUnlock, scale = 1.02f });

        var parts = new SpotParts(
            Old: new Node("Old", broken).With([.. spot.old[1..].Select(piece => Picture(piece, spot.order))]),
            New: new Node("New", [.. spot.@new.Where(piece => !piece.bigFire).Select(piece => Picture(piece, spot.order))]),
            Offer: Offer(spot, repair, broken.Require<SpriteRenderer>()),
            Cloud: Cloud(spot, repair, over: bounds.Transformed(placing)));
        var node = new Node(spot.name, parts.Old, parts.New, parts.Offer, parts.Cloud).At(spot.x, spot.y).With(repair);

        repair.displayRepairConditions = [.. spot.displayRepairConditions.Select(index => chapter.repairs[index])];
        repair.onHiddenAllRepair = chapter.OnHiddenStoryRepair;
        repair.onDisplayConversionThankyouAndLoadNewRepair = chapter.OnThankYouAndLoadNewRepair;
        repair.onDisplayEffectToRepair = chapter.OnDisplayEffectToRepair;
        repair.onDisplayNoEnoughHammerPopup = chapter.OnDisplayNoEnoughHammerPopup;
        repair.onControlUIGameplayStory = chapter.OnControlUIGameplayStory;
        repairedLooks.Add(parts.New);

        Action? celebrate = repair switch
        {
            RepairFire fire => AddFire(spot, fire, parts),
            RepairPeople people => AddThanks(spot, people, parts),
            RepairFinal => AddFinale(spot, node),
            _ => null,
        };
        return node.With(SpotAnimations.For(repair, parts, celebrate, settle: RefreshCharacter), out repair.anim);
    }

    void RefreshCharacter()
    {
        if (character.IsLive && !character.thanks.Active)
            character.SetUp();
    }

    /// <summary>The price bubble, and while it shows, the rim round the broken thing.</summary>
    static Node Offer(SpotLayout spot, Repair repair, SpriteRenderer broken)
    {
        var face = Ui.Group(
            Ui.Sprite(Art.Story.Effects.Bubble),
            Kit.Icon(Art.Icons.Star, 60).At(-27, 2),
            Ui.Label(out repair.txtPrice, Lettering.Ink(50)).NoWiderThan(54).At(32, 2));
        var bubble = Ui.Box(150, 130,
                Ui.Group(face.With(new AnimScale { scale = 1.12f, duraction = 0.07f }, out repair.animScale))
                    .Bobbing(height: 6, period: 1.9f),
                Effects.Ready(Effects.Twinkle with { Area = new(190, 130), Size = (28, 50) }, out repair.effectOfButton),
                Effects.Ready(Effects.Sparkle with { Burst = 6 }, out repair.effectHammerForRepair))
            .Named("Bubble").With(new InputRepairWithCollider { OnClick = repair.OnUnlock, scale = 1.1f });
        var outline = new DisplayOutlineRepair { objectOutlines = [new(broken) { outlineBaseWidth = 0.045f }] };

        (repair.tfButtonRepair, repair.tfHand) = (bubble, Kit.Hand().At(34, -26).Ordered(StoryLayers.Hand));
        return new Node("Offer", bubble, repair.tfHand)
            .Ordered(StoryLayers.Bubbles).With(outline).Do(offer => offer.AnchoredPosition = spot.OffsetTo(spot.bubble));
    }

    static Node Cloud(SpotLayout spot, Repair repair, Rect over) =>
        OneShot(Rigs.Story.Effects.Reveal, cloud => cloud.Active = false).Named("Cloud").As(out repair.effectDisplayNewRepair)
            .At(over.Center.X, over.Center.Y).Scaled(Math.Clamp(Math.Max(over.Width, over.Height) / CloudCover, 1, LargestCloud))
            .Do(cloud => cloud.Require<Skeleton>().SetSkin(spot.effect));

    Action? AddFire(SpotLayout spot, RepairFire repair, SpotParts parts)
    {
        var fire = repair.effectFire = new EffectFire();
        var (from, to) = (spot.OffsetTo(spot.fire.from), spot.OffsetTo(spot.fire.to));
        var flames = Ui.Group([.. spot.@new.Where(piece => piece.bigFire).Select(piece => Picture(piece, spot.order))])
            .At(-to.X, -to.Y);
        parts.New.With(new Node("BigFire", flames).At(to.X, to.Y).As(out fire.pointBigFire));
        repairedLooks[^1] = fire.pointBigFire;

        var embers = Effects.Twinkle with
        {
            Rate = 22,
            Area = new(50),
            Life = (0.3f, 0.6f),
            Colors = [Tone.Orange.Base, Tone.Yellow.Base],
            Trails = true,
        };
        repair.Node.With(
            Ui.Skeleton(Rigs.Story.Effects.Fire).At(from.X, from.Y).Ordered(StoryLayers.Effects).Hidden().As(out fire.skeFire)
                .With(Effects.Playing(embers).As(out fire.effectSmallFire))
                .Sequenced(
                    new("start")
                    {
                        timeScaleAnim = MatchPace,
                        eventName = "fire",
                        OnEvent = fire.OnDisplayFire,
                        OnComplete = fire.OnCompleteStartAnim,
                    },
                    new("idle") { loop = true })
                .With(fire));
        return null;
    }

    Action AddThanks(SpotLayout spot, RepairPeople repair, SpotParts parts)
    {
        var (love, thanks, head) = (repair.effectLove = new(), repair.boxChatThanks = new(), spot.OffsetTo(spot.thanks));
        (repair.oldState, repair.newState) = (parts.Old, parts.New);
        repair.Node.With(
            OneShot(Rigs.Story.Effects.Love, _ => love.OnComplete()).At(head.X, head.Y).With(love),
            OneShot(Rigs.Story.Effects.Thanks, _ => thanks.OnCompleteThankyou()).At(head.X, head.Y).With(thanks));
        return () =>
        {
            repair.DisplayThanks();
            character.OnDisplayThanks();
        };
    }

    static Action AddFinale(SpotLayout spot, Node node)
    {
        var middleOfSky = spot.OffsetTo([0, 380]);
        var fireworks = OneShot(Rigs.Story.Effects.Finale, finale => finale.Active = false).At(middleOfSky.X, middleOfSky.Y);
        node.With(fireworks);
        return () =>
        {
            fireworks.Active = true;
            SoundController.Play(FXSound.stagedcompleted);
        };
    }

    /// <summary>An effect that plays once whenever it is shown.</summary>
    static Node OneShot(Rig rig, Action<Node> onEnd)
    {
        var effect = Ui.Skeleton(rig).Ordered(StoryLayers.Effects).Hidden();
        return effect.Sequenced(new TrackEntryParam("play") { OnComplete = _ => onEnd(effect) });
    }
}
