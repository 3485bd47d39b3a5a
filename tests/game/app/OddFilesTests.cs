using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;
using Honkville.Game.App;

namespace Honkville.Tests.Game.App;

/// <summary>
/// Data files that are something else: a named pipe, which would hold the game in its open() for ever, a link to a
/// device without end, which would fill its memory, and a file far larger than the game writes. Each is set aside, the
/// game says so, and it plays on.
/// </summary>
public sealed class OddFilesTests
{
    public enum Oddity { Pipe, EndlessDevice, Oversized }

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
            Assert.NotEqual(Kind.Other, FileKind.Of(path));
            Assert.InRange(new FileInfo(path).Exists ? new FileInfo(path).Length : 0, 0, DataFile.LargestBytes);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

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
