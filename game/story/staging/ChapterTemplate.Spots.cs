/*
 * Assembles a spot's node from its broken look, repaired look, price bubble and cloud, and
 * connects its Repair to the chapter's controller. Root calls Spot once per layout entry, in
 * order, and each call adds one entry to repairedLooks, which the character later reads by spot
 * index. Offer and Cloud fill fields of the Repair through out arguments, so they run before the
 * code that reads those fields.
 */
namespace Honkville.Game.Story;

// What a spot is made of.
sealed partial class ChapterTemplate
{
    Node Spot(SpotLayout spot, Repair repair)
    {
        // The first old piece is the one that is clicked, outlined and measured for the cloud, so
        // a spot needs at least one.
        var broken = Picture(spot.old[0], spot.order).Named("Broken");
        var bounds = Sprite.Named(spot.old[0].art).Bounds;
        // Scales first and then moves, which puts the sprite's bounds into the spot's coordinates
        // for the cloud. The pivot below is the sprite's origin as a share of its size: a minimum
        // of (-50, -20) and a size of (100, 80) give (0.5, 0.25).
        var placing = Matrix3x2.CreateScale(broken.Scale) * Matrix3x2.CreateTranslation(broken.AnchoredPosition);
        (broken.Size, broken.Pivot) = (bounds.Size, -bounds.Min / bounds.Size);
        broken.With(new InputRepairWithCollider { OnClick = repair.OnUnlock, scale = 1.02f });

        // Pieces marked bigFire are left out of the new look, since AddFire adds them under a node
        // of their own.
        var parts = new SpotParts(
            Old: new Node("Old", broken).With([.. spot.old[1..].Select(piece => Picture(piece, spot.order))]),
            New: new Node("New", [.. spot.@new.Where(piece => !piece.bigFire).Select(piece => Picture(piece, spot.order))]),
            Offer: Offer(spot, repair, broken.Require<SpriteRenderer>()),
            Cloud: Cloud(spot, repair, over: bounds.Transformed(placing)));
        // Marker reads the bubble that Offer stores in the repair, so the parts must be built
        // first.
        var node = new Node(spot.name, parts.Old, parts.New, parts.Offer, parts.Cloud, Marker(spot, repair))
            .At(spot.x, spot.y).With(repair);

        // The indexes point into the chapter's repairs, which the constructor has created for all
        // spots, so a condition may name a later spot.
        repair.displayRepairConditions = [.. spot.displayRepairConditions.Select(index => chapter.repairs[index])];
        repair.onHiddenAllRepair = chapter.OnHiddenStoryRepair;
        repair.onDisplayConversionThankyouAndLoadNewRepair = chapter.OnThankYouAndLoadNewRepair;
        repair.onDisplayEffectToRepair = chapter.OnDisplayEffectToRepair;
        repair.onDisplayNoEnoughHammerPopup = chapter.OnDisplayNoEnoughHammerPopup;
        repair.onControlUIGameplayStory = chapter.OnControlUIGameplayStory;
        // Must come before the switch below, because AddFire overwrites the last entry.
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
        // A thanks animation in progress is left to finish; its end calls SetUp itself.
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
        // A click on the bubble does the same as one on the broken thing: both call OnUnlock.
        var bubble = Ui.Box(150, 130,
                Ui.Group(face.With(new AnimScale { scale = 1.12f, duraction = 0.07f }, out repair.animScale))
                    .Bobbing(height: 6, period: 1.9f),
                Effects.Ready(Effects.Twinkle with { Area = new(190, 130), Size = (28, 50) }, out repair.effectOfButton),
                Effects.Ready(Effects.Sparkle with { Burst = 6 }, out repair.effectHammerForRepair))
            .Named("Bubble").With(new InputRepairWithCollider { OnClick = repair.OnUnlock, scale = 1.1f });
        // Sits on the Offer node but draws round the broken thing's renderer, so the rim goes with
        // the bubble.
        var outline = new DisplayOutlineRepair { objectOutlines = [new(broken) { outlineBaseWidth = 0.045f }] };

        (repair.tfButtonRepair, repair.tfHand) = (bubble, Kit.Hand().At(34, -26).Ordered(StoryLayers.Hand));
        return new Node("Offer", bubble, repair.tfHand)
            .Ordered(StoryLayers.Bubbles).With(outline).Do(offer => offer.AnchoredPosition = spot.OffsetTo(spot.bubble));
    }
}
