/*
 * Pictures the board in play, mostly on small boards sketched as text and sometimes on numbered
 * levels. BoardSketch.Read turns a sketch into a map, with a win type where the shot needs one,
 * and Film starts a car on it and takes a run of frames. The lane numbers in the shots refer to
 * rows and columns of the sketches, so a sketch and the shots that use it have to be changed
 * together.
 */
using Honkville.Game.Puzzle;

namespace Honkville.Tools.Shots;

/// <summary>The level screen: at rest, in the middle of a cascade, and with each booster at work.</summary>
static class LevelShots
{
    const string Showcase = """
        #  yv .  g< b^ #
        r> #  1  .  bv y<
        .  g^X #  rv V  S
        .  .  .  p< p^ gv
        b>L y> 3 r< ~g r^/b
        *  *  g> 2 bvZ z
        #  d> W  l  >  B
        """;

    /// <summary>
    /// Lanes count from 1, so the red car that LevelCascade sends along row 3 meets the two red
    /// cars on the third line, and the cascade starts from there.
    /// </summary>
    const string Cascade = """
        .  .  .  bv .  #
        .  .  .  bv .  p^
        .  .  r> r>* 1 y<
        #  .  g^ *  .  .
        y^ .  .  *  #  g<
        g^ .  .  bv* y< *
        .  .  .  #  .  .
        """;

    /// <summary>
    /// Each booster is sent along row 3, whose first two cells are free, towards the cars standing
    /// further along.
    /// </summary>
    const string Crowd = """
        #  #  #  #  #  #
        g^ r^ b^ y^ r^ g^
        .  .  g> r> y> #
        r^ .  2  b> b> #
        y^ .  .  rv .  .
        #  .  .  #  .  .
        """;

    /// <summary>
    /// Row 3 has two red cars waiting for the third that LevelActors sends, which sets the scene
    /// moving.
    /// </summary>
    const string Railway = """
        =  =  =  =  .  .
        .  .  .  =  .  .
        .  .  r> r>= #  .
        .  .  .  =  .  .
        #  R  b^L =  =  =
        """;

    const string Helipad = """
        .  .  .  gv .  .
        .  .  b>Z y>X #  .
        .  .  r>P r>P H  -
        .  .  P  P  .  .
        #  R  .  g^L .  #
        """;

    // The first cells of the second row and of the first column are taken, so a car sent there waits in the lane's mouth.
    const string Blocked = """
        #  .  #  .  .
        b^ .  y^ .  .
        .  #  .  .  #
        .  g^ .  .  .
        .  #  .  .  .
        """;

    [Shot]
    static void LevelBlockedLane(Studio studio)
    {
        using var game = studio.Prepare(Play.Level(Blocked));
        // Row 2 begins with a car, so this one is held at the edge, and one second later the
        // picture shows it waiting.
        game.Launch(Edge.Left, 2, CarType.CarRed);
        game.Run(1);
        studio.Snap(game);
        game.Launch(Edge.Top, 1, CarType.CarPink);
        game.Run(1);
        studio.Snap(game, "two");

        // A tap on the held lane: the car strains at its stop line.
        game.Press(game.ButtonCell(Edge.Left, 2));
        studio.Film(game, frames: 8, secondsApart: 0.03f, "refused");
    }

    [Shot]
    static void LevelElements(Studio studio)
    {
        using var game = studio.Prepare(Play.Level(BoardSketch.Read(Showcase, WinType.Snow, moves: 18), level: 37));
        // The pointer is pressed and not released in this shot, so the button is pictured while
        // held down. First throws if no open button starts at that tile.
        Pointer.Move(Windowless.PointOf(game.OpenButtons.First(button => button.StartMovePosition == new Tile(0, 4)).Node));
        Pointer.Press();
        game.Run(1);
        studio.Snap(game);
    }

    [Shot]
    static void LevelSizes(Studio studio)
    {
        foreach (int level in (int[])[1, 16, 21, 69, 136, 210])
        {
            using var game = studio.Prepare(Play.Level(level));
            game.Run(1);
            studio.Snap(game, $"{level}");
        }
    }

    [Shot]
    static void LevelCascade(Studio studio) =>
        Film(studio, BoardSketch.Read(Cascade, WinType.Snow), 3, CarType.CarRed, 12, 0.36f);

    [Shot]
    static void LevelBoosters(Studio studio)
    {
        (CarType, float)[] paces =
            [(CarType.Police, 0.13f), (CarType.TowTruck, 0.13f), (CarType.RainBow, 0.25f), (CarType.Disco, 0.45f)];
        // Each booster has its own pace, as their effects differ in length: from first frame to
        // last, 8 frames span 0.91 seconds at 0.13 apart and 3.15 at 0.45.
        foreach (var (booster, secondsApart) in paces)
            Film(studio, BoardSketch.Read(Crowd), 3, booster, 8, secondsApart, booster.ToString().ToLowerInvariant());
    }

    [Shot]
    static void LevelActors(Studio studio)
    {
        Film(studio, BoardSketch.Read(Railway, WinType.Train), 3, CarType.CarRed, 12, 0.6f, "train");
        Film(studio, BoardSketch.Read(Helipad, WinType.HelicopterPark), 3, CarType.CarRed, 12, 0.6f, "helicopter");
    }

    static void Film(Studio studio, Map map, int row, CarType car, int frames, float secondsApart, string detail = "")
    {
        using var game = studio.Prepare(Play.Level(map, level: 60));
        game.Press(game.ButtonCell(Edge.Left, row), car);
        // Gives the car a moment to set off before the first frame.
        game.Run(0.1f);
        studio.Film(game, frames, secondsApart, detail);
    }
}
