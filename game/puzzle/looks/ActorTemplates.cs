/*
 * Assembles the nodes of the moving actors, each a skeleton plus the component that drives it.
 * Rollers, train and wagons start from the shared Actor helper, which loops the idle animation,
 * while the helicopter is put together separately with its dust. Facing and Run then turn a
 * skeleton and switch its animation.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The templates of what moves by itself: road rollers, the train and helicopters.</summary>
public static class ActorTemplates
{
    /// <summary>
    /// The heading goes in twice, to turn the picture and to set direction, by which the settling
    /// picks the rollers that are due.
    /// </summary>
    public static Node RoadRoller(CarDirection heading) =>
        Actor(Rigs.Vehicles.RoadRoller, out var ske).Named("RoadRoller").Ordered(BoardOrder.TrainPart)
            .With(new RoadRoller(ske.Facing(heading)) { direction = heading });

    public static Node TrainHead() =>
        Actor(Rigs.Vehicles.Train, out var ske).Named("Train")
            .With(Effects.Ready(BoardEffects.FunnelIdle, out var smoke).Ordered(BoardOrder.Effects))
            .With(new TrainController(ske, smoke));

    /// <summary>
    /// A wagon shares the engine's controller but has no smoke, so TrainController must cope with
    /// null.
    /// </summary>
    public static Node Wagon() =>
        Actor(Rigs.Vehicles.Wagon, out var ske).Named("Wagon").With(new TrainController(ske, smoke: null));

    public static Node Helicopter() =>
        new Node("Helicopter",
            Effects.Ready(BoardEffects.Downwash, out var dust),
            Ui.Skeleton(Rigs.Vehicles.Helicopter).As(out Skeleton anim))
            .With(new Helicopter(anim, dust));

    /// <summary>Rollers and train parts have a side view, mirrored for Left, a front and a rear.</summary>
    public static Skeleton Facing(this Skeleton actor, CarDirection heading)
    {
        // Replaces the whole scale, so any earlier one is lost. Left gives -1 with skin 1, Right
        // gives 1 with the same skin.
        actor.Scale = new(heading == CarDirection.Left ? -1 : 1, 1);
        return actor.SetSkin(heading switch { CarDirection.Down => "2", CarDirection.Up => "3", _ => "1" });
    }

    public static void Run(this Skeleton actor, bool running) => actor.Play(running ? "drive" : "idle", loop: true);

    static Node Actor(Rig rig, out Skeleton ske) => Ui.Group(Ui.Skeleton(rig, looping: "idle").As(out ske));
}
