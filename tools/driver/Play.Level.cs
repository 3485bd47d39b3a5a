using Honkville.Game.App;
using Honkville.Game.Puzzle;
using Honkville.Game.Services;

namespace Honkville.Tools.Driver;

public enum Outcome { Playing, OutOfMoves, Won }

// Playing a level. Columns and rows count the ring of buttons, so the first inner row is row 1.
public sealed partial class Play
{
    /// <summary>Past the first levels' hints, and before the gauge.</summary>
    public const int PlainLevel = 20;

    const float LongestLaunch = 120;

    public GamePlayController Controller => Here(() => GamePlayController.Instance);
    public Board Board => Controller.board;
    public int Score => Here(() => ScoreController.Instance.totalScore);
    public int Moves => Controller.moveCount;
    public CarType CurrentCar => Controller.moveControll.CurrentType;
    public IEnumerable<CarController> Cars => Board.cars.Where(car => !car.IsGone);

    public Outcome Outcome => Controller switch
    {
        { isStartWin: true } => Outcome.Won,
        { isShownomoves: true } or { isLose: true } => Outcome.OutOfMoves,
        _ => Outcome.Playing,
    };

    /// <summary>The game takes the next launch, offers more moves or shows the win.</summary>
    public bool HasSettled => Controller.TakesLaunch || Outcome != Outcome.Playing;

    /// <summary>The buttons whose own cell is free.</summary>
    public List<ButtonDirection> OpenButtons => Buttons.FindAll(button => button.IsFree);

    List<ButtonDirection> Buttons => Board.boardcontent.GetAllInChildren<ButtonDirection>();

    /// <summary>A board drawn as <see cref="BoardSketch"/> reads it, ready for its first launch.</summary>
    public static Play Level(string sketch, WinType goal = WinType.ClearAllCar, int moves = 10, int level = PlainLevel) =>
        Level(BoardSketch.Read(sketch, goal, moves), level);

    /// <summary>Any layout, played as the given level and ready for its first launch.</summary>
    public static Play Level(
        Map map, int level = PlainLevel, ulong seed = 1, int framesPerSecond = 60, Action<GameData>? arrange = null) =>
        new Play(seed, framesPerSecond).Saved(level, arrange).Serving(level, Json.Write(map)).Open().StartLevel(seed);

    /// <summary>One of the game's own levels, ready for its first launch.</summary>
    public static Play Level(int level, ulong seed = 1, int framesPerSecond = 60, Action<GameData>? arrange = null) =>
        new Play(seed, framesPerSecond).Saved(level, arrange).Open().StartLevel(seed);

    /// <summary>Has remote configuration give a level this text, for a game that has not been opened yet.</summary>
    public Play Serving(int level, string text)
    {
        Runtime.MakeCurrent();
        StandIns.Cloud.RemoteConfig.Publish(LevelReader.KeyOf(level), text);
        return this;
    }

    /// <summary>
    /// Goes straight into the player's level, without ads. Its cars then depend only on the seed and the launches.
    /// </summary>
    public Play StartLevel(ulong seed)
    {
        RunUntil(() => FirebaseServiceController.Instance.hasCompleteInitFirebase);
        StandIns.Ads.HasFill = false;
        Enter(SceneNames.Level);
        Dice.Play.Reseed(seed);
        AwaitTurn();
        RunUntil(() => Buttons is not [var button, ..] || CanTap(button.Node));
        return this;
    }

    public void AwaitTurn() => RunUntil(() => HasSettled, LongestLaunch);

    /// <summary>Launches along a row or column and waits for all that follows.</summary>
    /// <param name="car">Takes the current car's place first.</param>
    public void Launch(Edge edge, int lane, CarType? car = null) => Launch(ButtonCell(edge, lane), car);

    public void Launch(Tile button, CarType? car = null)
    {
        Press(button, car);
        AwaitTurn();
    }

    /// <summary>Taps a launch button and does not wait.</summary>
    public void Press(Tile button, CarType? car = null)
    {
        var target = Buttons.Find(candidate => candidate.StartMovePosition == button)
            ?? throw new ArgumentException($"There is no launch button at {button.width},{button.height}.");
        if (car is { } type)
            Controller.moveControll.Hold((int)type);
        RunUntil(() => CanTap(target.Node));
        Tap(target.Node);
    }

    public Tile ButtonCell(Edge edge, int lane) => edge switch
    {
        Edge.Left => new(0, lane),
        Edge.Right => new(Board.width - 1, lane),
        Edge.Top => new(lane, 0),
        _ => new(lane, Board.height - 1),
    };
}
