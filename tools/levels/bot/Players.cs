using Honkville.Game.Puzzle;

namespace Honkville.Tools.Levels;

/// <summary>The button that a player presses next; null when it has none to press.</summary>
public delegate Tile? Player();

/// <summary>Those who sit down to a level. None of them touches the booster bar or takes more moves.</summary>
public static class Players
{
    public static Player Thinking(Play game) => Thinking(game, game.Seed);

    public static Player Thinking(Play game, ulong seed)
    {
        var whims = new Random((int)seed);
        var eyes = new Eyes(game, whims);
        var bot = new Bot(eyes.Look(), whims);
        return () => eyes.Look() is var seen && bot.Choose(seen, game.CurrentCar, eyes.NextCar) is { } button
            ? seen.Streets.TileOf(seen.Streets.Buttons[button].Cell)
            : null;
    }

    public static Player Aimless(Play game)
    {
        var whims = new Random((int)game.Seed);
        return () => game.OpenButtons is { Count: > 0 } open ? open[whims.Next(open.Count)].StartMovePosition : null;
    }

    public static Player Replaying(IEnumerable<Tile> launches)
    {
        var left = new Queue<Tile>(launches);
        return () => left.TryDequeue(out var button) ? button : null;
    }
}
