using System.Runtime.InteropServices;

namespace Honkville.Desktop;

/// <summary>
/// While SDL tries one Linux sound or display library after another, each prints its own complaints. They would bury
/// the one sentence that tells the player what is wrong.
/// </summary>
static partial class NativeChatter
{
    const int StandardError = 2;

    public static T Hushed<T>(Func<T> attempt)
    {
        if (!OperatingSystem.IsLinux()) return attempt();

        // Once open, the console keeps its own copy of the stream, so the game's log is not hushed.
        Console.Error.Flush();
        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        int real = dup(StandardError);
        dup2((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            return attempt();
        }
        finally
        {
            dup2(real, StandardError);
            close(real);
        }
    }

    [LibraryImport("libc")]
    private static partial int dup(int file);

    [LibraryImport("libc")]
    private static partial int dup2(int file, int replaced);

    [LibraryImport("libc")]
    private static partial int close(int file);
}
