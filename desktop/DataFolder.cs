namespace Honkville.Desktop;

/// <summary>The folder that holds a player's saves, kept to one running copy of the game until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    const string LockName = "running.lock";

    // The system lets go of an open file when its process ends, however it ends, so a lock never goes stale.
    readonly FileStream held;

    public DataFolder(string path)
    {
        try
        {
            // Without a separator at the end, which a shell's completion adds, so that every path made from it is plain.
            Location = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName);

            // Only a new file proves that saves can be written: the lock may be left from a time when they could.
            File.Create(Path.Combine(Location, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();

            // Opening a named pipe or a device in its place would wait, or write, for ever.
            if (FileKind.Of(LockPath) == Kind.Other)
                Console.Error.WriteLine($"Warning: {LockName} was not a file, and is kept as {Path.GetFileName(AtomicFile.SetAside(LockPath))}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw Unwritable(path);
        }

        try
        {
            held = new FileStream(LockPath, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (UnauthorizedAccessException)
        {
            // The folder took a new file above, so it is the lock alone that is refused.
            throw new HostException(
                $"Honkville may not open {LockName} in its data folder '{Location}', the file that keeps a second copy of the game from using the folder at once; let this user read and write it, or remove it.");
        }
        catch (IOException)
        {
            throw new HostException($"Honkville is already running with the data folder '{Location}'.");
        }
    }

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Honkville");

    public string Location { get; }

    string LockPath => Path.Combine(Location, LockName);

    public void Dispose() => held.Dispose();

    static HostException Unwritable(string path) =>
        new($"Honkville cannot write to its data folder '{path}'; choose another with --data-dir.");
}
