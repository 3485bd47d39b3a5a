using Honkville.Game.Puzzle;

namespace Honkville.Tools.Driver;

/// <summary>
/// A board as text: its inner cells, a row a line, with blanks between them. The ring of buttons is added around it.
/// <code>
/// .  empty          #  flower bed       p y g b r  cars    d  delivery truck    e  electric car    R  road roller
/// 1-4  cones        V  virus cone       S  signal station  W  wreck             G  gas station     B  balloon
/// H  barricade head - |  its arm        P  helicopter park =  track, in reading order
/// *  snow           "  grass            L  wheel lock      Z  sleep             X  box
/// &gt; &lt; ^ v  arrows   l  lock cell        z  sleep cell      ~r  paint            /r  tarpaulin
/// </code>
/// A cell may hold several: <c>r&gt;L*</c> is a locked red car on snow. Vehicles and barricade heads are followed by their
/// heading, or head right.
/// </summary>
public static class BoardSketch
{
    const string CarLetters = "pygbrd", Arrows = "><^v", TarpaulinLetters = "rgyb";

    static readonly Dictionary<char, int> Plain = new()
    {
        ['#'] = Elements.Flower, ['V'] = Elements.VirusCone, ['S'] = Elements.SignalStation, ['W'] = Elements.WreckCar,
        ['G'] = Elements.GasStation, ['B'] = Elements.HotAirBalloon,
        ['-'] = Elements.BarBerAcross, ['|'] = Elements.BarBerUpright,
        ['P'] = Elements.FlyPark, ['='] = Elements.Track, ['*'] = Elements.Snow, ['"'] = Elements.Grass, ['L'] = Elements.Lock,
        ['Z'] = Elements.Sleep, ['X'] = Elements.BoxCar, ['l'] = Elements.BoardLock, ['z'] = Elements.BoardSleep,
    };

    public static Map Read(string sketch, WinType goal = WinType.ClearAllCar, int moves = 10)
    {
        const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        var rows = sketch.Split('\n', Tidy).Select(row => row.Split(' ', Tidy)).ToList();
        var map = new Map { width = rows[0].Length + 2, height = rows.Count + 2, numberOfMove = moves, winType = goal };
        for (int y = 1; y <= rows.Count; y++)
        {
            map.mapIds.AddRange(Button(0, y, CarDirection.Right), Button(map.width - 1, y, CarDirection.Left));
            map.mapIds.AddRange(rows[y - 1].SelectMany((cell, i) => IdsOf(new(cell)).Select(id => new MapID(new(i + 1, y), id))));
        }
        for (int x = 1; x < map.width - 1; x++)
            map.mapIds.AddRange(Button(x, 0, CarDirection.Down), Button(x, map.height - 1, CarDirection.Up));

        List<Tile> TilesOf(int id) => [.. map.mapIds.Where(element => element.idContent == id).Select(element => element.tile)];
        (map.lsGoalsHelicopter, map.lsTrainMove) = (TilesOf(Elements.FlyPark), TilesOf(Elements.Track));
        return map;
    }

    /// <summary>The cars on a board, in reading order, as "2,1 r>".</summary>
    public static string Describe(IEnumerable<CarController> cars) => string.Join("  ", cars
        .OrderBy(car => (car.Cell.Y, car.Cell.X))
        .Select(car => $"{car.Cell.X},{car.Cell.Y} {LetterOf(car)}{Arrows[(int)car.direction]}"
            + (car.isLockWheel ? "L" : "") + (car.isSleep ? "Z" : "") + (car.isBoxCar ? "X" : "")));

    static char LetterOf(CarController car) => car is ElectricCarController ? 'e' : CarLetters[(int)car.Type];

    static MapID Button(int x, int y, CarDirection heading) => new(new(x, y), Elements.ButtonId(heading));

    static IEnumerable<int> IdsOf(Queue<char> signs)
    {
        CarDirection Heading() =>
            signs.TryPeek(out char next) && Arrows.Contains(next) ? (CarDirection)Arrows.IndexOf(signs.Dequeue()) : default;
        while (signs.TryDequeue(out char sign) && sign != '.')
        {
            yield return sign switch
            {
                _ when CarLetters.Contains(sign) => Elements.CarId((CarType)CarLetters.IndexOf(sign), Heading()),
                _ when Arrows.Contains(sign) => Elements.Member(Elements.Rotate, Arrows.IndexOf(sign)),
                >= '1' and <= '4' => Elements.OneCone + sign - '1',
                'e' => Elements.ElectricCarId(Heading()),
                'R' => Elements.Member(Elements.RoadRoller, (int)Heading()),
                'H' => Elements.Member(Elements.BarBer, (int)Heading()),
                '~' => Elements.Member(Elements.PaintCar, CarLetters.IndexOf(signs.Dequeue())),
                '/' => Elements.Member(Elements.Tarpaulin, TarpaulinLetters.IndexOf(signs.Dequeue())),
                _ => Plain.TryGetValue(sign, out int id)
                    ? id
                    : throw new FormatException($"'{sign}' stands for nothing on a board."),
            };
        }
    }
}
