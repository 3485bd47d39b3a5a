using Honkville.Game.Puzzle;

namespace Honkville.Tools.Levels;

/// <summary>One go at a level in the real game, by pointer, up to the win panel or the offer of more moves.</summary>
public sealed record Attempt(bool IsWon, int Score, int Stars, IReadOnlyList<Tile> Launches)
{
    /// <summary>Long frames, for playing in bulk. The rules do not depend on the frame rate.</summary>
    public const int HastyFramesPerSecond = 15;

    public static Attempt At(int level, ulong seed, Func<Play, Player> sitDown, int framesPerSecond = HastyFramesPerSecond)
    {
        var launches = new List<Tile>();
        try
        {
            using var game = Play.Level(level, seed, framesPerSecond);
            var player = sitDown(game);
            while (game.Outcome == Outcome.Playing && player() is { } button)
            {
                launches.Add(button);
                AwaitButton(game, button);
                game.Launch(button);
            }
            return new(game.Outcome == Outcome.Won, game.Score, ScoreController.Instance.totalStars, launches);
        }
        catch (Exception fault) when (fault is TimeoutException or InvalidOperationException or ArgumentException)
        {
            throw new InvalidOperationException(
                $"Level {level}, seed {seed}, after {RecordedWin.Spell(launches)}: {fault.Message}", fault);
        }
    }

    /// <summary>Waits until the button may be pressed, giving an element's introduction the "Got it" that it waits for.</summary>
    static void AwaitButton(Play game, Tile button) => game.RunUntil(() =>
    {
        if (game.TutorialTarget is { Name: "Next" } acknowledge)
            game.Tap(acknowledge);
        return game.OpenButtons.Find(open => open.StartMovePosition == button) is not { } pressed || game.CanTap(pressed.Node);
    });
}
