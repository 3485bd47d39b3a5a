namespace Honkville.Game.Puzzle;

// A booster car's hit on a cell, and the disco car's choice of colour.
public partial class CarController
{
    static readonly GoalsElement[] HitOnEmptyCell =
    [
        GoalsElement.Snow, GoalsElement.WreckCar, GoalsElement.GasStation, GoalsElement.HotAirBalloon,
        GoalsElement.SignalStation, GoalsElement.ElectricCar,
    ];

    // By heading: where the disco car looks for its colour.
    static readonly CarDirection[][] AheadThenSides =
    [
        [CarDirection.Right, CarDirection.Down, CarDirection.Up],
        [CarDirection.Left, CarDirection.Up, CarDirection.Down],
        [CarDirection.Up, CarDirection.Left, CarDirection.Right],
        [CarDirection.Down, CarDirection.Right, CarDirection.Left],
        [],
    ];

    /// <summary>It carries grass from the last cell that it hit.</summary>
    public bool isGrass;

    /// <summary>
    /// A cover, a lock or a sleep takes the hit in the car's place. With no car to clear, it goes to what else is there.
    /// </summary>
    public virtual void CheckTile(int w, int h)
    {
        var t = Board.allTiles[w, h];
        var car = t.Car;
        if (t.isBoxCar)
        {
            t.Uncover();
        }
        else if (t.isLock)
        {
            DropGrassUnder(car);
            Goals.UpdateGoals(t, GoalsElement.WheelLock);
        }
        else if (t.isSleep)
        {
            t.Wake();
        }
        else if (car is { Type: not CarType.Amblulance })
        {
            DropGrassUnder(car);
            t.Vacate();
            Board.ClearCar(car, isEffectDestroy: true);
            isGrass |= t.isGrass;
            if (t.isGrass)
                return;
        }
        else
        {
            isGrass = false;
            HitObstacles(t);
        }
        Matcher.CheckMatchNear(car);
        Matcher.StartFindDelayTime();
    }

    /// <summary>The colour of a car ahead or beside, else the type of the board's first free car.</summary>
    public CarType RandomCarBoosterMatch(int row, int colum, CarDirection dir)
    {
        var neighbours = Board.allTiles[colum, row].Neighbours(AheadThenSides[(int)dir])
            .Select(cell => CheckAndReturnCar(cell.X, cell.Y));
        if (neighbours.FirstOrDefault(car => car is { carType.IsColour: true }) is { } neighbour)
            return neighbour.carType;
        if (Type == CarType.RainBow)
            return Dice.Play.Pick(CarTypes.Colours);
        return Type == CarType.Disco
            && MostCommon(Board.cars.Where(car => !car.isBoxCar && !car.isSleep))?.Type is { } type and not CarType.Disco
            ? type
            : CarType.None;
    }

    public Car? CheckAndReturnCar(int row, int colum) =>
        Board.CellAt(row, colum)?.Car is { Type: not CarType.Disco, isBoxCar: false, isSleep: false } car ? car.Record : null;

    /// <summary>Of those that occur equally often, the first.</summary>
    public static T? MostCommon<T>(IEnumerable<T> items) where T : class =>
        items.GroupBy(item => item).MaxBy(group => group.Count())?.Key;

    static void HitObstacles(TileBackground t)
    {
        if (t.isTrafficConner)
            Goals.HitCones(t);
        else
            Array.ForEach(HitOnEmptyCell, kind => Goals.UpdateGoals(t, kind));
    }

    void DropGrassUnder(CarController? car)
    {
        if (car != null && isGrass && Type == CarType.Police)
            Goals.UpdateGoals(car.Cell, GoalsElement.Grass);
    }
}
