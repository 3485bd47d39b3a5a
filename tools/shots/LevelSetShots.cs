/*
 * Lays the levels out in sheets of 30, ten to a row, each sheet named after its first level.
 * Sheets are made in parallel, and each thumbnail comes from its own game, captured after one
 * second and then disposed.
 */
using Honkville.Tools.Levels;
using SkiaSharp;

namespace Honkville.Tools.Shots;

/// <summary>Contact sheets of every level as it opens.</summary>
static class LevelSetShots
{
    const int Columns = 10, LevelsOnSheet = 30;

    static readonly Vector2 Thumbnail = new(270, 480);

    [Shot]
    static void LevelsSheet(Studio studio) => Parallel.ForEach(LevelsCommand.Everyone.Chunk(LevelsOnSheet), levels =>
        studio.Sheet($"{levels[0]:000}", Columns, Thumbnail, levels.Select(level => Opening(studio, level))));

    static SKImage Opening(Studio studio, int level)
    {
        using var game = studio.Prepare(Play.Level(level, framesPerSecond: Attempt.HastyFramesPerSecond));
        game.Run(1);
        return game.Capture();
    }
}
