namespace Honkville.Game.Tutorials;

/// <summary>A flower bed stops a car beside two of its colour, and stays.</summary>
public sealed class TutMoveFlower : BaseTutorialMoveCar
{
    protected override void Stage()
    {
        Mini.Launch(CarType.CarBlue, CarDirection.Down, 3, 3, Mini.Pair(CarType.CarBlue, CarDirection.Left, 3, 3));
        target = Mini.Put(Elements.Flower, 3, 4);
        Mini.Put(Elements.Flower, 1, 1);
    }
}
