/*
 * Checks what happens around a launch: which car comes next, when a press on a button counts, how
 * the buttons look meanwhile, what a booster costs and what the counter says. Most boards leave a
 * lane free of obstacles, so that cars can be sent through without changing the rest. Game.Launch
 * plays a whole turn, while game.Press followed by Run or Step lets a test look at the board
 * before it has settled. Queue and Counter read the pair of coming cars and the two texts of the
 * move counter.
 */
using Honkville.Game.App;
using Honkville.Game.Puzzle;
using Honkville.Game.Services;
using static Honkville.Game.Puzzle.CarType;

namespace Honkville.Tests.Puzzle;

public class LauncherTests
{
    /// <summary>
    /// Cars sent from the left along rows 1 and 2 drive straight off, and a red one in row 3 makes
    /// a match. The blue and the pink car in row 4 face barricades and cannot move, so the board
    /// does not become empty.
    /// </summary>
    const string OpenLanes = """
        . . . .
        . . . .
        . r r #
        # b< # p<
        """;

    const string ThreeReds = ". r r #\n# b< # p<";

    /// <summary>
    /// The script is green, pink, red, yellow, blue, green by its numbers. The first two are the
    /// car in hand and the next one. Each launch moves the next car up and skips one entry before
    /// it draws: yellow is taken after red is passed over, then green after blue.
    /// </summary>
    [Fact]
    public void Each_launch_uses_up_two_scripted_cars()
    {
        using var game = new Play().Saved(Play.PlainLevel).Serving(Play.PlainLevel, Json.Write(BoardSketch.Read(OpenLanes)));
        StandIns.Cloud.RemoteConfig.Publish("first_car_move", """{"firstCarMoves":[{"level":20,"type":[2,0,4,1,3,2]}]}""");
        game.Open().StartLevel(seed: 1);

        Assert.Equal((CarGreen, CarPink), Queue(game));
        game.Launch(Edge.Left, 1);
        Assert.Equal((CarPink, CarYelow), Queue(game));
        game.Launch(Edge.Left, 1);
        Assert.Equal((CarYelow, CarGreen), Queue(game));
    }

    /// <summary>
    /// In the first row the green car is hidden, and the red of its cover counts in its place. A
    /// disco car alone brings yellow, and a car under a cover without a colour brings all five. The
    /// names come out in the order of the enum because the set is sorted.
    /// </summary>
    [Theory]
    [InlineData("p # b # gX/r #", "CarPink CarBlue CarRed")]
    [InlineData("d # . . . .", "CarYelow")]
    [InlineData("rX # . . . .", "CarPink CarYelow CarGreen CarBlue CarRed")]
    public void Cars_are_drawn_from_the_colours_in_sight(string row, string colours)
    {
        using var game = Play.Level(row + "\n. . . . . .", WinType.Snow, moves: 40);
        var seen = new SortedSet<CarType>();
        // Starting from 40 moves this looks at 39 cars, enough for each colour to turn up. Row 2
        // is empty, so the launched cars leave and the colours in sight stay the same.
        while (game.Moves > 1)
        {
            seen.Add(game.CurrentCar);
            game.Launch(Edge.Left, 2);
        }

        Assert.Equal(colours, string.Join(' ', seen));
    }

    [Fact]
    public void The_cars_depend_on_the_seed_and_not_on_how_long_the_player_thinks()
    {
        static List<CarType> Cars(ulong seed, float thinking)
        {
            using var game = Play.Level(BoardSketch.Read(OpenLanes, moves: 20), seed: seed);
            // The spread makes all twelve launches here, before using disposes the game. A lazy
            // query returned from this method would run too late.
            return [.. Enumerable.Range(0, 12).Select(_ =>
            {
                game.Run(thinking);
                game.Launch(Edge.Left, 1);
                return game.CurrentCar;
            })];
        }

        Assert.Equal(Cars(7, thinking: 0), Cars(7, thinking: 3.3f));
        // Guards the check above: without it, a game that dealt the same cars for every seed would
        // pass.
        Assert.NotEqual(Cars(7, thinking: 0), Cars(8, thinking: 0));
    }

    [Fact]
    public void A_press_shows_the_lane_and_only_a_release_on_the_button_of_a_still_board_launches()
    {
        using var game = Play.Level(OpenLanes);
        var button = Windowless.PointOf(game.OpenButtons[0].Node);
        Pointer.Move(button);
        Pointer.Press();
        game.Run(0.2f);
        Assert.True(game.Sees("Guide"));

        // The pointer leaves the button and is back on it before the release. Leaving has
        // cancelled the press, so no move is spent and the guide goes away.
        Pointer.Move(button + new Vector2(120, 0));
        Pointer.Move(button);
        Pointer.Release();
        game.Run(1);
        Assert.Equal((10, false), (game.Moves, game.Sees("Guide")));

        game.Controller.isInTutorial = true;
        game.Launch(Edge.Left, 1);
        game.Controller.isInTutorial = false;
        Assert.Equal(10, game.Moves);

        game.Press(new(0, 3), CarRed);
        game.Run(0.7f);
        // The red match in row 3 is still settling after 0.7 seconds, so this launch is not taken.
        // Had it been, 8 moves would be left instead of 9.
        game.Launch(Edge.Left, 1);
        Assert.Equal((9, 300), (game.Moves, game.Score));
    }

    [Fact]
    public void The_buttons_dim_while_the_board_settles_and_light_up_when_a_launch_would_be_taken()
    {
        using var game = Play.Level(OpenLanes);
        var button = game.OpenButtons[^1];
        // A shade of 1 is the full colour, and less is dimmed.
        float Shade() => button.Node.Require<Skeleton>().Color.R;
        Assert.Equal(1, Shade());

        game.Press(new(0, 3), CarRed);
        game.Run(0.3f);
        Assert.True(Shade() < 0.9f, $"The shade is {Shade()} while the board settles.");
        game.AwaitTurn();
        game.Run(0.5f);
        Assert.Equal(1, Shade());
    }

    [Fact]
    public void A_car_that_cannot_leave_its_button_waits_in_a_bay_and_the_button_comes_back_when_it_has_gone()
    {
        // The yellow car holds the mouth of the second row until the red one under it is matched away.
        using var game = Play.Level("""
            .  .  #
            yv .  p^
            r^ .  .
            """);
        ButtonDirection At(Tile cell) => game.OpenButtons.Find(button => button.StartMovePosition == cell)!;
        // Both buttons are looked up while they are open and kept, so that the same objects can be
        // checked once a car covers one of them.
        var (waiting, passing) = (At(new(0, 2)), At(new(4, 3)));
        // Turns the button's opacity round: 0 is fully shown and 1 is gone.
        float Sunk(ButtonDirection button) => 1 - button.Node.Require<Skeleton>().Color.A;

        game.Launch(new(0, 2), CarGreen);
        game.Run(0.5f);
        Assert.True(waiting.IsCovered && !waiting.IsFree);
        Assert.Equal(1, Sunk(waiting));
        Assert.True(game.Sees("LaunchButton/Taken"));

        // Every launched car lands on its button's cell first; one that drives on leaves the button as it was.
        float sunkWhilePassing = 0;
        // The first red car stops at column 2 beside the wall of red at column 1, and the second
        // completes the three. The yellow car then drives down and off, and the green one rolls in
        // as far as column 2, where the pink car stops it.
        for (int launch = 0; launch < 2; launch++)
        {
            game.Press(new(4, 3), CarRed);
            game.RunUntil(() =>
            {
                // Keeps the highest value seen while the board moves, since a button that sank for
                // a moment and came back would look right at the end.
                sunkWhilePassing = Math.Max(sunkWhilePassing, Sunk(passing));
                return game.HasSettled;
            }, withinSeconds: 10);
        }
        Assert.Equal(0, sunkWhilePassing);

        game.Run(0.5f);
        Assert.Equal(CarGreen, game.Board[new Tile(2, 2)].Car?.Type);
        Assert.False(waiting.IsCovered);
        Assert.Equal(0, Sunk(waiting));
        Assert.False(game.Sees("LaunchButton/Taken"));
    }

    [Fact]
    public void A_tap_on_a_lane_whose_car_waits_launches_nothing_and_the_car_strains_at_its_stop_line()
    {
        // The yellow car holds the mouth of the second row, so a green one sent there waits in the bay.
        using var game = Play.Level("""
            .  .  #
            yv .  p^
            r^ .  .
            """);
        var cell = new Tile(0, 2);
        game.Launch(cell, CarGreen);
        game.Run(0.5f);
        Assert.DoesNotContain(Sounds.Cars.Stuck, game.Heard);
        var waiting = game.Board[cell].Car!;
        var (bay, stop) = (game.All("LaunchButton/Taken").Single(), game.All("LaunchButton/Taken/Stop").Single());
        var (body, rest, moves) = (waiting.View.Body.Node, bay.LocalPosition, game.Moves);

        game.Press(cell);
        float lurched = 0, bayGave = 0, lit = 0;
        for (int frame = 0; frame < 40; frame++)
        {
            // Measures the lurch along the lane, in pixels. The peaks are kept frame by frame
            // because the car, the bay and the stop line all return to rest.
            lurched = Math.Max(lurched, Vector2.Dot(body.LocalPosition, CarDirection.Right.Forward) / body.UnitsPerPixel);
            (bayGave, lit) = (Math.Max(bayGave, bay.Scale.X), Math.Max(lit, stop.Alpha));
            game.Step();
        }
        Assert.Equal((moves, waiting), (game.Moves, game.Board[cell].Car));
        Assert.Contains(Sounds.Cars.Stuck, game.Heard);
        Assert.InRange(lurched, 8, 20);
        Assert.True(bayGave > 1.03f && lit == 1, $"The bay grew to {bayGave} and its stop line lit up to {lit} at most.");
        // After 40 frames everything is exactly where it was, so repeated taps cannot shift the
        // car or the bay bit by bit.
        Assert.Equal((Vector2.Zero, rest, Vector2.One, 0f), (body.LocalPosition, bay.LocalPosition, bay.Scale, stop.Alpha));
    }

    [Theory]
    [InlineData("kept", 2, 1)]
    [InlineData("deselected", 3, 0)]
    [InlineData("replaced", 3, 1)]
    public void A_booster_costs_stock_only_if_the_bars_is_launched_and_is_announced_once(string fate, int stock, int announced)
    {
        using var game = Play.Level(
            BoardSketch.Read(OpenLanes), arrange: record => record.boostersData.Get((int)RainBow).amount = 3);
        var (launcher, before, uses) = (game.Controller.moveControll, game.CurrentCar, 0);
        Scene.Spawn(new Node().With(new Subscription(CarMessageType.OnUseBooster, _ => uses++)));

        // The callback is what takes the bus from the stock, and it runs with the launch, not with
        // the choice. Deselecting drops it. A booster put in hand by ChangeCurrentCarToBooster
        // brings no callback, so the tow truck is announced but the stock of 3 stays.
        launcher.OnSelectBooster((int)RainBow, () => game.Player.UseBooster((int)RainBow, 1, "gameplay"));
        if (fate == "replaced")
            launcher.ChangeCurrentCarToBooster((int)TowTruck);
        if (fate != "kept")
            launcher.OnDeselectBooster();
        Assert.Equal(fate switch { "kept" => RainBow, "replaced" => TowTruck, _ => before }, game.CurrentCar);
        game.Launch(Edge.Left, 1);

        Assert.Equal((stock, announced), (game.Player.GetBoosterById((int)RainBow).amount, uses));
    }

    [Theory]
    [InlineData(36, false)]
    [InlineData(37, true)]
    public void From_level_37_five_matches_give_a_booster(int level, bool gives)
    {
        using var game = Play.Level(ThreeReds, level: level);
        game.Launch(Edge.Left, 1, CarRed);
        // The first launch used the pair on the board. From then on the lane is empty up to its
        // barricade and every three red cars make a match, so 1 + 12 / 3 = 5 matches. The check
        // inside the loop proves that no booster comes before the fifth.
        for (int car = 0; car < 4 * 3; car++)
        {
            Assert.False(game.CurrentCar.IsBooster);
            // Thirteen launches are more than the level has moves for, so the count is set back
            // each time.
            game.Controller.moveCount = 10;
            game.Launch(Edge.Left, 1, CarRed);
        }

        Assert.Equal(gives, game.CurrentCar.IsBooster);
    }

    [Fact]
    public void The_hint_allows_a_gap_between_the_pair_in_a_row_but_not_in_a_column()
    {
        using var game = Play.Level("""
            .  .  .  .  .
            .  rL .  rL #
            .  .  .  .  .
            .  rL .  #  #
            """);
        game.Controller.moveControll.Hold((int)CarRed);

        // The answer is the cell of the left button in row 2 and the far car of the pair. The cars
        // in column 2 also have one empty cell between them, yet they give no hint.
        Assert.Equal([new(0, 2), new(4, 2)], game.Board.CheckRowInMatch()!);
        Assert.Null(game.Board.CheckColumnInMatch());
    }

    [Theory]
    [InlineData("en", "moves left", "move left")]
    [InlineData("es", "jugadas restantes", "jugada restante")]
    [InlineData("de", "Züge übrig", "Zug übrig")]
    public void The_moves_left_are_worded_for_their_count(string language, string many, string one)
    {
        using var game = Play.Level(OpenLanes, moves: 2);
        Localization.Language = language;
        // The language changes while the level is open, and a frame has to pass before the caption
        // is read again.
        game.Step();
        Assert.Equal(("2", many), Counter(game));

        game.Launch(Edge.Left, 1);
        Assert.Equal(("1", one), Counter(game));
    }

    static (string Moves, string Caption) Counter(Play game) =>
        (game.All("CanvasMoves/MovesLeft").Single().Require<Label>().Text,
            game.All("CanvasMoves/MovesCaption").Single().Require<Label>().Text);

    static (CarType Current, CarType Next) Queue(Play game) =>
        (game.CurrentCar, (CarType)game.Controller.moveControll.prepareCar);
}
