using System.Runtime.InteropServices;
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

    /// <summary>Renames the new copy over the file; a folder or anything else in the file's place is kept aside first.</summary>
    internal static void Replace(string path)
    {
        if (FileKind.Of(path) == Kind.Other && File.Exists(Beside(path)))
            Log.Warning($"{Path.GetFileName(path)} was not a file, so it is kept as {Path.GetFileName(SetAside(path))}.");
        File.Move(Beside(path), path, overwrite: true);
    }

    internal static void WriteBeside(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        DataFolders.OwnFolderOf(path, make: true);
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

    /// <summary>
    /// Renames whatever is at the path, so that nothing overwrites it, and returns its new path: an unreadable file, or
    /// anything else in a file's place, a folder with all that it holds, a link, a pipe.
    /// </summary>
    public static string SetAside(string path)
    {
        string aside = path + ".damaged";
        for (int copy = 2; IsTaken(aside); copy++)
            aside = $"{path}.damaged{copy}";
        if (OperatingSystem.IsWindows())
        {
            if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
        }
        else if (rename(path, aside) != 0)
        {
            int error = Marshal.GetLastPInvokeError();
            throw error == NoSuchFile
                ? new FileNotFoundException($"Could not find '{path}'.", path)
                : new IOException($"{Marshal.GetPInvokeErrorMessage(error)}: '{path}'");
        }
        return aside;
    }

    const int NoSuchFile = 2;

    /// <summary>Anything at all is there, a link to nothing among them.</summary>
    static bool IsTaken(string path) => Path.Exists(path) || new FileInfo(path).LinkTarget != null;

    [DllImport("libc", SetLastError = true)]
    static extern int rename([MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);

    /// <summary>Whether an exception is the file system's refusal rather than a mistake of ours.</summary>
    public static bool IsFileFault(Exception e) => e is IOException or UnauthorizedAccessException;
}
