/*
 * Checks the level bot against the real game. The bot sees the board through Eyes, whose Look
 * gives a forecast that can play a launch by itself; the tests compare that forecast with the
 * game, make sure covers hide what they should, and replay recorded launches through Attempt.
 */
using Honkville.Game.Puzzle;
using Honkville.Tools.Levels;

namespace Honkville.Tests.Tools.Levels;

public class BotTests
{
    // The forecast and the game were written apart, so where they disagree one of them has a rule wrong.
    [Fact]
    public void TheForecastAgreesWithTheGameAboutEveryElement() => Assert.All(Syllabus.Lessons, lesson =>
    {
        using var game = Play.Level((int)lesson.Level, framesPerSecond: Attempt.HastyFramesPerSecond);
        var (eyes, player) = (new Eyes(game, new(0)), Players.Thinking(game));
        while (game.Outcome == Outcome.Playing && player() is { } button)
        {
            // All three are taken before the launch, because the game then changes its current car
            // and score.
            var (forecast, car, score) = (eyes.Look(), game.CurrentCar, game.Score);
            var (cell, heading) = forecast.Streets.Buttons.Find(open => open.Cell == forecast.Streets.CellAt(button));
            forecast.Launch(cell, heading, car);
            game.Launch(button);

            // Here the forecast cannot know the result, so this launch goes unchecked and the next
            // round starts from a fresh look.
            bool isAGuess = car == CarType.RainBow
                || forecast.Spots.Any(spot => spot is { IsInPlainView: true, Type: CarType.None });
            if (isAGuess)
                continue;
            Assert.Equal(game.Outcome == Outcome.Won, forecast.IsWon);
            // After a win only the win itself is compared, not the score or the board.
            if (forecast.IsWon)
                break;
            Assert.Equal(game.Score - score, forecast.Score);
            Assert.Equal(eyes.Look().Spots.Select(Outline), forecast.Spots.Select(Outline));
        }

        // The count of a virus is blanked on both sides, so a difference there does not fail the
        // test.
        static object Outline(Spot spot) =>
            (spot.Piece, spot.Type, spot.Heading, spot.Holds, spot.Piece == Piece.Virus ? 0 : spot.Count);
    });

    [Fact]
    public void TheBotCannotSeeUnderCovers()
    {
        static Spot[] Seen(string sketch)
        {
            using var game = Play.Level(sketch + "\n. . . .");
            return new Eyes(game, new(0)).Look().Spots;
        }
        // The sketches differ only in the two characters before X and before /b.
        Assert.Equal(Seen("r>X g^/b y> y<"), Seen("bvX p</b y> y<"));
    }

    [Fact]
    public void ThePlayersGetPastTheReminderOfHowToMatch()
    {
        // Four launches in a row without a match bring the reminder up, at any of the first ten levels.
        var launches = RecordedWin.Read("6,7 6,0 0,5 6,0 1,0 7,5");
        var attempt = Attempt.At(1, 50000, _ => Players.Replaying(launches));
        Assert.Equal(launches.Count, attempt.Launches.Count);
        Assert.True(Attempt.At(1, 50000, Players.Thinking).IsWon);
    }

    [Fact]
    public void AWinThatLacksItsLastLaunchIsNoWin()
    {
        var win = RecordedWin.Find(level: 12)!;
        Assert.False((win with { Launches = RecordedWin.Spell(RecordedWin.Read(win.Launches).SkipLast(1)) }).StillWins());
    }
}
