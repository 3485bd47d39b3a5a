/*
 * Plays small drawn boards through real launches and compares what comes out: the score, the cars
 * left, the moves and the outcome. All tests but the one on the move bonus go through Played,
 * which reads the sketch, opens the level and makes the launches in order, demanding before each
 * that the level still goes on. The caller reads the finished state from the Play it gets back and
 * owns it, so it is held with using. Lanes and cells count from 1 inside the ring of launch
 * buttons.
 */
using Honkville.Game.Puzzle;

namespace Honkville.Tests.Puzzle;

/// <summary>
/// Small boards, played by pointer. Rows are parted by ";" and drawn as <see cref="BoardSketch"/> reads them. A launch is
/// its edge, its lane and its car: "L2r" sends a red car from the left along row 2. P, T, Q and D are the police car,
/// the tow truck, the rainbow bus and the disco car.
/// </summary>
public class BoardRulesTests
{
    /// <summary>
    /// Expected scores are sums of parts. The first match of a launch pays 300 for three cars, 960
    /// for four and 1400 for five, and a second match in the same cascade pays 600. Cars that drive
    /// off pay 60 for the first and 10 more for each next one in that launch: three waiting cars
    /// and the launched one give 60 + 70 + 80 + 90, while two launches with one car each give 60 +
    /// 60 = 120. An expected car is its column, row, colour and heading, with L, Z or X while it is
    /// locked, asleep or covered.
    /// </summary>
    [Theory]
    // Driving
    [InlineData(". . #", "L1r", 0, "2,1 r>")]
    [InlineData("# . .", "R1r", 0, "2,1 r<")]
    [InlineData(". ; . ; #", "T1r", 0, "1,2 rv")]
    [InlineData("# ; . ; .", "B1r", 0, "1,2 r^")]
    [InlineData("# . .", "L1r L1b", 0, "0,1 r>")]
    [InlineData(". . .", "L1r R1b", 120, "")]
    [InlineData("b> g> y> . ; . . . .", "L2r", 60 + 70 + 80 + 90, "")]
    [InlineData(". bv . . ; g> . # . ; . # . . ; . . . #", "L4r", 0, "1,2 g>  2,2 bv  3,4 r>")]
    // Matches
    [InlineData(". r r #", "L1r", 300, "")]
    [InlineData(". ; rv ; rv ; #", "T1r", 300, "")]
    [InlineData(". r b #", "L1r", 0, "1,1 r>  2,1 r>  3,1 b>")]
    [InlineData(". d d #", "L1d", 0, "1,1 d>  2,1 d>  3,1 d>")]
    [InlineData("# r< . r r # ; . . # . . .", "T3r", 960, "")]
    [InlineData("# r< r< . r r # ; . . . # . . .", "T4r", 1400, "")]
    [InlineData(". r r # ; rv . . . ; rv . . . ; # . . .", "L1r", 1400, "")]
    [InlineData(". . bv . ; . r r # ; . . . . ; . . bv . ; . . bv . ; . . # .", "L2r", 300 + 600, "")]
    [InlineData(". . bv . ; . r r # ; . . . .", "L2r", 300 + 60, "")]
    // Cones, viruses, signal stations and barricades
    [InlineData(". r r 1 b<", "L1r", 300 + 60, "")]
    [InlineData(". r r 2 b<", "L1r", 300, "5,1 b<")]
    [InlineData(". r r 2 b<", "L1r L1g L1g L1g", 600 + 60, "")]
    [InlineData(". r r V b<", "L1r", 300 + 100 + 60, "")]
    [InlineData("V . . . ; . . . .", "L2r R1b", 60, "3,1 b<")]
    [InlineData(". r r S b< ; . . . . . ; . . . S .", "L1r", 300, "5,1 b<")]
    [InlineData(". r r S b< ; . . . . . ; . g g S .", "L1r L3g", 600 + 1000 + 60, "")]
    [InlineData(". . . . . bv ; . r r H - -", "L2r", 300 + 60, "")]
    [InlineData("H - - - - ; # . r r # ; . . . b^ .", "B2r", 300, "4,2 b^")]
    // Locks, sleep and covers
    [InlineData(". r rL #", "L1r", 300, "3,1 r>")]
    [InlineData(". r rL .", "L1r", 300 + 60, "")]
    [InlineData(". r rZ #", "L1r", 0, "1,1 r>  2,1 r>  3,1 r>Z")]
    [InlineData(". r r bZ", "L1r", 300 + 60, "")]
    [InlineData(". r r bZL", "L1r", 300, "4,1 b>L")]
    [InlineData(". r rX #", "L1r", 0, "1,1 r>  2,1 r>  3,1 r>X")]
    [InlineData(". r r bX", "L1r", 300 + 60, "")]
    [InlineData(". r r b/r", "L1r", 300 + 60, "")]
    [InlineData(". r r b/g", "L1r", 300, "4,1 b>X")]
    // Marks on cells
    [InlineData(". v . ; . . . ; . # .", "L1r", 0, "2,2 rv")]
    [InlineData(". ~b . #", "L1r", 0, "3,1 b>")]
    [InlineData(". ~r . #", "L1r", 0, "3,1 r>")]
    [InlineData("~b b b #", "L1r", 300, "")]
    [InlineData(". l . #", "L1r", 0, "2,1 r>L")]
    [InlineData(". z . #", "L1r", 0, "2,1 r>Z")]
    [InlineData(". l z #", "L1d", 0, "3,1 d>")]
    [InlineData("> . <", "L1r", 0, "3,1 r<")]
    // Road rollers
    [InlineData("# R bL # ; . . . .", "L2r", 60, "")]
    [InlineData("# bL R # ; . . . .", "L2r", 60, "")]
    [InlineData("# bL R dL ; . . . .", "L2r", 60, "4,1 d>L")]
    [InlineData("# R . bL # ; . . . . .", "L2r", 60, "4,1 b>L")]
    [InlineData(". bv . . ; # R . # ; . . . .", "L3r", 60 + 70, "")]
    // Boosters
    [InlineData(". g b # y< r<", "L1P", 0, "")]
    [InlineData("bL 1 gZ V rX #", "L1P", 100, "3,1 b>  4,1 g>  5,1 r>")]
    [InlineData(". # . . ; . g^ . . ; . . b # ; . yv . . ; . # . .", "L3T", 0, "")]
    [InlineData("b # .", "L1T", 0, "")]
    [InlineData(". r r #", "L1Q", 300, "")]
    [InlineData(". b r #", "L1Q", 0, "1,1 b>  2,1 b>  3,1 r>")]
    [InlineData("# g< . g # ; . . b^L . .", "T3Q", 300, "3,2 b^L")]
    [InlineData(". . .", "L1Q L1D", 0, "")]
    [InlineData(". v ; . . ; . rv ; . rv ; . #", "L1Q", 300, "")]
    [InlineData(". b # r # ; b # bX # g<", "L1D", 0, "4,1 r>  3,2 b>X  5,2 g<")]
    public void Launches_leave_this_score_and_these_cars(string sketch, string launches, int score, string cars)
    {
        // With no truck to deliver, the level goes on however empty the board gets.
        using var game = Played(sketch, WinType.DeliveryTruck, launches);

        // An empty text means that no car is left. The order of the cars and the two spaces
        // between them come from Describe, so the expected text has to keep both.
        Assert.Equal((score, cars), (game.Score, BoardSketch.Describe(game.Cars)));
    }

    /// <summary>
    /// The score column holds the play alone, and the assertion adds the bonus. The first row wins
    /// with one launch out of 10, so it expects 300 + 500 * 9 = 4800. Played would fail a row whose
    /// goal was met before its last launch.
    /// </summary>
    [Theory]
    [InlineData(WinType.ClearAllCar, ". r r #", "L1r", 300)]
    [InlineData(WinType.DeliveryTruck, ". . dv . ; . r r #", "L2r", 300 + 500)]
    [InlineData(WinType.HelicopterPark, ". rP rP # ; . P P .", "L1r", 300 + 750)]
    [InlineData(WinType.Train, "= = = . ; . . = . ; . r r= # ; . . = .", "L3r", 300 + 2500)]
    [InlineData(WinType.Snow, "* r* r #", "L1r", 300 + 200)]
    [InlineData(WinType.Snow, "* . *", "L1P", 200)]
    [InlineData(WinType.Grass, ". r\" r #", "L1r", 300 + 100)]
    [InlineData(WinType.Grass, "r\" b g #", "L1P", 100)]
    [InlineData(WinType.WreckCar, ". r r W", "L1r L1T L1P L1T", 300 + 1000)]
    [InlineData(WinType.ElectricCar, ". r r e", "L1r L1T", 300 + 600)]
    [InlineData(WinType.ElectricCar, ". r r e l v ; . . . . . .", "L1r L1T", 300 + 600)]
    [InlineData(WinType.GasStation, ". r r G", "L1r L1T", 300 + 600)]
    [InlineData(WinType.HotAirBalloon, ". r r B", "L1r L1T L1P", 300 + 300)]
    public void Each_goal_is_won_by_its_last_launch_and_the_moves_left_pay_500(
        WinType goal, string sketch, string launches, int score)
    {
        using var game = Played(sketch, goal, launches);

        Assert.Equal((Outcome.Won, score + 500 * (10 - launches.Split(' ').Length)), (game.Outcome, game.Score));
        Assert.Equal(game.Controller.targetNum, game.Controller.completedTargetNum);
    }

    [Fact]
    public void The_move_bonus_pays_every_move_left_and_ends_soon_however_many_there_are()
    {
        (int Score, string Counter, double Seconds) Won(int moves)
        {
            // One launch wins this board, so all moves but one are left for the bonus, whatever
            // number the caller gives.
            using var game = Play.Level(BoardSketch.Read(". r r #", moves: moves));
            double start = Time.Game;
            game.Launch(Edge.Left, 1, CarType.CarRed);
            return (game.Score, game.Controller.moveControll.movenumberTxt.Text, Time.Game - start);
        }

        // Both games make the same launch and the same match, so the difference between their
        // times is that of the bonus alone. Two moves leave the smallest bonus there is, one move
        // for 500.
        var (few, most) = (Won(2), Won(LevelReader.MostMoves));
        Assert.Equal((300 + 500, "0"), (few.Score, few.Counter));
        Assert.Equal((300 + 500 * (LevelReader.MostMoves - 1), "0"), (most.Score, most.Counter));
        // Thirty steps of a tenth of a second at most, however many moves are left.
        Assert.InRange(most.Seconds - few.Seconds, 0, 3.2);
    }

    /// <summary>
    /// With one move to play, the launch either meets the goal or leaves the offer. A red car that
    /// merely stops on the board leaves it uncleared, and a match that clears one patch of snow
    /// leaves the other lying. On the train boards the match takes away the cone under it and opens
    /// the track, but a barricade or a locked car on the track stays and keeps it shut.
    /// </summary>
    [Theory]
    [InlineData(WinType.ClearAllCar, ". . #", Outcome.OutOfMoves)]
    [InlineData(WinType.ClearAllCar, ". r r #", Outcome.Won)]
    [InlineData(WinType.Snow, ". r r* # *", Outcome.OutOfMoves)]
    [InlineData(WinType.HelicopterPark, ". P P # ; . P P .", Outcome.OutOfMoves)]
    [InlineData(WinType.HelicopterPark, ". rP rP # ; . P P .", Outcome.Won)]
    [InlineData(WinType.Train, ". . . ; = b=L =", Outcome.OutOfMoves)]
    [InlineData(WinType.Train, ". r r # ; = 1= = #=", Outcome.OutOfMoves)]
    [InlineData(WinType.Train, ". r r # ; = 1= = =", Outcome.Won)]
    public void The_last_move_ends_in_the_win_or_the_offer(WinType goal, string sketch, Outcome outcome)
    {
        using var game = Played(sketch, goal, "L1r", moves: 1);

        Assert.Equal(outcome, game.Outcome);
    }

    /// <summary>
    /// Moves start at 10 and the launch takes one. Four in a line keep the 9 and make the next car
    /// a rainbow bus, while five in a line give five moves, 10 - 1 + 5 = 14, and no bus. Five cars
    /// in a corner of three and three give neither. In the last row a line of four across and one
    /// of four down share the launched car, and the bus still comes.
    /// </summary>
    [Theory]
    [InlineData("# r< . r r # ; . . # . . .", "T3r", 9, true)]
    [InlineData("# r< r< . r r # ; . . . # . . .", "T4r", 14, false)]
    [InlineData(". r r # ; rv . . . ; rv . . . ; # . . .", "L1r", 9, false)]
    [InlineData("# r< . r r # ; . . rv . . . ; . . rv . . . ; . . rvL . . . ; . . # . . .", "T3r", 9, true)]
    public void Long_matches_give_moves_or_a_rainbow_bus(string sketch, string launch, int moves, bool rainbow)
    {
        using var game = Played(sketch, WinType.DeliveryTruck, launch);

        Assert.Equal((moves, rainbow), (game.Moves, game.CurrentCar == CarType.RainBow));
    }

    [Fact]
    public void A_goal_counts_once_however_often_it_is_hit_as_it_finishes()
    {
        // The disco car clears three cars around the station in one frame, and the station needs two hits.
        using var game = Played(". . . . ; . b G b< ; . . b^ . ; G . . .", WinType.GasStation, "L2D");

        // Three hits reach the station where two are enough, so the third must not count or pay
        // again. The second station stays unfilled.
        Assert.Equal((1, 600), (game.Controller.completedTargetNum, game.Score));
    }

    /// <summary>
    /// Opens the sketch as a level, plays the launches parted by spaces and returns the game for
    /// the caller to check and dispose.
    /// </summary>
    static Play Played(string sketch, WinType goal, string launches, int moves = 10)
    {
        var map = BoardSketch.Read(sketch.Replace(';', '\n'), goal, moves);
        // The target has to be in the record before the level is opened from it.
        map.numberTarget = 2;
        var game = Play.Level(map);
        foreach (string launch in launches.Split(' '))
        {
            // Stops a case whose level was won or lost too early, since its later launches would
            // otherwise test nothing.
            Assert.Equal(Outcome.Playing, game.Outcome);
            // The position of a letter is the enum's value, so both strings must keep the order of
            // Edge and CarType. "L2r" becomes edge 0, lane 2 and car 4. The lane is a single
            // digit, and a letter that is not in the string would give -1.
            game.Launch((Edge)"LRTB".IndexOf(launch[0]), launch[1] - '0', (CarType)"pygbrdPTQD".IndexOf(launch[2]));
        }
        return game;
    }
}
