/*
 * Checks the shipped levels against each other and against the code that relies on them. The maps
 * are loaded once into All, and the tests either inspect that data directly or open a level in the
 * real game through Play or Attempt. They cover where elements are first met, the spread of goals,
 * layouts, tracks and rollers, tutorial launches, and leaderboards. TilesOf and Ahead do the
 * searching and stepping over tiles for the layout checks.
 */
using Honkville.Game.App;
using Honkville.Game.Puzzle;
using Honkville.Game.Tutorials;
using Honkville.Tools.Levels;

namespace Honkville.Tests.Tools.Levels;

/// <summary>What the 210 levels must be as a set. That each can be won is for <c>tools levels verify</c>.</summary>
public class LevelSetTests
{
    /// <summary>
    /// Kept in level order: tests look a level up as All[level - 1], so the numbers must run from 1
    /// without a gap.
    /// </summary>
    static readonly IReadOnlyList<(int Number, Map Map)> All =
        [.. LevelsCommand.Everyone.Select(number => (number, Resources.Load<Map>($"Levels/Level{number}")))];

    /// <summary>
    /// First finds the earliest level with the element, so the test fails both when it turns up
    /// before its lesson and when it is missing from the lesson's level.
    /// </summary>
    [Fact]
    public void EachElementFirstAppearsWhereItIsTaught() => Assert.All(Syllabus.Lessons, lesson =>
        Assert.Equal((int)lesson.Level, All.First(level => TilesOf(level.Map, lesson.Element).Any()).Number));

    [Fact]
    public void GoalsTakeTurns()
    {
        var goals = All.Select(level => level.Map.winType).ToList();
        Assert.All(Enum.GetValues<WinType>(), goal =>
        {
            Assert.True(goals.Count(other => other == goal) >= 10);
            // Level n sits at index n - 1, so this slice starts with level MIN_RAMDOM_LEVEL
            // itself.
            Assert.Contains(goal, goals[(DataController.MIN_RAMDOM_LEVEL - 1)..]);
        });
        // Slides a window of three over the goals from level 21 on and refuses three alike in a
        // row. With 210 levels, first runs from 20 to 207, and the last window holds levels 208 to
        // 210.
        Assert.All(Enumerable.Range(20, goals.Count - 22), first => Assert.NotEqual(1, goals.Slice(first, 3).Distinct().Count()));
        Assert.Equal(WinType.Train, goals[161 - 1]);
    }

    [Fact]
    public void NoTwoLevelsHaveOneShapeEvenInAMirror()
    {
        // Writes the solid elements as sorted position and id, so their order in the file does not
        // matter. Cars become 0, so two levels that differ only in the kinds of their cars count
        // as one shape.
        static string Shape(Map map, bool flipX, bool flipY) => string.Join(' ', map.mapIds
            .Where(element => Elements.IsSolid(element.idContent))
            .Select(element => (
                flipX ? map.width - 1 - element.tile.width : element.tile.width,
                flipY ? map.height - 1 - element.tile.height : element.tile.height,
                Elements.IsCar(element.idContent) ? 0 : element.idContent))
            .Order());

        bool[] both = [false, true];
        // Mirror images yield the same four strings, so the smallest of the four is a key they
        // share. On a map 4 wide, a flip takes column 0 to column 3.
        var alike =
            All.GroupBy(level => both.SelectMany(x => both.Select(y => Shape(level.Map, x, y))).Min(), level => level.Number);
        Assert.Empty(alike.Where(group => group.Count() > 1).Select(group => string.Join(" and ", group)));
    }

    [Fact]
    public void TracksAreUnbrokenAndRollersRunBetweenWallsOverCarsOnly() => Assert.All(All, level =>
    {
        var map = level.Map;
        var track = map.lsTrainMove;
        // Stepping from each tile towards the next must land exactly on it, so a gap in the track
        // fails. A level with no track passes.
        Assert.All(track.Zip(track.Skip(1)), step =>
            Assert.Equal(step.Second, Ahead(step.First, Headings.Between(step.First, step.Second))));
        // Take(1) lets an empty track through, where First would throw.
        Assert.DoesNotContain(map.mapIds, element => track.Take(1).Contains(element.tile) && Elements.IsSolid(element.idContent));

        foreach (var roller in map.mapIds.Where(element => Elements.Matches(element.idContent, Elements.RoadRoller)))
        {
            // The roller's variant is its heading, and it is checked along that heading and its
            // opposite.
            var heading = (CarDirection)Elements.VariantOf(roller.idContent);
            foreach (var way in new[] { heading, heading.Opposite })
            {
                // Starts one tile past the roller, which is no car itself, and goes on to the
                // first Flower tile; anything but a car on the way fails.
                for (var tile = Ahead(roller.tile, way); !TilesOf(map, Elements.Flower).Contains(tile); tile = Ahead(tile, way))
                    Assert.DoesNotContain(map.mapIds, element => element.tile == tile && !Elements.IsCar(element.idContent));
            }
        }
    });

    [Fact]
    public void EveryLevelOpensAtRest() => Assert.All(All, level =>
    {
        using var game = Play.Level(level.Number, framesPerSecond: Attempt.HastyFramesPerSecond);
        Assert.False(game.Controller.HasCarCanMove());
        // The search has to run first, as it fills the list of matches that the next line reads.
        game.Controller.findMatch.FindAllMatches(null);
        Assert.Empty(game.Controller.findMatch.currentMatches);
        // The goals lie in one flat list, a park after another, so they are cut into parks; none
        // may open with all its tiles active.
        Assert.DoesNotContain(level.Map.lsGoalsHelicopter.Chunk(Map.TilesInPark),
            park => park.All(tile => game.Board[tile].isActive));
    });

    /// <summary>
    /// The cells are read from the tutorials themselves, so moving a tutorial's button without its
    /// level, or the other way round, fails the test below.
    /// </summary>
    public static TheoryData<int, Tile[]> ScriptedLaunches => new()
    {
        { 1, [TutorialsLevel1.First, TutorialsLevel1.Second, TutorialsLevel1.Third] },
        { 2, [TutorialsLevel2.First, TutorialsLevel2.Second] },
        { 3, [new TutorialsLevel3().Button] },
        { 4, [new TutorialsLevel4().Button] },
        { 5, [new TutorialsLevel5().Button] },
        { (int)LevelUnlock.RainBowBus, [new TutorialRainbow().LaunchCell] },
        { (int)LevelUnlock.DeliveryTruck, [new TutDeliveryTruck().Button] },
        { (int)LevelUnlock.Helicoper, [TutorialsHelicopter.Lane] },
        { (int)LevelUnlock.TowTruck, [new TutBoosterTowTruck().Button] },
        { (int)LevelUnlock.PoliceCar, [new TutBoosterPolice().Button] },
        { (int)LevelUnlock.DiscoCar, [new TutBoosterDiscoCar().Button] },
    };

    [Theory]
    [MemberData(nameof(ScriptedLaunches))]
    public void ATutorialLaunchesFromAButtonOfItsLevel(int level, Tile[] launches)
    {
        var map = All[level - 1].Map;
        Assert.All(launches, cell => Assert.Contains(map.mapIds, element => element.tile == cell && Elements.IsButton(element.idContent)));
    }

    /// <summary>
    /// For level 5, one launch costs a move and earns five, so the count must end four higher, with
    /// at least four fewer cars on the board.
    /// </summary>
    [Theory]
    [InlineData(1, "7,3 1,0 7,6", null, 6, 0)]
    [InlineData(2, "0,3 0,4", null, 10, 0)]
    [InlineData(3, "4,6", CarType.RainBow, 2, 0)]
    [InlineData(4, "4,0", null, 4, 0)]
    [InlineData(5, "4,0", null, 4, 5)]
    [InlineData(6, "0,4", CarType.RainBow, 2, 0)]
    [InlineData(9, "4,6", null, 3, 0)]
    [InlineData(25, "4,8", CarType.TowTruck, 3, 0)]
    [InlineData(47, "4,8", CarType.Police, 5, 0)]
    [InlineData(57, "2,7", CarType.Disco, 4, 0)]
    public void ATutorialsLaunchesMakeTheirPoint(int level, string launches, CarType? booster, int leastCarsGone, int movesEarned)
    {
        using var game = Play.Level(level);
        var (cars, moves, buttons) = (game.Cars.Count(), game.Moves, RecordedWin.Read(launches));
        buttons.ForEach(button => game.Launch(button, booster));
        // This is a net count: a launched car that stays on the board offsets one that left.
        Assert.InRange(cars - game.Cars.Count(), leastCarsGone, cars);
        Assert.Equal(moves - buttons.Count + movesEarned, game.Moves);
    }

    [Fact]
    public void EveryLevelHasALeaderboardInFallingOrder()
    {
        var boards = Resources.Load<ListRankData>("leaderboard").leaderboards;
        Assert.Equal(LevelsCommand.Everyone, boards.Select(board => board.levelid));
        // Holds only for strictly falling scores: 900, 900, 600 fails, because Distinct drops the
        // second 900.
        Assert.All(boards, board => Assert.Equal(board.score.OrderDescending().Distinct(), board.score));
        Assert.DoesNotContain(boards, board => board.score.Any(score => score % Rivals.ScoredIn == 0));
    }

    [Fact]
    public void NoWinOfTheFirstLevelsTiesARival()
    {
        // Early levels are won the same way time and again, and a rival at that very score looked made up.
        var boards = Resources.Load<ListRankData>("leaderboard").leaderboards;
        // Five attempts for each of ten levels: the bot with seeds 50000 to 50003, and the
        // recorded win replayed with its own seed. Attempts that are not won are ignored.
        var ties =
            from level in Enumerable.Range(1, 10)
            from win in Enumerable.Range(0, 4).Select(seed => Attempt.At(level, 50000 + (ulong)seed, Players.Thinking))
                .Append(Attempt.At(level, RecordedWin.Find(level)!.Seed, _ => Players.Replaying(RecordedWin.Read(RecordedWin.Find(level)!.Launches))))
            where win.IsWon && boards[level - 1].score.Contains(win.Score)
            select (level, win.Score);
        Assert.Empty(ties);
    }

    static IEnumerable<Tile> TilesOf(Map map, int idOrFamily) =>
        map.mapIds.Where(element => Elements.Matches(element.idContent, idOrFamily)).Select(element => element.tile);

    static Tile Ahead(Tile tile, CarDirection heading) => new(tile.width + heading.StepX, tile.height + heading.StepY);
}
