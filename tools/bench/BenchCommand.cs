/*
 * Measures the game and prints each figure with a mark where it misses its target. Run takes
 * start-up times from child processes, then frame times and memory from one shared window, and
 * last the speed without a window. Frame and start-up times are judged against a bare floor
 * measured in the same run, so the limits adapt to the machine. The children run this same command
 * with a hidden option, which leads to ShowFirstPicture.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Honkville.Tools.Bench;

/// <summary><c>tools bench</c>: frame times, start-up, memory and windowless speed, each beside its target.</summary>
static class BenchCommand
{
    /// <summary>
    /// The first three are multiples of the floor's figures, the last a multiple of real time.
    /// </summary>
    const double MedianOverFloor = 2, P99OverFloor = 5, StartUpOverFloor = 3, LeastWindowlessSpeed = 100;
    const int MostMebibytes = 350, MostGrowthMebibytes = 10, SceneChanges = 200, StartUps = 5;
    const string FirstPictureOption = "--first-picture";

    /// <summary>
    /// A scene that is not listed here has no limit on its allocations.
    /// </summary>
    static readonly Dictionary<string, double> MostBytesPerFrame = new() { ["idle_level"] = 0, ["home"] = 1023 };

    public static Command Create()
    {
        var json = new Option<string>("--json") { HelpName = "FILE", Description = "Also writes the frame figures there." };
        var firstPicture = new Option<string>(FirstPictureOption) { Hidden = true };
        var command = new Command("bench", "Measures the game in a real window, against a floor drawn in the same run.") { json, firstPicture };
        command.SetAction(given =>
        {
            try
            {
                return given.GetValue(firstPicture) is { } what ? ShowFirstPicture(what) : Run(given.GetValue(json));
            }
            catch (Honkville.Desktop.HostException e)
            {
                Console.Error.WriteLine(e.Message);
                return 1;
            }
        });
        return command;
    }

    static int Run(string? jsonPath)
    {
        bool allMet = true;
        void Report(string line, bool met)
        {
            Console.WriteLine($"{line}{(met ? "" : "   << misses its target")}");
            // One miss settles the exit code as 1, but the later measurements still run.
            allMet &= met;
        }

        // A window is opened first, so that a missing display is one sentence and not a row of failed start-ups.
        new TimedWindow().Dispose();
        var (floorStart, gameStart) = (StartUp("floor"), StartUp("game"));
        Report($"first picture  {gameStart:0} ms, the floor's {floorStart:0} ms", gameStart <= StartUpOverFloor * floorStart);

        using var window = new TimedWindow();
        var floor = BenchScenes.Floor(window);
        var scenes = new Dictionary<string, FrameFigures>();
        Report($"floor          median {floor.medianMs:0.00} ms, p99 {floor.p99Ms:0.00} ms, {floor.bytesPerFrame} B a frame", true);
        foreach (var (name, frames) in BenchScenes.All(window))
        {
            scenes[name] = frames;
            // Both are divided by the floor's median, the p99 too: with a floor of 1 ms, a p99 of
            // 4.8 ms is 4.8 x and passes.
            var (median, p99) = (frames.medianMs / floor.medianMs, frames.p99Ms / floor.medianMs);
            Report(
                $"{name,-14} median {frames.medianMs:0.00} ms ({median:0.0} x), p99 {frames.p99Ms:0.00} ms ({p99:0.0} x), {frames.bytesPerFrame} B a frame",
                median <= MedianOverFloor && p99 <= P99OverFloor && frames.bytesPerFrame <= MostBytesPerFrame.GetValueOrDefault(name, double.MaxValue));
        }
        if (jsonPath != null)
            File.WriteAllText(jsonPath, Json.Write(new Dictionary<string, object> { ["floor"] = floor, ["scenes"] = scenes }, indented: true));

        // One reading every 200 / 5 = 40 changes. Each must stay below the ceiling, and the last
        // may exceed the first by at most 10 MiB: from 300 to 312 misses.
        long[] memory = [.. BenchScenes.MemoryOverSceneChanges(window, SceneChanges, every: SceneChanges / 5)];
        Report(
            $"memory         {string.Join(", ", memory)} MiB over {SceneChanges} scene changes",
            memory.Max() < MostMebibytes && memory[^1] - memory[0] <= MostGrowthMebibytes);

        double speed = WindowlessSpeed();
        Report($"no window      {speed:0} times real time on one core", speed >= LeastWindowlessSpeed);
        return allMet ? 0 : 1;
    }

    // In a process of its own, from its start until it reports its first whole picture.
    static double StartUp(string what) => Enumerable.Range(0, StartUps).Select(_ =>
    {
        string program = Path.Combine(AppContext.BaseDirectory, typeof(BenchCommand).Assembly.GetName().Name!);
        var watch = Stopwatch.StartNew();
        using var child = Process.Start(new ProcessStartInfo(program, ["bench", FirstPictureOption, what]) { RedirectStandardOutput = true })!;
        // The clock is read as the line arrives, so the child's shutdown is not counted. A child
        // that ends without a line gives NaN.
        double milliseconds = child.StandardOutput.ReadLine() is null ? double.NaN : watch.Elapsed.TotalMilliseconds;
        child.WaitForExit();
        // The third of five sorted times is the median. NaN sorts first, so three failed starts
        // make the result NaN, which meets no target.
        return milliseconds;
    }).Order().ElementAt(StartUps / 2);

    static int ShowFirstPicture(string what)
    {
        using var window = new TimedWindow();
        using var game = what == "floor" ? BenchScenes.OpenFloor(window) : BenchScenes.AwaitPicture(new Play(display: window).OpenSplash());
        // The parent's clock stops at this line, so it must follow the picture.
        Console.WriteLine("shown");
        return 0;
    }

    /// <summary>
    /// Divides the game time played by the time it took, over 20 levels from 20 to 210: 600 s
    /// played in 5 s gives 120. The watch runs only while launching, which leaves out opening the
    /// levels.
    /// </summary>
    static double WindowlessSpeed()
    {
        var watch = new Stopwatch();
        var dice = new Dice(1);
        double played = 0;
        for (int level = 20; level <= 210; level += 10)
        {
            using var game = Play.Level(level);
            double start = Time.Real;
            watch.Start();
            // The open buttons are read anew each round, and a level also ends when none is left.
            while (game is { Outcome: Outcome.Playing, OpenButtons: [_, ..] buttons })
                game.Launch(dice.Pick(buttons).StartMovePosition);
            watch.Stop();
            played += Time.Real - start;
        }
        return played / watch.Elapsed.TotalSeconds;
    }
}
