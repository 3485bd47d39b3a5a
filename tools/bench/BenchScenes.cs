using Honkville.Game.App;
using Honkville.Game.Puzzle;

namespace Honkville.Tools.Bench;

/// <summary>What the benchmark plays in its window.</summary>
static class BenchScenes
{
    const float WarmUpSeconds = 2, MeasuredSeconds = 6;
    const int FloorSprites = 200, FloorColumns = 12;

    /// <summary>Every home feature is open by now.</summary>
    const int HomeLevel = 60;

    /// <summary>The largest board, with the most on it; every home feature is open too.</summary>
    const int BusiestLevel = 210;

    /// <summary>One full-screen picture and 200 cell-sized sprites, with no game.</summary>
    public static Windowless OpenFloor(TimedWindow window)
    {
        var floor = new Windowless(display: window);
        Scene.Spawn(Ui.Canvas(0, Ui.Sprite(Art.Level.Backdrop)).With([.. Enumerable.Range(0, FloorSprites).Select(i =>
            Ui.Image(Art.Cars.Red, 124).At(Anchor.TopLeft, 66 + i % FloorColumns * 86.3f, -70 - i / FloorColumns * 111.3f))]));
        return AwaitPicture(floor);
    }

    public static T AwaitPicture<T>(T game) where T : Windowless
    {
        do
            game.Step();
        while (Renderer.Current.LacksPicture);
        return game;
    }

    public static FrameFigures Floor(TimedWindow window)
    {
        using var floor = OpenFloor(window);
        return AtRest(window, floor);
    }

    public static IEnumerable<(string Name, FrameFigures Figures)> All(TimedWindow window)
    {
        // One game for every scene, as a player has. A second game's renderer in the same window drew some scenes
        // three times slower, some runs, with the same pictures and the same draws.
        using var game = Open(window, BusiestLevel).SettleAtHome();
        yield return ("home", AtRest(window, game));
        yield return ("first_popup", window.Measure(() =>
        {
            game.Tap("Settings");
            game.Run(WarmUpSeconds);
        }));
        game.Tap("SettingPopup/Close");
        game.OpenStory();
        yield return ("story", AtRest(window, game));
        game.LeaveStory();
        game.OpenPage("Shop");
        yield return ("shop", AtRest(window, game));

        game.StartLevel(seed: 1);
        yield return ("idle_level", AtRest(window, game));
        yield return ("cascade", window.Measure(() =>
        {
            foreach (var booster in (CarType[])[CarType.RainBow, CarType.Disco, CarType.TowTruck, CarType.Police])
            {
                if (game.Outcome == Outcome.Playing)
                    game.Launch(game.OpenButtons[game.OpenButtons.Count / 3].StartMovePosition, booster);
            }
        }));
    }

    /// <summary>The process's resident memory in MiB after every so many changes between the home screen and a level.</summary>
    public static IEnumerable<long> MemoryOverSceneChanges(TimedWindow window, int changes, int every)
    {
        using var game = Open(window, HomeLevel);
        (window.KeepsPace, game.FramesPerSecond) = (false, 10);
        for (int change = 1; change <= changes; change++)
        {
            string next = change % 2 == 1 ? SceneNames.Level : SceneNames.Home;
            LoadScene.Instance.LoadSceneByName(next);
            game.AwaitScene(next);
            if (change % every == 0)
                yield return Environment.WorkingSet >> 20;
        }
    }

    static Play Open(TimedWindow window, int level)
    {
        var game = new Play(display: window).Saved(level, record => record.isStarterPackRecv = true).OpenSplash();
        game.RunUntil(() => game.SceneName != SceneNames.Splash);
        return game;
    }

    static FrameFigures AtRest(TimedWindow window, Windowless game)
    {
        game.RunUntil(() => !Renderer.Current.IsWaitingForArt);
        game.Run(WarmUpSeconds);
        return window.Measure(() => game.Run(MeasuredSeconds));
    }
}
