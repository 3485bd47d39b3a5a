/*
 * Builds one table that pairs each id with a palette picture and a delegate that makes the node
 * for play. Property initialisers fill the four lists, the constructor merges them by id, and the
 * lookups read only the merged table. Pictures are fetched while the lists are built, but a node
 * is made only when a caller invokes the template it was given. A new element goes into one of the
 * lists under an unused id.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The element catalogue: every id that a level may use, with its picture and its template.</summary>
public sealed class MapScriptable
{
    /// <summary>
    /// A colour's place here, from 0 for red to 3 for blue, goes into its tarpaulin's id. Levels
    /// store ids, so a new order would change the tarpaulins of saved levels.
    /// </summary>
    static readonly CarType[] TarpaulinColours = [CarType.CarRed, CarType.CarGreen, CarType.CarYelow, CarType.CarBlue];
    /// <summary>
    /// Indexed by the heading's number, so the order must follow CarDirection; a number above 3
    /// would throw while the catalogue is built.
    /// </summary>
    static readonly Sprite[] RollerPictures =
        [Art.Vehicles.RollerSide, Art.Vehicles.RollerLeft, Art.Vehicles.RollerRear, Art.Vehicles.RollerFront];

    readonly Dictionary<int, MapElementContent> byId;

    /// <summary>
    /// The property initialisers have already run, so the lists are full. ToDictionary throws on a
    /// repeated id, so an entry that strays into a range such as the ten ids from Flower stops the
    /// whole catalogue from being built.
    /// </summary>
    MapScriptable() => byId = Cars.Concat(Blocks).Concat(Goals).Concat(Maps).ToDictionary(entry => entry.id);

    /// <summary>
    /// Must stay below the two static arrays: static initialisers run in text order, and building
    /// the catalogue reads both, which would still be null.
    /// </summary>
    public static MapScriptable Catalogue { get; } = new();

    public IReadOnlyList<MapElementContent> Cars { get; } =
    [
        .. CarTypes.Colours.Append(CarType.Amblulance).SelectMany(type =>
            EachHeading(heading =>
                new(Elements.CarId(type, heading), CarLooks.Still(type, heading), () => CarContent.Build(type, heading)))),
    ];

    /// <summary>
    /// Ids count from 0 but cones from 1: n = 2 gives the id OneCone + 2, the picture cones_3 and
    /// Cones(3). The ten flower ids share one picture.
    /// </summary>
    public IReadOnlyList<MapElementContent> Blocks { get; } =
    [
        .. Each(10, n => Still(Elements.Flower + n, Art.Board.FlowerBed, BoardOrder.Blocks)),
        .. Each(4, n => new(Elements.OneCone + n, Art.Board.Named($"cones_{n + 1}"), () => ElementTemplates.Cones(n + 1))),
        new(Elements.VirusCone, Art.Board.VirusConeIcon, ElementTemplates.VirusCone),
        .. Each(5, n => Rigged(Elements.SignalStation + n, Art.Board.SignalStop, Rigs.Board.SignalStation, BoardOrder.Blocks)),
        new(Elements.WreckCar, Art.Board.Named("wreck_1"), ElementTemplates.Wreck),
        Rigged(Elements.GasStation, Art.Board.GasEmpty, Rigs.Board.GasStation, BoardOrder.Blocks),
        new(Elements.HotAirBalloon, Art.Board.Named("balloon_0"), ElementTemplates.Balloon),
        .. EachHeading(heading =>
            new(Elements.Member(Elements.RoadRoller, (int)heading), RollerPictures[(int)heading],
                () => ActorTemplates.RoadRoller(heading))),
        .. EachHeading(arm => new(
            Elements.Member(Elements.BarBer, (int)arm), Turned("barricade_head", arm),
            () => ElementTemplates.BarricadeHead(Turned("barricade_head", arm), arm))),
        Still(Elements.BarBerAcross, Art.Board.BarricadeHorizontal, BoardOrder.Blocks),
        Still(Elements.BarBerUpright, Art.Board.BarricadeVertical, BoardOrder.Blocks),
    ];

    /// <summary>
    /// A paint mark's id uses the colour's enum value, a tarpaulin's the colour's place in
    /// TarpaulinColours, so the two numbers need not agree for one colour.
    /// </summary>
    public IReadOnlyList<MapElementContent> Goals { get; } =
    [
        Still(Elements.FlyPark, Art.Board.Helipad, BoardOrder.Track),
        // The board lays the track from the level's list of steps, so in play these only mark their cells.
        .. Each(10, n => new(Elements.Track + n, Art.Board.TrackHorizontal, () => new Node())),
        Still(Elements.Snow, Art.Board.Snow, BoardOrder.Ground),
        Still(Elements.Grass, Art.Board.Grass, BoardOrder.Ground),
        new(Elements.Lock, Art.Board.WheelLockIcon, ElementTemplates.WheelLock),
        new(Elements.Sleep, Art.Board.SleepIcon, ElementTemplates.Sleep),
        Rigged(Elements.BoxCar, Art.Board.BoxClosed, Rigs.Board.Box, BoardOrder.Covers),
        .. EachHeading(heading =>
            Still(Elements.Member(Elements.Rotate, (int)heading), Turned("turn", heading), BoardOrder.Marks)),
        Still(Elements.BoardLock, Art.Board.LockCell, BoardOrder.Marks),
        Still(Elements.BoardSleep, Art.Board.SleepCell, BoardOrder.Marks),
        .. EachHeading(heading => new(
            Elements.ElectricCarId(heading), Art.Vehicles.Named($"electric_{CarLooks.NameOf(heading)}"),
            () => CarContent.Electric(heading))),
        .. CarTypes.Colours.Select(colour =>
            Still(Elements.Member(Elements.PaintCar, (int)colour), Painted("paint", colour), BoardOrder.Marks)),
        .. TarpaulinColours.Select((colour, n) => new MapElementContent(
            Elements.Member(Elements.Tarpaulin, n), Painted("tarpaulin", colour), () => ElementTemplates.Tarpaulin(colour))),
    ];

    /// <summary>The launch buttons of the left, right, top and bottom edges.</summary>
    public IReadOnlyList<MapElementContent> Maps { get; } =
    [
        .. EachHeading(heading => new MapElementContent(
            Elements.ButtonId(heading), Art.Board.Named($"launch_{CarLooks.NameOf(heading)}_icon"),
            () => BoardTemplates.LaunchButton(heading))).OrderBy(button => button.id),
    ];

    /// <summary>
    /// An id outside the catalogue gives null, which the lookups below pass on instead of throwing.
    /// </summary>
    public MapElementContent? Find(int id) => byId.GetValueOrDefault(id);

    public Template? GetItemGamplayByID(int id) => Find(id)?.itemInGamePlay;

    public Template? GetItemTestByID(int id) => Find(id)?.itemInMapTest;

    public Sprite? GetSpriteItemTestByID(int id) => Find(id)?.itemUseInUITest;

    static IEnumerable<MapElementContent> Each(int count, Func<int, MapElementContent> entry) =>
        Enumerable.Range(0, count).Select(entry);

    static IEnumerable<MapElementContent> EachHeading(Func<CarDirection, MapElementContent> entry) => Headings.All.Select(entry);

    static MapElementContent Still(int id, Sprite picture, int order) =>
        new(id, picture, () => ElementTemplates.Still(picture, order));

    /// <summary>
    /// The picture serves only the editor; play shows the rig, so changing one leaves the other as
    /// it was.
    /// </summary>
    static MapElementContent Rigged(int id, Sprite picture, Rig rig, int order) =>
        new(id, picture, () => ElementTemplates.Rigged(rig, order));

    static Sprite Turned(string name, CarDirection heading) => Art.Board.Named($"{name}_{CarLooks.NameOf(heading)}");

    static Sprite Painted(string name, CarType colour) => Art.Board.Named($"{name}_{CarLooks.SkinOf(colour)}");
}
