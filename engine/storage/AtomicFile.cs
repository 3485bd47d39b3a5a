using System.Text;

namespace Honkville.Engine.Storage;

/// <summary>The one way that anything is stored: a file is either as it was or wholly new, whenever the program dies.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes beside the file, flushes to the disk, and renames over it. Makes missing folders.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        WriteBeside(path, bytes, ownerOnly);
        Replace(path);
    }

    internal static string Beside(string path) => path + ".tmp";

    internal static void Replace(string path) => File.Move(Beside(path), path, overwrite: true);

    internal static void WriteBeside(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string beside = Beside(path);

        // Whatever a failed write or anyone else left there goes first: opening a named pipe would wait for a reader.
        if (!Directory.Exists(beside))
            File.Delete(beside);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, BufferSize = 0 };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using var stream = new FileStream(beside, options);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception e) when (IsFileFault(e))
        {
            // A part written to a full disk would only take what room is left.
            if (File.Exists(beside))
                TryDelete(beside);
            throw;
        }
    }

    internal static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (IsFileFault(e))
        {
            // The next write clears it.
        }
    }

    /// <summary>Renames an unreadable file so that nothing overwrites it, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        string aside = path + ".damaged";
        for (int copy = 2; Path.Exists(aside); copy++)
            aside = $"{path}.damaged{copy}";
        File.Move(path, aside);
        return aside;
    }

    /// <summary>Whether an exception is the file system's refusal rather than a mistake of ours.</summary>
    public static bool IsFileFault(Exception e) => e is IOException or UnauthorizedAccessException;
}
