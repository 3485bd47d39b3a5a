/*
 * Builds a board from random draws and plays it out with random taps, failing as soon as the cars'
 * places stop making sense. PlayOut seeds one Dice that the board, the level and each tap draw
 * from in turn, so the order of draws is part of the result: adding or moving one changes what a
 * seed plays. The story it returns has a line per launch, which lets runs of one seed at different
 * frame rates be compared as plain lists.
 */
using Honkville.Game.Puzzle;

namespace Honkville.Tests.Puzzle;

/// <summary>Boards that mix every element with no regard for sense, and a player who taps anything.</summary>
static class RandomBoards
{
    static readonly string[] Blocks = ["#", "#", "1", "3", "V", "S", "W", "G", "B", "H>", "-"];
    static readonly string[] Floors = ["*", "\"", ">", "<", "^", "v", "l", "z", "~r", "~b"];
    static readonly string[] Holds = ["L", "Z", "X", "/r", "/b", "LZ", "XL"];

    public static Map Make(Dice dice)
    {
        var (columns, rows) = (dice.Range(4, 9), dice.Range(4, 10));
        string Row(int y) => string.Join(' ', Enumerable.Range(0, columns).Select(_ => Cell(dice)));
        var map = BoardSketch.Read(
            string.Join('\n', Enumerable.Range(0, rows).Select(Row)), dice.Pick(Enum.GetValues<WinType>()), moves: 25);
        map.numberTarget = 12;
        map.lsGoalsHelicopter = [new(2, 2), new(3, 2), new(2, 3), new(3, 3)];
        // The track runs along row 1 and then down the last column. With 5 columns and 4 rows it
        // is (1,1) to (5,1), then (5,2) to (5,4); the second range starts at 2 so that the corner
        // is not listed twice.
        map.lsTrainMove = [.. Enumerable.Range(1, columns).Select(x => new Tile(x, 1)),
            .. Enumerable.Range(2, rows - 1).Select(y => new Tile(columns, y))];
        return map;
    }

    /// <summary>Plays a seed's board to its end, checking every frame, and returns how things stood after each launch.</summary>
    public static List<string> PlayOut(ulong seed, int framesPerSecond, int launches = int.MaxValue)
    {
        var dice = new Dice(seed);
        using var game = Play.Level(Make(dice), level: dice.Pick([20, 60]), seed, framesPerSecond);
        var story = new List<string>();
        while (game.Outcome == Outcome.Playing && story.Count < launches)
        {
            game.Press(dice.Pick(game.OpenButtons).StartMovePosition, dice.Chance(0.25f) ? (CarType)dice.Range(6, 10) : null);
            // The cell check comes first because && would skip it while the board is unsettled,
            // which is when cars are moving. It fails by assertion and otherwise returns true, so
            // only HasSettled ends the wait.
            game.RunUntil(() => NoTwoCarsShareACell(game) && game.HasSettled, withinSeconds: 120);
            story.Add($"{game.Outcome} {game.Score} {game.Moves} {game.CurrentCar} {BoardSketch.Describe(game.Cars)}");
            if (game.Outcome == Outcome.Playing)
                Assert.All(game.Cars, StandsOnItsCell);
            else if (game.Outcome == Outcome.Won)
                Assert.All(game.Cars, car => Assert.Equal(CarType.Amblulance, car.Type));
        }
        return story;
    }

    static string Cell(Dice dice)
    {
        string Maybe(float chance, string[] options) => dice.Chance(chance) ? dice.Pick(options) : "";
        char heading = dice.Pick("><^v".ToCharArray());
        // The switch binds tighter than the plus, so the floor mark goes in front of whichever
        // body the roll picks. A roll of 38 misses the first arm and takes the second, a letter
        // and heading with no hold.
        return Maybe(0.25f, Floors) + dice.Range(0, 100) switch
        {
            < 36 => $"{dice.Pick("rrgbb".ToCharArray())}{heading}{Maybe(0.2f, Holds)}",
            < 41 => $"{dice.Pick("ddeeR".ToCharArray())}{heading}",
            < 55 => dice.Pick(Blocks),
            _ => ".",
        };
    }

    // A booster is left out: the police car drives over the others, and the rainbow bus lingers under the car that it became.
    static bool NoTwoCarsShareACell(Play game)
    {
        foreach (var car in game.Board.cars)
        {
            if (!car.IsGone && !car.Type.IsBooster && car.Cell.Car != car)
                Assert.Fail($"{car} has lost {car.currentPos} to {car.Cell.Car}.");
        }
        return true;
    }

    static void StandsOnItsCell(CarController car)
    {
        Assert.False(car.Cell.isActive || car.Type.IsBooster || car.CheckCarIsCanMove());
        Assert.True(Vector2.Distance(car.Node.Position, car.Cell.Position) < 0.01f);
    }
}
