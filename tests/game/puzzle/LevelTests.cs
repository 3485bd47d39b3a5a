/*
 * Checks a level as a whole, from the reading of its text to its end: faulty records are refused,
 * and the popup, stars, cheers, layout, loss and replay follow from the board. The faulty texts go
 * straight to LevelReader.Parse or are served as remote levels, while the other tests open a drawn
 * or built-in level and play it. Where a test compares several turns, the order of the launches
 * matters, because the score and the board carry over from one to the next.
 */
using Honkville.Game.App;
using Honkville.Game.Puzzle;
using Honkville.Game.Services;

namespace Honkville.Tests.Puzzle;

public class LevelTests
{
    /// <summary>
    /// The open start of a sound record of 5 by 5 cells. Each row adds one fault and the closing
    /// brace, so nothing else can be the reason for the refusal.
    /// </summary>
    const string Head = """{"width":5,"height":5,"numberOfMove":3,""";

    /// <summary>
    /// Several values lie just past a limit: 26 is one more than the 25 cells, and row 5 is off a
    /// board whose rows run from 0 to 4. Two elements without a tile fall on the same cell, which
    /// is how the row with the taken cell makes its clash.
    /// </summary>
    [Theory]
    [InlineData("", "no such level")]
    [InlineData("""{"width":""", "malformed")]
    [InlineData("""{"width":0,"height":5}""", "its size is 0 x 5")]
    [InlineData(Head + """ "winType":10}""", "goal kind 10 is unknown")]
    [InlineData("""{"width":5,"height":5,"numberOfMove":100000}""", "it gives 100000 moves, and a level gives at most 99")]
    [InlineData("""{"width":5,"height":5,"numberOfMove":2147483647}""", "it gives 2147483647 moves")]
    [InlineData(Head + """ "numberTarget":26}""", "its target 26 is not from 0 to its number of cells")]
    [InlineData(Head + """ "numberTarget":-1}""", "its target -1 is not")]
    [InlineData(Head + """ "lsTrainMove":[{"width":1,"height":5}]}""", "(1, 5) is off the board")]
    [InlineData(Head + """ "mapIds":[{"tile":{"width":-1,"height":2},"idContent":2000}]}""", "(-1, 2) is off the board")]
    [InlineData(Head + """ "mapIds":[{"tile":{"width":1,"height":2},"idContent":1055}]}""", "id 1055 at (1, 2) is unknown")]
    [InlineData(Head + """ "mapIds":[{"idContent":1051},{"idContent":2000}]}""", "a cell that is taken")]
    [InlineData(Head + """ "mapIds":[{"idContent":4000},{"idContent":2000}]}""", "no free launch button")]
    public void A_faulty_level_is_refused_by_name_and_fault(string text, string fault)
    {
        var error = Assert.Throws<InvalidDataException>(() => LevelReader.Parse("Level7", text));

        Assert.StartsWith("Level7", error.Message);
        Assert.Contains(fault, error.Message);
    }

    [Theory]
    [InlineData(Head + """ "mapIds":[{"idContent":77}]}""", "the element id 77")]
    [InlineData("""{"width":5,"height":5,"numberOfMove":2147483647}""", "it gives 2147483647 moves")]
    public void A_faulty_remote_level_gives_way_to_the_built_in_one(string text, string fault)
    {
        using var game = new Play().Saved(12).Serving(12, text);
        // The expected error is announced before the game opens, because it is logged while the
        // level starts.
        game.ExpectError($"The remote Level12 cannot be played: {fault}");
        game.Open().StartLevel(seed: 1);

        Assert.Equal(Resources.Load<Map>("Levels/Level12").numberOfMove, game.Moves);
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(WinType.ClearAllCar, ". . #", "Clear all cars", false)]
    [InlineData(WinType.DeliveryTruck, ". dv #", "Make way for the delivery trucks", true)]
    [InlineData(WinType.Snow, "* . #", "Clear the snow", true)]
    [InlineData(WinType.WreckCar, "W . #", "Repair the wrecks", true)]
    [InlineData(WinType.ElectricCar, "e . #", "Charge the electric cars", true)]
    [InlineData(WinType.GasStation, "G . #", "Fill the gas stations", true)]
    [InlineData(WinType.HotAirBalloon, "B . #", "Lift the hot-air balloons", true)]
    public void The_start_popup_names_the_goal_and_shows_its_icon(WinType goal, string sketch, string text, bool icon)
    {
        using var game = new Play().Saved(Play.PlainLevel)
            .Serving(Play.PlainLevel, Json.Write(BoardSketch.Read(sketch, goal))).Open();
        // The sketch is served as a remote level, so the services must be ready before the scene
        // is entered.
        game.RunUntil(() => FirebaseServiceController.Instance.hasCompleteInitFirebase);
        game.Enter(SceneNames.Level).RunUntil(() => game.Sees("StartPopup"), withinSeconds: 4);
        var popup = PopupGameplayManager.Instance.startGame;

        Assert.Equal((text, icon), (popup.tmpContent!.Text, popup.IconImg!.Node.IsActiveInScene));
    }

    [Fact]
    public void Stars_follow_the_weighted_score()
    {
        using var game = Play.Level(". r r #\n. g g #\n. b b #\n. y y #\n. p p #\n# r< r< .", moves: 20);
        var score = ScoreController.Instance;
        // The list is not one star per entry passed: below, 800 and 1000 are over 720 and still
        // give no star, and 1600, which is over 1440, gives the first.
        Assert.Equal([720, 1440, 3520], score.lsStar);

        CarType[] pairs = [CarType.CarRed, CarType.CarGreen, CarType.CarBlue, CarType.CarYelow, CarType.CarPink];
        // The query is lazy, so the five launches happen when the assertion below reads it. They
        // must be done before the last launch in row 6.
        var stars = pairs.Select((car, row) =>
        {
            game.Launch(Edge.Left, row + 1, car);
            return ((int)Math.Round(score.oldScore), score.totalStars);
        });
        // Three red or green cars add 300, blue or yellow ones 200 and pink ones 600, which makes
        // 300, 600, 800, 1000 and 1600.
        Assert.Equal([(300, 0), (600, 0), (800, 0), (1000, 0), (1600, 1)], stars);

        // The last three red cars leave the board empty with 14 of the 20 moves to spare, and the
        // win brings the stars to 3.
        game.Launch(Edge.Right, 6, CarType.CarRed);
        Assert.Equal((Outcome.Won, 3), (game.Outcome, score.totalStars));
    }

    [Fact]
    public void A_cascade_is_cheered_and_every_car_but_the_pink_ones_is_announced()
    {
        // The red match in row 2 opens column 3. The pink car from the top then drives down to the
        // two pink ones held by the barricade, and that second match is the combo. The blue car
        // cannot move and keeps the level going.
        using var game = Play.Level(". . pv .\n. r r #\n. . . .\n. . pv .\n. . pv .\nb # # .");
        var heard = new List<string>();
        foreach (var type in new[] { CarMessageType.OnRescueCar, CarMessageType.OnCombo })
            Scene.Spawn(new Node().With(new Subscription(type, message => heard.Add($"{message.data![0]}"))));

        game.Launch(Edge.Left, 2, CarType.CarRed);

        // Three red cars are announced before the combo with its count of 1, and the three pink
        // ones are missing from the list.
        Assert.Equal(["CarRed", "CarRed", "CarRed", "1"], heard);
        Assert.Contains(FXSound.Fx_ComboGood, game.Heard);
    }

    [Theory]
    [InlineData(4, 4, 540, 960, 0)]
    [InlineData(8, 9, 540, 960, 120)]
    [InlineData(8, 4, 450, 1000, 120)]
    [InlineData(5, 9, 1400, 900, 0)]
    public void The_board_is_centred_and_fills_the_room_between_the_bars(int columns, int rows, int width, int height, int banner)
    {
        using var game = Play.Level(
            string.Concat(Enumerable.Repeat(string.Concat(Enumerable.Repeat(". ", columns)) + "\n", rows)));
        (game.WindowSize, Screen.BottomInset) = (new(width, height), banner);
        game.Step(2);

        // The buttons form the outer ring, so the union of their areas is the extent of the whole
        // board.
        var cells = game.OpenButtons.Select(button => button.Node.WorldRect).Aggregate((a, b) => a.Union(b));
        Vector2 Design(Vector2 world) => Camera.WorldToScreen(world) / Screen.DesignScale;
        var (min, max, screen) = (Design(cells.Min), Design(cells.Max), Screen.Size / Screen.DesignScale);
        // Heights grow upwards in design units. The bars take 520 at the top and 210 at the
        // bottom, and the banner lies under the lower one, so these are the margins left around
        // the board.
        var (side, top, bottom) = (min.X, screen.Y - 520 - max.Y, min.Y - banner - 210);
        Assert.Equal(side, screen.X - max.X, tolerance: 1);
        Assert.True(side > 30 && top > 10 && bottom > 30, $"{side} {top} {bottom}");
        // The board keeps its proportions, so it can fill the room in one direction alone. One
        // small margin, at the sides or at the top, is enough.
        Assert.True(side < 60 || top < 45, $"{side} {top}");
    }

    [Fact]
    public void An_idle_level_allocates_nothing()
    {
        using var game = Play.Level(210);
        // The services have timers of their own: let the ads load and the first batch of reports go.
        StandIns.Ads.HasFill = true;
        game.Run(30);

        // Six hundred frames in a row are measured, so an allocation that comes once in a while is
        // caught as well.
        Allocations.AssertNone(runs: 600, () => game.Step());
    }

    [Theory]
    [InlineData(10), InlineData(4)]
    public void A_board_with_every_button_blocked_is_lost_without_an_offer(int moves)
    {
        // The single cell is a barricade, so each car stays on its own button and four launches
        // close all four ways in. With 4 moves the last launch also uses the last move, and the
        // blocked board must win over the offer of more moves.
        using var game = Play.Level("#", moves: moves);
        foreach (var edge in Enum.GetValues<Edge>())
        {
            Assert.Equal(Outcome.Playing, game.Outcome);
            game.Launch(edge, 1);
        }
        game.RunUntil(() => game.CanTap("LosePanel/Retry"));

        Assert.Contains("Every way in is blocked", game.Texts());
        Assert.False(game.Sees("NoMoves"));
    }

    [Fact]
    public void A_replay_costs_one_energy_and_starts_the_level_afresh()
    {
        using var game = Play.Level(BoardSketch.Read(". . #"), arrange: record => record.life = 3);
        game.Launch(Edge.Left, 1);
        // Read after the level has begun, so that only the cost of the replay is measured.
        int energy = game.Data.life;

        game.Controller.OnClickReplay();
        game.Step(2);
        game.AwaitTurn();

        // The car left at the barricade is gone and the moves are back at 10. The energy is read
        // from the stored record, which proves that the cost was saved.
        Assert.Equal((10, 0, energy - 1, 1), (game.Moves, game.Cars.Count(), game.Stored().life, game.Stored().countOfFirstWin));
    }
}
