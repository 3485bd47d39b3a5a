/*
 * Turns each entry of the level's list into an object on its cell. GenTileButton and SetLockCar
 * run over the whole list first, then GenTile skips what they made and passes cars to PlaceCar and
 * the rest to Register, which files them in the board's lists. SetUpBarber comes last, as it needs
 * the full list of barricade segments. During play CheckGenViruss calls GenTile alone, so GenTile
 * cannot count on the first pass for a new element.
 */
namespace Honkville.Game.Puzzle;

// The two passes that turn a level's list of elements into objects, flags and targets.
public sealed partial class Board
{
    const float DropHeight = 2, DropSeconds = 0.1f;

    readonly List<Skeleton> lsAnimKnock = [];

    /// <summary>The first pass: buttons and covers, which the second pass must find in place.</summary>
    public void GenTileButton(Tile tile, int id)
    {
        var cell = this[tile];
        // Comes before the early return, so that cones block their cell whether or not this pass
        // creates an object for them.
        if (Elements.Matches(id, Elements.TrafficCones))
            cell.isActive = false;
        if (!Elements.IsButton(id) && !Elements.IsCover(id) || cell.CheckObjInMap(id))
            return;

        // Buttons hang on the root that slides in, covers on the one that holds the cells.
        var element = Create(id, cell, Elements.IsButton(id) ? boardcontent : Node);
        cell.Enter(element, id);
        element.Get<ButtonDirection>()?.StartMovePosition = tile;
        hasBoxCar |= id == Elements.BoxCar;
        if (Elements.Matches(id, Elements.Tarpaulin))
            tarpaulins.Add(cell);
    }

    /// <summary>
    /// Kept on the cell because its car does not exist yet; PlaceCar copies the lock and sleep
    /// state later.
    /// </summary>
    public void SetLockCar(Tile tile, int id) => this[tile].Flag(id);

    /// <summary>The second pass; in play it also puts a lock, a sleep or a virus cone on a cell.</summary>
    /// <param name="isSHow">A wheel lock closes at once, and not only when the build ends.</param>
    public void GenTile(Tile tile, int id, bool isSHow)
    {
        var cell = this[tile];
        bool isCar = Elements.IsCar(id) || Elements.Matches(id, Elements.ElectricCar);
        bool isRoller = Elements.Matches(id, Elements.RoadRoller);
        // Cars and rollers are not looked up by id alone: a car is refused where one already
        // stands, a roller where the cell is not active.
        bool listedTwice = cell.CheckObjInMap(id) || isCar && cell.Car != null || isRoller && !cell.isActive;
        if (id == Elements.FlyPark || Elements.IsCover(id) || Elements.IsButton(id) || listedTwice)
            return;

        var element = Create(id, cell, isCar ? carContent : Node);
        // What lies in a box cell is created hidden, except a road roller.
        element.Active = !cell.isBoxCar || isRoller;
        if (!Elements.IsCar(id) && !isRoller)
            cell.Enter(element, id);
        if (Elements.IsSolid(id))
            cell.isActive = false;
        // GoalOf gives null for an element that is no goal, and null never equals winType. Snow
        // adds 1 in a Snow level and nothing in another.
        if (GoalOf(id) == winType)
            Level.AddTargetNum(1);
        if (isCar)
            PlaceCar(element.Require<CarController>(), cell);
        else
            Register(element, id, cell, isSHow);
    }

    /// <summary>Gives each barricade head the segments listed after it, up to the next head.</summary>
    public void SetUpBarber()
    {
        var heads = new List<BarberHead>();
        // The lookup finds an element because GenTile enters it in the cell before Register lists
        // that cell.
        foreach (var segment in lsbarber.Select(cell => cell.GetTileBlockById(Elements.BarBer)!))
        {
            // List order decides: head, segment, segment, head, segment gives the first head two
            // and the second one. Segments before the first head join none.
            if (segment.Get<BarberHead>() is { } head)
                heads.Add(head);
            else
                heads.LastOrDefault()?.lsbarber.Add(segment);
        }
        heads.ForEach(head => head.SetLastSprite());
    }

    /// <summary>Drops something onto its place from above.</summary>
    public static void DoMovePositon(Node point)
    {
        // Read before the node is lifted, or it would come to rest 2 units too high.
        float rest = point.Position.Y;
        point.Position += new Vector2(0, DropHeight);
        SoundController.Play(FXSound.FX_CarShowUp);
        point.MoveY(rest, DropSeconds)
            .OnComplete(() => point.GetInChildren<Skeleton>()?.Play(CarView.Import, track: CarView.AccentTrack));
    }

    /// <summary>
    /// Goals counted per element. Train and helicopter levels get their targets in SetInfo, grass
    /// in Introduce.
    /// </summary>
    static WinType? GoalOf(int id) => (id, Elements.FamilyOf(id)) switch
    {
        (_, Elements.DeliveryTruck) => WinType.DeliveryTruck,
        (_, Elements.ElectricCar) => WinType.ElectricCar,
        (Elements.Snow, _) => WinType.Snow,
        (Elements.WreckCar, _) => WinType.WreckCar,
        (Elements.GasStation, _) => WinType.GasStation,
        (Elements.HotAirBalloon, _) => WinType.HotAirBalloon,
        _ => null,
    };

    static void SnapShut(Skeleton wheelLock)
    {
        wheelLock.Node.Active = true;
        wheelLock.Play(ItemElement.On);
    }

    /// <summary>
    /// The catalogue yields a factory, so each call builds a new object; the id must be one it
    /// knows. Through Keep, ResetLevel destroys it later.
    /// </summary>
    Node Create(int id, TileBackground cell, Node parent) => Keep(mapData.GetItemGamplayByID(id)!(), parent, cell.Position);

    void PlaceCar(CarController car, TileBackground cell)
    {
        car.Join(cell);
        car.isBoxCar = cell.isBoxCar;
        // An electric car takes only its charge from the cell; it returns before the lock, the
        // sleep and the drop.
        if (car is ElectricCarController electric)
        {
            electric.SetNumOfCharge(cell.numOfCharge);
            if (winType == WinType.ElectricCar)
                lsElectricCar.Add(cell);
            return;
        }
        (car.isLockWheel, car.isSleep) = (cell.isLock, cell.isSleep);
        if (!cell.isBoxCar)
            DoMovePositon(car.Node);
    }

    void Register(Node element, int id, TileBackground cell, bool isSHow)
    {
        switch (id, Elements.FamilyOf(id))
        {
            case (Elements.Lock, _) when isSHow:
                SnapShut(element.Require<Skeleton>());
                break;
            case (Elements.Lock, _):
                // Held back until CoSetMap has placed everything, then all shut together.
                lsAnimKnock.Add(element.Require<Skeleton>());
                break;
            case (Elements.SignalStation, _):
                lsSignalStation.Add(cell);
                numOfSignalStation++;
                break;
            case (Elements.VirusCone, _):
                lsViruss.Add(cell);
                // SetLockCar flags only listed elements; a cone that grows during play gets its
                // flag here.
                cell.Flag(id);
                break;
            case (Elements.WreckCar, _):
                DoMovePositon(element);
                break;
            case (_, Elements.RoadRoller):
                lsRoadRoller.Add(element.Require<RoadRoller>());
                lsRoadRoller[^1].currentTile = cell.tile;
                break;
            case (_, Elements.BarBer):
                cell.isBarberHead = element.Require<ItemElement>().isBarberHead;
                lsbarber.Add(cell);
                break;
        }
    }
}
