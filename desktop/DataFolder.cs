namespace Honkville.Desktop;

/// <summary>The folder that holds a player's saves, kept to one running copy of the game until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "running.lock";
    const string Folder = "a folder", NotAFile = "not a file";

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
            Console.Error.WriteLine($"Warning: {LockName} was {inTheWay}, and is kept as {Path.GetFileName(SetAside(inTheWay))}.");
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
    /// What stands in the place of a file other than one, or null: opening a named pipe or a device would wait, or write,
    /// for ever.
    /// </summary>
    static string? InTheWay(string path) =>
        Directory.Exists(path) ? Folder
        : FileKind.Of(path) == Kind.Other ? NotAFile
        : null;

    /// <summary>Renames what is in the lock's place, a folder as well as a file, and returns the new path.</summary>
    string SetAside(string inTheWay)
    {
        string aside = LockPath + ".damaged";
        for (int copy = 2; Path.Exists(aside); copy++)
            aside = $"{LockPath}.damaged{copy}";
        try
        {
            // A file's move takes no folder.
            if (Directory.Exists(LockPath))
                Directory.Move(LockPath, aside);
            else
                File.Move(LockPath, aside);
            return aside;
        }
        catch (Exception error) when (AtomicFile.IsFileFault(error))
        {
            throw new HostException(
                $"Honkville's {LockName} in its data folder '{Location}' is {inTheWay} and cannot be moved aside; remove it.");
        }
    }

    /// <summary>Opens the lock, which is made when there is none, and holds it.</summary>
    FileStream OpenLock()
    {
        try
        {
            return new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            // The folder took a new file above, so it is the lock alone that is refused.
            throw new HostException(
                $"Honkville may not open {LockName} in its data folder '{Location}', the file that keeps a second copy of the game from using the folder at once; let this user read and write it, or remove it.");
        }
        catch (IOException)
        {
            throw AlreadyRunning;
        }
    }

    static HostException Unwritable(string path) =>
        new($"Honkville cannot write to its data folder '{path}'; choose another with --data-dir.");
}
