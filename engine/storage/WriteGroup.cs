namespace Honkville.Engine.Storage;

/// <summary>
/// Makes a change that spans several files all or nothing. The new files wait beside the old ones until a list of them
/// is on the disk; from then on, a run that dies leaves the rest of the renaming to the next.
/// </summary>
public static class WriteGroup
{
    public const string ListName = "pending_writes.txt";

    static string ListPath => Device.DataPath(ListName);
    static Waiting Group => Runtime.Current.State<Waiting>();

    /// <summary>Until the result is disposed, whatever goes through <see cref="Write"/> waits.</summary>
    public static IDisposable Begin()
    {
        Group.Depth++;
        return new Scope();
    }

    /// <summary>Outside a group, this is <see cref="AtomicFile"/>'s write.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        // Taken off first, so that a write which fails halfway is never put in place.
        Group.Paths.Remove(path);
        AtomicFile.WriteBeside(path, bytes);
        if (Group.Depth > 0)
            Group.Paths.Add(path);
        else
            AtomicFile.Replace(path);
    }

    /// <summary>Completes the group that the last run died in, if any. Must come before anything is read.</summary>
    public static void Recover() => Attempt(() =>
    {
        if (File.Exists(ListPath))
            PutInPlace(File.ReadAllLines(ListPath).Select(Device.DataPath));
    });

    static void Commit(string[] paths)
    {
        var names = paths.Select(path => Path.GetRelativePath(Device.DataDirectory, path));
        if (paths.Length > 1)
            Attempt(() => AtomicFile.Write(ListPath, string.Join('\n', names)));
        PutInPlace(paths);
    }

    static void PutInPlace(IEnumerable<string> paths)
    {
        foreach (string path in paths.Where(path => File.Exists(AtomicFile.Beside(path))))
            Attempt(() => AtomicFile.Replace(path));
        if (File.Exists(ListPath))
            Attempt(() => File.Delete(ListPath));
    }

    static void Attempt(Action fileWork)
    {
        try
        {
            fileWork();
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            Log.Error($"A group of files cannot be written together. {e.Message}");
        }
    }

    sealed class Waiting
    {
        public readonly List<string> Paths = [];
        public int Depth;
    }

    sealed class Scope : IDisposable
    {
        public void Dispose()
        {
            if (--Group.Depth > 0)
                return;
            Commit([.. Group.Paths]);
            Group.Paths.Clear();
        }
    }
}
