namespace Honkville.Game.Puzzle;

/// <summary>
/// The launcher: the car that the next launch sends, and the one prepared behind it. They come from the level's script
/// while it lasts, then from the colours on the board.
/// </summary>
public sealed partial class MoveController : LevelPart
{
    const int NoCar = -1;

    /// <summary>A <see cref="CarType"/>, as are the other cars here.</summary>
    public int currentCar;

    public int prepareCar = NoCar;
    public FirstCarMoves firstCarMoveData = new();

    /// <summary>The scripted cars that have not been prepared yet.</summary>
    public readonly List<int> lsFirstCar = [];

    /// <summary>The candidates of the last draw.</summary>
    public readonly List<int> lsCars = [];

    /// <summary>The goals of this launch that are still on their way to the goal icon.</summary>
    public int curentTargetnumInOneMove;

    /// <summary>The prepared car is ready.</summary>
    public bool RandomComplete;

    public CarType CurrentType => (CarType)currentCar;

    public void LoadData() => firstCarMoveData = RemoteTable.FirstCarMove.Read<FirstCarMoves>();

    public int[]? GetFirstCarByLevel(int level) =>
        Array.Find(firstCarMoveData.firstCarMoves, script => script?.level == level)?.type;

    public void MoveInit()
    {
        lsFirstCar.AddRange(
            GetFirstCarByLevel(DataController.Instance.LevelCurrent)?.Where(type => ((CarType)type).CanBeLaunched) ?? []);
        RandomPrepareCar(SetCurrentCar);
    }

    /// <summary>Each call takes a car of its own, so a launch, which makes two, uses up two scripted cars.</summary>
    public void RandomPrepareCar(Action? onPrepareComplete = null) => StartRoutine(IERandomPrepareCar(onPrepareComplete));

    /// <summary>The uncovered cars' colours and the tarpaulins'.</summary>
    public void InitListCars()
    {
        var cars = Board.cars.Where(car => !car.IsGone && car.Type != CarType.Amblulance).ToList();
        var colours = cars.Where(car => car.Type.IsColour && !car.isBoxCar).Select(car => car.Type)
            .Union(Board.tarpaulins.Select(cell => cell.GetTileBlockById(Elements.Tarpaulin)!.Require<ItemElement>().carType))
            .ToList();
        if (cars.Count == 0)
            colours.Add(CarType.CarYelow);
        lsCars.Clear();
        lsCars.AddRange((colours.Count > 0 ? colours : CarTypes.Colours).Select(colour => (int)colour));
    }

    public void RandomCurrentCar()
    {
        currentCar = Dice.Play.Pick(lsCars);
        MoveCarToPostion(0);
    }

    /// <summary>The prepared car moves up.</summary>
    public void SetCurrentCar()
    {
        prepareCarMove.SetActivePrepareCar(false);
        currentCar = prepareCar;
        MoveCarToPostion(SlideInSeconds);
        RandomPrepareCar();
    }

    /// <summary>The launcher's part of a launch.</summary>
    public void OnClickButtonDirection()
    {
        if (HoldsBooster)
            OnUseBooster();
        indexOfBooster = 0;
        DischargeEnergy();
        StopCou();
        SetCurrentCar();
    }

    protected override void Start()
    {
        LoadData();
        boosterEnergyProcess.Node.Active = HasGauge;
    }

    IEnumerator IERandomPrepareCar(Action? onPrepareComplete)
    {
        RandomComplete = false;
        yield return Wait.Until(() => Level.checkMatchComplete);
        prepareCar = lsFirstCar.Count > 0 ? TakeFrom(lsFirstCar, 0) : Draw();
        prepareCarMove.SetUp(prepareCar, onPrepareComplete);
        isCanSelectBooster = RandomComplete = true;
    }

    /// <summary>
    /// Another colour than the current car's, where there is one. A current car whose colour is gone is replaced first.
    /// </summary>
    int Draw()
    {
        InitListCars();
        if (!lsCars.Contains(currentCar) && !CurrentType.IsBooster)
            RandomCurrentCar();
        if (lsCars.Count > 1)
            lsCars.Remove(currentCar);
        return TakeFrom(lsCars, Dice.Play.Range(0, lsCars.Count));
    }

    static int TakeFrom(List<int> cars, int index)
    {
        int car = cars[index];
        cars.RemoveAt(index);
        return car;
    }
}
