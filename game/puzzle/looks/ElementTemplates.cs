/*
 * Builds the nodes of the board's elements other than cars. Nearly everything starts from Still, a
 * plain sprite, or Rigged, a skeleton, and both attach the ItemElement that holds the picture or
 * animation. The named templates then choose rig and draw order and add what is special to them.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The templates of blocks, goals, covers and marks.</summary>
public static class ElementTemplates
{
    const string Idle = "idle";

    static readonly string[] Stages = ["0", "1", "2", "3"];

    public static Node Still(Sprite picture, int order) =>
        Ui.Sprite(picture).Ordered(order).As(out SpriteRenderer skin).With(new ItemElement { spriteSkin = skin });

    /// <summary>
    /// The skeleton sits on a child node, so WheelLock can hide it while the element's own node
    /// stays active.
    /// </summary>
    public static Node Rigged(Rig rig, int order, string? skin = null, string? looping = null) =>
        new Node("", new Node().With(new Skeleton(rig) { StartAnimation = looping }.SetSkin(skin), out var anim))
            .Ordered(order).With(new ItemElement { animFx1 = anim, lsSprite = Stages });

    /// <summary>
    /// Takes 1 to 4: one cone gives skin "0", four give "3", and any other count is out of range.
    /// </summary>
    public static Node Cones(int count) => Rigged(Rigs.Board.Cones, BoardOrder.Blocks, Stages[count - 1]);

    public static Node VirusCone() => Sprouting(Rigged(Rigs.Board.VirusCone, BoardOrder.Blocks));

    public static Node Sleep() => Sprouting(Rigged(Rigs.Board.Sleep, BoardOrder.OverCars));

    public static Node Balloon() => Rigged(Rigs.Board.Balloon, BoardOrder.Blocks, looping: Idle);

    /// <summary>It stays out of sight until it is told to close.</summary>
    public static Node WheelLock() =>
        Rigged(Rigs.Board.WheelLock, BoardOrder.OverCars).Do(node => node.Require<Skeleton>().Node.Hidden());

    public static Node Wreck() => Rigged(Rigs.Board.Wreck, BoardOrder.Blocks).Do(node =>
        node.With(Ui.Skeleton(Rigs.Board.WreckRepair).Ordered(BoardOrder.OverCars).Hidden()
            .As(out node.Require<ItemElement>().AnimFx2)));

    /// <summary>
    /// The matcher compares this carType with the exploding car's colour, so it must agree with the
    /// skin.
    /// </summary>
    public static Node Tarpaulin(CarType colour) =>
        Rigged(Rigs.Board.Tarpaulin, BoardOrder.Covers, CarLooks.SkinOf(colour))
            .Do(node => node.Require<ItemElement>().carType = colour);

    public static Node BarricadeHead(Sprite picture, CarDirection arm) =>
        Still(picture, BoardOrder.Blocks).Do(node => node.Require<ItemElement>().isBarberHead = true)
            .With(new BarberHead(Art.Board.Named($"barricade_end_{CarLooks.NameOf(arm)}")));

    static Node Sprouting(Node element)
    {
        var anim = element.Require<Skeleton>();
        anim.Play(ItemElement.On);
        // Idle follows once the opening animation ends, at a random pace so that neighbours drift
        // out of step.
        anim.Queue(Idle, loop: true).TimeScale = Dice.Show.Range(0.85f, 1.15f);
        return element;
    }
}
