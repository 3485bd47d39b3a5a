using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Honkville.Game.App;

namespace Honkville.Tests.Game.App;

/// <summary>
/// Data files that are something else: a named pipe, which would hold the game in its open() for ever, a link to a
/// device without end, which would fill its memory, a file far larger than the game writes, and a folder, which no
/// file can be renamed over. Each is set aside whole, the game says so, and it plays on.
/// </summary>
public sealed class OddFilesTests
{
    public enum Oddity { Pipe, EndlessDevice, Oversized, Folder }

    static readonly string[] Files =
    [
        SaveFile.Name, "story_data.dat", "preferences.json", "notifications.json", "ads_data.dat", "device_id",
        "analytics/service.jsonl", "credentials/Vyrn_Token.secret", "credentials/key",
        WriteGroup.ListName,
    ];

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static TheoryData<string, Oddity> EveryFile()
    {
        var cases = new TheoryData<string, Oddity>();
        // An event log that grows too large is moved aside by its own rule, as the newest events go on.
        foreach (string file in Files)
            foreach (var oddity in Enum.GetValues<Oddity>().Where(oddity => oddity != Oddity.Oversized || !file.StartsWith("analytics/")))
                cases.Add(file, oddity);
        return cases;
    }

    [Theory]
    [MemberData(nameof(EveryFile))]
    public void AFileThatIsNotOneIsSetAsideAndTheGameGoesOn(string name, Oddity oddity)
    {
        string folder = Directory.CreateTempSubdirectory("honkville-odd-").FullName;
        string path = Path.Combine(folder, name);
        try
        {
            InTime(path, () =>
            {
                using var game = new Play(dataDirectory: folder).Saved(12);
                game.Open().SettleAtHome();
                game.Reopen();
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.Delete(path);
                switch (oddity)
                {
                    case Oddity.Pipe:
                        Assert.Equal(0, mkfifo(path, Convert.ToUInt32("600", 8)));
                        break;
                    case Oddity.EndlessDevice:
                        File.CreateSymbolicLink(path, "/dev/zero");
                        break;
                    case Oddity.Folder:
                        File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept"), "mine");
                        break;
                    default:
                        using (var file = File.Create(path))
                            file.SetLength(DataFile.LargestBytes + 1);
                        break;
                }

                game.ExpectError("");
                game.Open().Run(3);
                Assert.Contains(game.Logged, entry =>
                    entry.Level >= LogLevel.Warning && entry.Message.Contains(Path.GetFileNameWithoutExtension(name)));
                game.Restart();
            });
            Assert.True(Path.Exists(path + ".damaged"), $"{name} is kept aside.");
            if (oddity == Oddity.Folder)
                Assert.Equal("mine", File.ReadAllText(Path.Combine(path + ".damaged", "kept")));
            Assert.NotEqual(Kind.Other, FileKind.Of(path));
            Assert.InRange(new FileInfo(path).Exists ? new FileInfo(path).Length : 0, 0, DataFile.LargestBytes);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public enum FolderOddity { File, LinkOutside, LinkToNothing }

    /// <summary>
    /// A folder of the game's that is a file, which would keep every file in it from being written, or a link, which
    /// would lead its writes out of the data folder: it is kept aside, a real folder takes its place, and nothing
    /// outside the data folder is written, made or renamed.
    /// </summary>
    [Theory]
    [InlineData("analytics", FolderOddity.LinkOutside)]
    [InlineData("credentials", FolderOddity.LinkOutside)]
    [InlineData("Quests", FolderOddity.LinkOutside)]
    [InlineData("analytics", FolderOddity.LinkToNothing)]
    [InlineData("credentials", FolderOddity.File)]
    [InlineData("Quests", FolderOddity.File)]
    public void AFolderThatIsNotOneIsSetAsideAndNothingIsWrittenOutside(string name, FolderOddity oddity)
    {
        string folder = Directory.CreateTempSubdirectory("honkville-odd-").FullName;
        string outside = Directory.CreateTempSubdirectory("honkville-outside-").FullName;
        string path = Path.Combine(folder, name), elsewhere = Path.Combine(outside, name);
        try
        {
            using var game = new Play(dataDirectory: folder).Saved(12);
            game.Open().SettleAtHome();
            game.Reopen();
            Assert.True(Directory.Exists(path), $"The game keeps files in {name}.");
            Directory.Move(path, elsewhere);
            switch (oddity)
            {
                case FolderOddity.File:
                    File.WriteAllText(path, "someone's notes");
                    break;
                case FolderOddity.LinkOutside:
                    Directory.CreateSymbolicLink(path, elsewhere);
                    break;
                default:
                    Directory.CreateSymbolicLink(path, Path.Combine(outside, "nothing"));
                    Directory.Delete(elsewhere, recursive: true);
                    break;
            }
            var before = Snapshot(outside);

            game.Open().SettleAtHome();
            game.Player.Coin += 5;
            game.Player.SaveData();
            game.Restart();

            Assert.Equal(before, Snapshot(outside));
            Assert.True(Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null, $"{name} is a real folder.");
            Assert.NotEmpty(Directory.EnumerateFiles(path));
            string aside = path + ".damaged", nothing = Path.Combine(outside, "nothing");
            Assert.Equal(
                oddity switch { FolderOddity.File => "someone's notes", FolderOddity.LinkOutside => elsewhere, _ => nothing },
                oddity == FolderOddity.File ? File.ReadAllText(aside) : new FileInfo(aside).LinkTarget);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
            Directory.Delete(outside, recursive: true);
        }
    }

    static Dictionary<string, string> Snapshot(string folder) =>
        Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()
            .ToDictionary(entry => entry, entry => File.Exists(entry) ? Convert.ToHexString(File.ReadAllBytes(entry)) : "");

    [Fact]
    public void ALockThatIsNotAFileIsSetAsideAndTheFolderIsHeld()
    {
        string folder = Directory.CreateTempSubdirectory("honkville-odd-").FullName;
        string path = Path.Combine(folder, "running.lock");
        try
        {
            Assert.Equal(0, mkfifo(path, Convert.ToUInt32("600", 8)));
            InTime(path, () =>
            {
                using var held = new Honkville.Desktop.DataFolder(folder);
                Assert.Throws<Honkville.Desktop.HostException>(() => new Honkville.Desktop.DataFolder(folder));
            });
            Assert.Equal((Kind.Other, Kind.File), (FileKind.Of(path + ".damaged"), FileKind.Of(path)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Plays on a thread of its own, and fails rather than waits when the game is stuck.</summary>
    static void InTime(string pipe, Action play)
    {
        ExceptionDispatchInfo? fault = null;
        var player = new Thread(() =>
        {
            try
            {
                play();
            }
            catch (Exception e)
            {
                fault = ExceptionDispatchInfo.Capture(e);
            }
        });
        player.Start();
        if (!player.Join(Patience))
        {
            // A writer lets a reader's open() go, so that the thread can end.
            close(open(pipe, WriteOnly | NonBlocking));
            player.Join(Patience);
            Assert.Fail($"The game was stuck for {Patience.TotalSeconds} s on {Path.GetFileName(pipe)}.");
        }
        fault?.Throw();
    }

    const int WriteOnly = 1, NonBlocking = 0x800;

    [DllImport("libc")]
    static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    [DllImport("libc")]
    static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc")]
    static extern int close(int file);
}
