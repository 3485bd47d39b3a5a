/*
 * Builds the effects that play over a spot and wires them to its Repair. Spot calls Marker and
 * Cloud for every spot, then AddFire, AddThanks or AddFinale by the repair's type. The effects
 * start hidden, and showing one starts its sequence, so the callbacks here mostly show a node or
 * hide it at its end. AddFire also changes repairedLooks, the list from which the character's
 * conditions are taken.
 */
namespace Honkville.Game.Story;

// What plays over a spot.
sealed partial class ChapterTemplate
{
    /// <summary>The width of the things that the reveal's cloud covers at its own size.</summary>
    const float CloudCover = 340, LargestCloud = 1.8f;

    /// <summary>The match burns slowly enough to fly off just as the cloud has cleared.</summary>
    const float MatchPace = 0.7f;

    /// <summary>A wrench that comes up in the middle of the screen and flies to the spot's new bubble.</summary>
    static Node Marker(SpotLayout spot, Repair repair)
    {
        // The marker is a child of the spot's node, so places are turned into offsets from the
        // spot.
        Node Point(float x, float y) => Ui.Group().Do(point => point.AnchoredPosition = spot.OffsetTo([x, y]));
        // The flight passes a point halfway across to the bubble and 220 above it, or above the
        // spot's own height if the bubble hangs lower: a bubble at (200, -50) gives (100, 220).
        // endPoint is read at once, so Offer must already have set tfButtonRepair.
        var flight = new DisplayNewRepair
        {
            tfPointNewRepair = Kit.Medallion(Art.Icons.Wrench, Tone.Orange, 96),
            tfForwardScale = Ui.Group().Scaled(2.2f),
            startPoint = Point(0, 0),
            tagetPoint = Point(spot.bubble[0] / 2, Math.Max(0, spot.bubble[1]) + 220),
            endPoint = repair.tfButtonRepair,
            speed = 1.5f,
            curveScaleMoveEnd = Ease.OutExpo,
        };
        var marker = new Node("NewSpot", flight.tfPointNewRepair, flight.tfForwardScale, flight.startPoint, flight.tagetPoint)
            .Ordered(StoryLayers.Hand).Hidden().With(new SetUpCanRepair(flight.tfPointNewRepair, flight.startPoint)).With(flight);
        // The marker is hidden until the flight starts and again once it ends, when the bubble's
        // own burst takes over.
        flight.onStart = () => marker.Active = true;
        flight.onComplete = () =>
        {
            marker.Active = false;
            repair.effectHammerForRepair.Play();
        };
        repair.onNewlyOffered = flight.OnDisplayNewRepair;
        return marker;
    }

    /// <summary>
    /// The longer side sets the scale, from 1 up to LargestCloud: 510 wide gives 510 / 340 = 1.5,
    /// 200 stays at 1, and 1000 stops at 1.8. The cloud hides itself when its animation ends.
    /// </summary>
    static Node Cloud(SpotLayout spot, Repair repair, Rect over) =>
        OneShot(Rigs.Story.Effects.Reveal, over.Center, cloud => cloud.Active = false)
            .Named("Cloud").As(out repair.effectDisplayNewRepair)
            .Scaled(Math.Clamp(Math.Max(over.Width, over.Height) / CloudCover, 1, LargestCloud))
            .Do(cloud => cloud.Require<Skeleton>().SetSkin(spot.effect));

    Action? AddFire(SpotLayout spot, RepairFire repair, SpotParts parts)
    {
        var fire = repair.effectFire = new EffectFire();
        var (from, to) = (spot.OffsetTo(spot.fire.from), spot.OffsetTo(spot.fire.to));
        // The group is shifted by -to and its parent by +to, so the flames keep their drawn places
        // while BigFire has its origin where the match lands.
        var flames = Ui.Group([.. spot.@new.Where(piece => piece.bigFire).Select(piece => Picture(piece, spot.order))])
            .At(-to.X, -to.Y);
        parts.New.With(new Node("BigFire", flames).At(to.X, to.Y).As(out fire.pointBigFire));
        // Replaces the entry that Spot has just added for this spot, so a character warmed by it
        // depends on the big fire and not on the whole repaired look.
        repairedLooks[^1] = fire.pointBigFire;

        var embers = Effects.Twinkle with
        {
            Rate = 22,
            Area = new(50),
            Life = (0.3f, 0.6f),
            Colors = [Tone.Orange.Base, Tone.Yellow.Base],
            Trails = true,
        };
        // The start animation's "fire" event calls OnDisplayFire and its end calls
        // OnCompleteStartAnim; idle is queued behind it and loops.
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
        // A fire has no separate celebration to hand to SpotAnimations.
        return null;
    }

    Action AddThanks(SpotLayout spot, RepairPeople repair, SpotParts parts)
    {
        var (love, thanks, head) = (repair.effectLove = new(), repair.boxChatThanks = new(), spot.OffsetTo(spot.thanks));
        (repair.oldState, repair.newState) = (parts.Old, parts.New);
        repair.Node.With(
            OneShot(Rigs.Story.Effects.Love, head, _ => love.OnComplete()).With(love),
            OneShot(Rigs.Story.Effects.Thanks, head, _ => thanks.OnCompleteThankyou()).With(thanks));
        // Runs later, when the repair is celebrated, so the character's nodes, which Root builds
        // after the spots, exist by then.
        return () =>
        {
            repair.DisplayThanks();
            character.OnDisplayThanks();
        };
    }

    static Action AddFinale(SpotLayout spot, Node node)
    {
        var middleOfSky = spot.OffsetTo([0, 380]);
        var fireworks = OneShot(Rigs.Story.Effects.Finale, middleOfSky, finale => finale.Active = false)
            .With(new AutoScaleFollowScreen());
        node.With(fireworks);
        return () =>
        {
            fireworks.Active = true;
            SoundController.Play(FXSound.stagedcompleted);
        };
    }

    /// <summary>An effect that plays once whenever it is shown.</summary>
    static Node OneShot(Rig rig, Vector2 place, Action<Node> onEnd)
    {
        // Made before the sequence, because both the placing component and the end callback refer
        // to it.
        var effect = Ui.Skeleton(rig).Ordered(StoryLayers.Effects).Hidden();
        return effect.With(new SetPosEffectOnEnable(effect) { currentPos = place })
            .Sequenced(new TrackEntryParam("play") { OnComplete = _ => onEnd(effect) });
    }
}
