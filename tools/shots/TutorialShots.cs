/*
 * Plays the game's tutorials without a window and writes pictures of their steps to contact
 * sheets. Methods marked Shot prepare a game through Studio, then pass Sheet a lazy sequence from
 * Steps or MovesAndGift, or let Studio film the game. Reading that sequence is what plays the
 * game: the taps happen between one picture and the next. So a game must stay undisposed until
 * Sheet returns, and each sequence can be read only once per game.
 */
using Honkville.Game.Tutorials;
using SkiaSharp;

namespace Honkville.Tools.Shots;

/// <summary>Every step of the level and home tutorials, and a cycle of each demonstration.</summary>
static class TutorialShots
{
    /// <summary>
    /// Steps waits Settles twice before a picture, 1.7 seconds in all.
    /// </summary>
    const float Settles = 0.85f, FramesApart = 0.45f;
    const int DemonstrationFrames = 8, SheetColumns = 6;

    [Shot]
    static void TutorialSteps(Studio studio)
    {
        var guided = TutorialTable.Rows.Where(row => row.start is TutorialStart.Delayed or TutorialStart.WithLevel);
        // Each row has a game of its own, so rows can run side by side. The level alone tells
        // their files apart.
        Parallel.ForEach(guided, row =>
        {
            using var game = studio.Prepare(Play.Learning(row.level, row.id, row.level == 3 ? TutorialID.RainBowBus : row.id));
            Sheet(studio, game, $"level_{row.level}", Steps(game));
        });
    }

    [Shot]
    static void TutorialMoments(Studio studio)
    {
        using (var game = studio.Prepare(Play.Learning(6, TutorialID.TutBuyMove, TutorialID.TutAdsReward)))
            Sheet(studio, game, "moves_and_gift", MovesAndGift(game));
        using (var game = studio.Prepare(Play.Learning((int)LevelUnlock.NitrogenTank, TutorialID.NitrogenTank)))
        {
            game.FinishTutorial();
            game.Controller.moveControll.UpdateFlueEnergy();
            game.Controller.moveControll.UpdateFlueEnergy();
            Sheet(studio, game, "full_gauge", Steps(game));
        }
        using (var game = studio.Prepare(Play.Level(7)))
        {
            game.Run(3.5f);
            studio.Film(game, 4, 0.3f, "idle_hint");
            game.Controller.tutorialsController.ShowTutClearCar();
            game.Run(1.6f);
            studio.Film(game, 4, 1, "match_reminder");
        }
    }

    [Shot]
    static void TutorialHome(Studio studio) =>
        Parallel.ForEach(Enum.GetValues<TutMainSceneID>(), id =>
        {
            // Leaves only this id's turn, before a game is made; the other ids carry on.
            if (id is TutMainSceneID.Collection or TutMainSceneID.RewardBoxMap or TutMainSceneID.TutRepair2)
                return;
            using var game = studio.Prepare(Play.LearningAtHome(id));
            Sheet(studio, game, $"{id}", Steps(game));
        });

    [Shot]
    static void TutorialUnlisted(Studio studio)
    {
        foreach (var kind in (BoosterWalkThrough[])[new TutorialPoliceCar(), new TutorialNitroTank()])
        {
            using var game = studio.Prepare(Play.Level((int)LevelUnlock.PoliceCar));
            game.Data.tutorials.Remove((int)TutorialID.PoliceCar);
            Scene.Spawn(FocusTemplates.Booster(kind));
            kind.StartTutorials();
            Sheet(studio, game, kind is TutorialPoliceCar ? "police" : "nitro", Steps(game));
        }
        using var swapping = studio.Prepare(Play.Level(Play.PlainLevel));
        // Single throws unless exactly one NextCar is there to take the name.
        swapping.All("NextCar").Single().Name = "SwapBtn";
        Scene.Spawn<BaseTutorial>(FocusTemplates.ButtonSwap).StartTutorials();
        swapping.Run(2.5f);
        studio.Snap(swapping, "swap");
    }

    [Shot]
    static void TutorialDemonstrations(Studio studio) =>
        Parallel.ForEach(TutorialTable.Rows.Where(row => row.start == TutorialStart.BeforeLevel), row =>
        {
            using var game = studio.Prepare(Play.Learning(row.level, row.id));
            var demonstration = Scene.Find<BaseTutorialMoveCar>()!;
            // Waits for restart to be set and then cleared, so that filming starts at the
            // beginning of a cycle and not partway through one.
            game.RunUntil(() => demonstration.restart);
            game.RunUntil(() => !demonstration.restart);
            game.Run(0.2f);
            // More runs spread the frames further: one run gives 0.45 seconds between frames,
            // three give 0.65, so eight frames then play 5.2 seconds.
            float secondsApart = FramesApart + 0.1f * (demonstration.Mini.Runs.Count - 1);
            studio.Film(game, DemonstrationFrames, secondsApart, $"level_{row.level:000}");
        });

    /// <summary>
    /// Yields a picture of each step that has a target, taps that target, and ends with one picture
    /// after the tutorial has gone. There is therefore at least one picture, which keeps Sheet's
    /// column count above zero.
    /// </summary>
    static IEnumerable<SKImage> Steps(Play game)
    {
        game.AwaitTutorialStep();
        while (game.SeesTutorial)
        {
            game.Run(Settles);
            // Nothing to tap yet: let the game run on and look again, without a picture.
            if (game.TutorialTarget is null)
                continue;
            game.Run(Settles);
            yield return game.Capture();
            // Runs only when the next picture is asked for, so the picture shows the step before
            // its tap.
            game.Tap(game.TutorialTarget!);
            game.Run(0.1f);
        }
        game.Run(Settles);
        yield return game.Capture();
    }

    /// <summary>
    /// Joins two runs of Steps on one game, the first after a launch with moveCount at 1, the
    /// second after CheatWin.
    /// </summary>
    static IEnumerable<SKImage> MovesAndGift(Play game)
    {
        game.AwaitTurn();
        game.Controller.moveCount = 1;
        game.Launch(Edge.Left, 1);
        foreach (var step in Steps(game))
            yield return step;
        game.Controller.CheatWin();
        foreach (var step in Steps(game))
            yield return step;
    }

    static void Sheet(Studio studio, Play game, string detail, IEnumerable<SKImage> steps)
    {
        // The list is made first because the columns depend on its count: four pictures make one
        // row of four, eight make a row of six and a row of two.
        var pictures = steps.ToList();
        studio.Sheet(detail, Math.Min(pictures.Count, SheetColumns), game.WindowSize, pictures);
    }
}
