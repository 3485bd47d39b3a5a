using System.CommandLine;
using System.Diagnostics;
using System.Reflection;
using Honkville.Game.Story;

namespace Honkville.Tools.Crashes;

/// <summary>
/// <c>tools crashes</c>: kills the game again and again in the middle of its saves, and checks after each kill that
/// every file loads, as it was just before the last save or just after it. The kills come at random moments, and then
/// at each step of a group's write in turn, when it is first written and when it is written again after the disk
/// refused it.
/// </summary>
static class CrashesCommand
{
    const string Saving = "saving", Saved = "saved", Done = "done";

    /// <summary>What a process that the system killed ends with: 128 and the number of the signal.</summary>
    const int KilledExitCode = 128 + 9;

    /// <summary>A preference that follows each group, so that the preferences file is written between the groups.</summary>
    const string GroupKey = "crash_group";

    /// <summary>A preference that changes before a retry, so that the preferences file is written and what waits with it.</summary>
    const string RetryKey = "crash_retry";

    /// <summary>Far enough on for the home screen, its quests and its story to be running while the saves go on.</summary>
    const int PlayersLevel = 12;

    /// <summary>A kill comes this long, at most, after the game has begun to save.</summary>
    const int LongestWaitMilliseconds = 400;

    public static Command Create()
    {
        var times = new Option<int>("--times") { Description = "How many kills.", DefaultValueFactory = _ => 200 };
        var seed = new Option<ulong>("--seed") { Description = "Which moments to kill at.", DefaultValueFactory = _ => 1 };
        var child = new Option<string>("--saving-in") { Description = "Saves over and over in this folder.", Hidden = true };
        var atStep = new Option<int>("--at-step") { Description = "Saves one group, and dies at this step of it.", Hidden = true };
        var onRetry = new Option<bool>("--on-retry") { Description = "The group is refused first and dies as it is written again.", Hidden = true };
        var command = new Command("crashes", "Kills the game 200 times while it saves, then at each step of a group's write, and checks every file afterwards.")
        {
            times, seed, child, atStep, onRetry,
        };
        command.SetAction(given => (given.GetValue(child), given.GetValue(atStep)) switch
        {
            ({ } folder, > 0 and var step) => SaveOnce(folder, step, given.GetValue(onRetry)),
            ({ } folder, _) => SaveForever(folder, given.GetValue(seed)),
            _ => KillRepeatedly(given.GetValue(times), given.GetValue(seed)),
        });
        return command;
    }

    static int KillRepeatedly(int times, ulong seed)
    {
        string folder = Directory.CreateTempSubdirectory("honkville-crashes-").FullName;
        var dice = new Random((int)seed);
        var watch = Stopwatch.StartNew();
        try
        {
            using (var first = new Play(dataDirectory: folder).Saved(PlayersLevel).Open())
            {
                SaveGroup(first, 0);
                NoteGroup(0);
            }
            int known = 0;
            for (int kill = 1; kill <= times; kill++)
            {
                var (before, after) = KillWhileSaving(folder, seed + (ulong)kill, dice.Next(LongestWaitMilliseconds));
                int whole = Math.Max(before, known);
                string? fault;
                (known, fault) = Check(folder, whole, after);
                if (fault != null)
                {
                    Console.Error.WriteLine($"Kill {kill} (seed {seed}): {fault}");
                    return 1;
                }
            }
            Console.WriteLine($"{times} kills in {watch.Elapsed.TotalSeconds:0} s, among {known} saves of the record and the story " +
                "together: every file loaded, as before or after the save that the kill came in.");
            return KillAtEachStep(folder, known);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Kills the game at each step of writing one group, first on its first attempt and then on one after the disk
    /// refused it, until a group is written with no kill, and checks every file after each.
    /// </summary>
    static int KillAtEachStep(string folder, int known)
    {
        var watch = Stopwatch.StartNew();
        int kills = 0;
        foreach (bool onRetry in (bool[])[false, true])
        {
            for (int step = 1; ; step++)
            {
                string attempt = onRetry ? "a retry" : "a first attempt";
                int before, after;
                bool killed;
                try
                {
                    (before, after, killed) = Run(folder, ["--at-step", $"{step}", .. onRetry ? ["--on-retry"] : (string[])[]]);
                }
                catch (InvalidOperationException failure)
                {
                    Console.Error.WriteLine($"Step {step} of {attempt}: {failure.Message}");
                    return 1;
                }
                string? fault;
                (known, fault) = Check(folder, Math.Max(before, known), after);
                if (fault != null)
                {
                    Console.Error.WriteLine($"A kill at step {step} of {attempt}: {fault}");
                    return 1;
                }
                if (!killed)
                {
                    Console.WriteLine($"{step - 1} kills at each step of {attempt} of a group's write, and none after it: every file loaded.");
                    break;
                }
                kills++;
            }
        }
        Console.WriteLine($"{kills} kills at the steps of a group's write in {watch.Elapsed.TotalSeconds:0} s.");
        return 0;
    }

    /// <returns>The last group of saves known to be whole, and the last one begun.</returns>
    static (int Before, int After) KillWhileSaving(string folder, ulong seed, int waitMilliseconds)
    {
        using var game = Process.Start(Child(folder, ["--seed", seed.ToString()]))!;
        var lines = new List<string>();
        using var begun = new ManualResetEventSlim();
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            lock (lines)
                lines.Add(text);
            if (text.StartsWith(Saving))
                begun.Set();
        };
        game.BeginOutputReadLine();
        var complaints = game.StandardError.ReadToEndAsync();
        if (!begun.Wait(TimeSpan.FromMinutes(1)))
            throw new TimeoutException($"The game never began to save: {complaints.Result}");
        Thread.Sleep(waitMilliseconds);
        game.Kill();
        game.WaitForExit();
        lock (lines)
            return (Last(lines, Saved), Last(lines, Saving));
    }

    /// <returns>The last group of saves known to be whole, the last one begun, and whether the game was killed.</returns>
    static (int Before, int After, bool Killed) Run(string folder, string[] arguments)
    {
        using var game = Process.Start(Child(folder, arguments))!;
        var complaints = game.StandardError.ReadToEndAsync();
        var lines = game.StandardOutput.ReadToEnd().Split('\n').ToList();
        game.WaitForExit();
        bool done = lines.Contains(Done), killed = game.ExitCode == KilledExitCode;
        if (done == killed)
            throw new InvalidOperationException($"The game ended with {game.ExitCode} before it was killed: {complaints.Result}");
        return (Last(lines, Saved), Last(lines, Saving), killed);
    }

    static ProcessStartInfo Child(string folder, string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (string argument in (string[])["crashes", "--saving-in", folder, .. arguments])
            start.ArgumentList.Add(argument);
        return start;
    }

    static int Last(List<string> lines, string word) =>
        lines.Where(line => line.StartsWith(word + ' ')).Select(line => int.Parse(line[(word.Length + 1)..])).DefaultIfEmpty(-1).Max();

    /// <summary>Opens the game on what the kill left: nothing may be set aside or said to be damaged.</summary>
    /// <returns>The group that the files hold, and what is wrong, if anything.</returns>
    static (int Group, string? Fault) Check(string folder, int before, int after)
    {
        try
        {
            using var game = new Play(dataDirectory: folder).Open();
            int coins = game.Data.coin, stars = StoryBehaviour.GetHammer().Amount;
            if (game.Logged.Find(entry => entry.Level >= LogLevel.Warning) is { } warning)
                return (coins, warning.Message);
            if (Directory.EnumerateFiles(folder, "*.damaged*", SearchOption.AllDirectories).FirstOrDefault() is { } damaged)
                return (coins, $"{damaged} was set aside.");
            if (Directory.EnumerateFiles(folder, "*.tmp", SearchOption.AllDirectories).FirstOrDefault() is { } copy)
                return (coins, $"{copy} was left beside its file.");
            if (coins != before && coins != after)
                return (coins, $"The record holds {coins} coins, but the save was of {after} and the one before of {before}.");
            if (stars != coins)
                return (coins, $"The two files of one save disagree: {coins} coins and {stars} story stars.");
            int noted = Prefs.GetInt(GroupKey, -1);
            return (coins, noted == coins || noted == coins - 1 ? null : $"The preferences hold group {noted}, the record {coins}.");
        }
        catch (Exception fault) when (fault is InvalidOperationException or TimeoutException)
        {
            return (before, fault.Message);
        }
    }

    static void SaveGroup(Play game, int group)
    {
        using var files = WriteGroup.Begin();
        using var record = game.Player.SaveAsOne();
        game.Player.Coin = group;
        StoryBehaviour.GetHammer().Amount = group;
        StoryBehaviour.SaveData(null);
    }

    static void NoteGroup(int group)
    {
        Prefs.SetInt(GroupKey, group);
        Prefs.Save();
    }

    /// <summary>
    /// The child: saves one group of the record and the story, and kills itself just before the given step of it, as
    /// the system would kill it there. On a retry, a folder is in the way of the record's new copy when the group is
    /// first written; it goes, and the group is written again at the next file's save.
    /// </summary>
    static int SaveOnce(string folder, int step, bool onRetry)
    {
        var game = new Play(dataDirectory: folder).Open();
        int group = game.Data.coin + 1, seen = 0;
        WriteGroup.BeforeEachStep = next =>
        {
            if (next.IsRetry == onRetry && ++seen == step)
                Process.GetCurrentProcess().Kill();
        };
        var inTheWay = onRetry ? Directory.CreateDirectory(game.SavePath + ".tmp") : null;
        Console.WriteLine($"{Saving} {group}");
        SaveGroup(game, group);
        if (inTheWay != null)
        {
            inTheWay.Delete();
            // Any change of the preferences' file will do: its write is the next chance for what waits.
            Prefs.SetInt(RetryKey, Prefs.GetInt(RetryKey) + 1);
            Prefs.Save();
        }
        if (!Unsaved.IsEmpty)
            throw new InvalidOperationException($"Group {group} was not written: {string.Join(", ", Unsaved.Paths.Select(Path.GetFileName))} wait.");
        Console.WriteLine($"{Saved} {group}");
        NoteGroup(group);
        Console.WriteLine(Done);
        return 0;
    }

    /// <summary>
    /// The child: saves the record and the story together, over and over, saying when each group begins and ends, and
    /// notes each group in the preferences after it.
    /// </summary>
    static int SaveForever(string folder, ulong seed)
    {
        var game = new Play(seed, dataDirectory: folder).Open();
        var output = Console.Out;
        for (int group = game.Data.coin + 1; ; group++)
        {
            output.WriteLine($"{Saving} {group}");
            output.Flush();
            SaveGroup(game, group);
            output.WriteLine($"{Saved} {group}");
            output.Flush();
            NoteGroup(group);
            game.Step();
        }
    }
}
