using Honkville.Game.App;
using Honkville.Game.Puzzle;
using Honkville.Game.Services;

namespace Honkville.Tests.Game.Puzzle;

/// <summary>A level that one red car, launched into the top row, wins.</summary>
static class Street
{
    const string Sketch = """
        . . r r #
        . . . . .
        . . . . .
        . . . . .
        """;

    public static Play Open(int level, Action<GameData>? arrange = null, int moves = 10) =>
        Play.Level(BoardSketch.Read(Sketch, moves: moves), level, arrange: arrange);

    public static void Win(this Play game)
    {
        game.Launch(Edge.Left, 1, CarType.CarRed);
        Assert.Equal(Outcome.Won, game.Outcome);
    }

    public static void Lose(this Play game)
    {
        game.RunOutOfMoves();
        game.GiveUp();
    }

    public static Play WithAds(this Play game)
    {
        StandIns.Ads.HasFill = true;
        return game;
    }

    /// <summary>The values of each message of a type from now on, a line a message.</summary>
    public static List<string> Overhear(CarMessageType type)
    {
        var heard = new List<string>();
        new Node().With(new Subscription(type, message => heard.Add(string.Join(' ', message.data!)))).Persist();
        return heard;
    }
}
