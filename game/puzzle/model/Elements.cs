namespace Honkville.Game.Puzzle;

/// <summary>
/// The ids that levels are written in. The thousands give the kind: 1 a car, 2 a block, 3 a goal or a mark on a cell,
/// 4 a launch button. A three-digit number is a family: the ten ids from ten times that number.
/// </summary>
public static class Elements
{
    public const int CarPink = 100, CarYellow = 101, CarGreen = 102, CarBlue = 103, DeliveryTruck = 104, CarRed = 105;

    public const int Flower = 2000;
    public const int TrafficCones = 201, OneCone = 2010, VirusCone = 2014, SignalStation = 2015;
    public const int WreckCar = 2020, GasStation = 2021, HotAirBalloon = 2022;
    public const int RoadRoller = 203;
    public const int BarBer = 204, BarBerAcross = 2044, BarBerUpright = 2045;

    public const int FlyPark = 3000;
    public const int Train = 301, Track = 3010;
    public const int Snow = 3020, Lock = 3021, Knock = Lock, Sleep = 3022, BoxCar = 3023, Grass = 3030;
    public const int Rotate = 304;
    public const int BoardLock = 3050, BoardSleep = 3051;
    public const int ElectricCar = 306, ElecTricCarR = 3060, ElecTricCarL = 3061, ElecTricCarD = 3062, ElecTricCarU = 3063;
    public const int PaintCar = 307;
    public const int Tarpaulin = 308, TarpaulinRed = 3080, TarpaulinGreen = 3081, TarpaulinYellow = 3082, TarpaulinBlue = 3083;

    public const int LaunchButton = 400;

    const int FamilySize = 10, KindSize = 1000;

    static readonly int[] CarFamilies = [CarPink, CarYellow, CarGreen, CarBlue, CarRed, DeliveryTruck];

    public static int KindOf(int id) => id / KindSize;

    public static int FamilyOf(int id) => id / FamilySize;

    /// <summary>Which member of its family an id is, from 0.</summary>
    public static int VariantOf(int id) => id % FamilySize;

    public static int Member(int family, int variant) => family * FamilySize + variant;

    /// <summary>Whether an id is the one asked for, or belongs to the family asked for.</summary>
    public static bool Matches(int id, int idOrFamily) => idOrFamily == (idOrFamily < KindSize ? FamilyOf(id) : id);

    public static bool IsCar(int id) => KindOf(id) == 1;

    public static bool IsBlock(int id) => KindOf(id) == 2;

    public static bool IsMark(int id) => KindOf(id) == 3;

    public static bool IsButton(int id) => KindOf(id) == 4;

    public static bool IsCover(int id) => id == BoxCar || Matches(id, Tarpaulin);

    /// <summary>It takes a cell for itself.</summary>
    public static bool IsSolid(int id) => IsCar(id) || IsBlock(id) || Matches(id, ElectricCar);

    /// <summary>The id of a colour car or a delivery truck.</summary>
    public static int CarId(CarType type, CarDirection heading) => Member(CarFamilies[(int)type], (int)heading + 1);

    /// <summary>The button that sends cars this way: 4000 on the left edge, 4001 right, 4002 top, 4003 bottom.</summary>
    public static int ButtonId(CarDirection heading) => Member(LaunchButton, DownBeforeUp(heading));

    public static int ElectricCarId(CarDirection heading) => Member(ElectricCar, DownBeforeUp(heading));

    static int DownBeforeUp(CarDirection heading) => (int)(heading.IsVertical ? heading.Opposite : heading);
}
