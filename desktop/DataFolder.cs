using System.Runtime.InteropServices;

namespace Honkville.Desktop;

/// <summary>The folder that holds a player's saves, kept to one running copy of the game until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "running.lock";
    const string Link = "a link", Folder = "a folder", NotAFile = "not a file", HardLinked = "a file with other links";
    const int Exclusive = 2, NoWait = 4, WouldWait = 11;

    // The system lets go of an open file when its process ends, however it ends, so a lock never goes stale.
    readonly FileStream held;

    public DataFolder(string path)
    {
        string? inTheWay;
        try
        {
            // Without a separator at the end, which a shell's completion adds, so that every path made from it is plain.
            Location = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);

            // Only a new file proves that saves can be written: the lock may be left from a time when they could.
            File.Create(Path.Combine(Location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            inTheWay = InTheWay(LockPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path);
        }

        if (inTheWay != null)
        {
            string aside = Path.GetFileName(SetAside(inTheWay));
            Console.Error.WriteLine($"Warning: {LockName} was {inTheWay}, and is kept as {aside}.");
        }
        held = OpenLock();
    }

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Honkville");

    public string Location { get; }

    string LockPath => Path.Combine(Location, LockName);

    HostException AlreadyRunning => new($"Honkville is already running with the data folder '{Location}'.");

    public void Dispose() => held.Dispose();

    /// <summary>
    /// What stands at the path if it is not a file, looked at without following a link, or null: through a link the lock
    /// would be made or held wherever it leads, and opening a named pipe or a device would wait, or write, for ever.
    /// </summary>
    static string? InTheWay(string path) =>
        new FileInfo(path).LinkTarget != null ? Link
        : Directory.Exists(path) ? Folder
        : FileKind.Of(path) == Kind.Other ? NotAFile
        : FileKind.HasOtherLinks(path) ? HardLinked
        : null;

    /// <summary>Renames what is in the lock's place as it is, a link and not what it leads to; returns the new path.</summary>
    string SetAside(string inTheWay)
    {
        try
        {
            return AtomicFile.SetAside(LockPath);
        }
        catch (Exception error) when (AtomicFile.IsFileFault(error))
        {
            throw new HostException(
                $"Honkville's {LockName} in its data folder '{Location}' is {inTheWay} and cannot be moved aside; remove it.");
        }
    }

    /// <summary>Opens the lock, made when there is none, and holds it. It is never a file that a link leads to.</summary>
    FileStream OpenLock()
    {
        try
        {
            if (!OperatingSystem.IsLinux())
                return new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);

            // FileShare.None takes this lock, which a stream over a file opened this way does not: a second copy, new or
            // older, finds it taken.
            FileStream opened = FileKind.OpenToAppend(LockPath);
            if (flock((int)opened.SafeFileHandle.DangerousGetHandle(), Exclusive | NoWait) == 0)
                return opened;
            int error = Marshal.GetLastPInvokeError();
            opened.Dispose();
            throw error == WouldWait ? AlreadyRunning : Unwritable(Location);
        }
        catch (InvalidDataException)
        {
            // Something took its place after it was looked at, and is refused rather than followed.
            throw new HostException(
                $"Honkville's {LockName} in its data folder '{Location}' became something other than a file as it was opened; "
                + "remove it.");
        }
        catch (UnauthorizedAccessException)
        {
            // The folder took a new file above, so it is the lock alone that is refused.
            throw new HostException(
                $"Honkville may not open {LockName} in its data folder '{Location}', the file that keeps a second copy of the game from using the folder at once; let this user read and write it, or remove it.");
        }
        catch (IOException)
        {
            // Elsewhere, that is how a second open of the file is refused; here, the system has refused it for another reason.
            throw OperatingSystem.IsLinux() ? Unwritable(Location) : AlreadyRunning;
        }
    }

    static HostException Unwritable(string path) =>
        new($"Honkville cannot write to its data folder '{path}'; choose another with --data-dir.");

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int descriptor, int operation);
}
