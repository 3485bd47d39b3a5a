namespace Honkville.Engine.Storage;

/// <summary>
/// Makes a change that spans several files all or nothing. The new files wait beside the old ones until a list of them
/// is on the disk; from then on, a run that dies leaves the rest of the renaming to the next. When one of them cannot
/// be written, none is put in place, and all of them wait in <see cref="Unsaved"/>.
/// </summary>
public static class WriteGroup
{
    public const string ListName = "pending_writes.txt";

    /// <summary>Far longer than any list that the game writes.</summary>
    const int LongestList = 64 << 10;

    static string ListPath => Device.DataPath(ListName);
    static Waiting Group => Runtime.Current.State<Waiting>();

    /// <summary>Writes are being gathered into a group that has not been put in place yet.</summary>
    public static bool IsGathering => Group.Depth > 0;

    /// <summary>Until the result is disposed, whatever goes through <see cref="Write"/> waits.</summary>
    public static IDisposable Begin()
    {
        Group.Depth++;
        return new Scope();
    }

    /// <summary>Outside a group, this is <see cref="DataFile"/>'s write.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (DataFile.IsLeftAlone(path))
            return;

        // Taken off first, so that a write which fails halfway is never put in place.
        var group = Group;
        group.Files.RemoveAll(file => file.Path == path);
        try
        {
            AtomicFile.WriteBeside(path, bytes);
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            Unsaved.Keep(path, bytes);
            group.HasFailed |= group.Depth > 0;
            throw;
        }
        if (group.Depth > 0)
        {
            group.Files.Add((path, bytes.ToArray()));
            return;
        }
        AtomicFile.Replace(path);
        Unsaved.Written(path);
        Unsaved.WriteAgain();
    }

    /// <summary>
    /// Completes the group that the last run died in, if any. Must come before anything is read. The list is only
    /// trusted with names that pass <paramref name="isGroupedFile"/>, inside the data folder.
    /// </summary>
    /// <param name="isGroupedFile">Whether a name, relative to the data folder with '/' between folders, is one of the files that the game writes in groups.</param>
    public static void Recover(Func<string, bool> isGroupedFile) => Attempt(() =>
    {
        if (DataFile.Load(ListPath, "The list of files to put in place", Lines) is not { } names)
            return;
        var byOwn = names.Where(name => name.Length > 0).ToLookup(name => IsOwnFile(name, isGroupedFile));
        if (byOwn[false].Any())
            Log.Warning($"The list of files to put in place names {byOwn[false].Count()} that are not the game's; they are left alone.");
        PutInPlace(byOwn[true].Select(Device.DataPath));
    });

    static string[] Lines(byte[] bytes) => bytes.Length <= LongestList
        ? System.Text.Encoding.UTF8.GetString(bytes).Split('\n')
        : throw new InvalidDataException("It is far longer than any list of the game's files.");

    /// <summary>How the list names a file: relative to the data folder, with '/' between folders.</summary>
    static string NameOf(string path) => Path.GetRelativePath(Device.DataDirectory, path).Replace('\\', '/');

    /// <summary>
    /// A name that the game could have written: the very name that it gives the file again, and so inside the folder,
    /// however the folder itself is spelled.
    /// </summary>
    static bool IsOwnFile(string name, Func<string, bool> isGroupedFile) =>
        !name.Contains('\0') && !name.Split('/').Contains("..") && NameOf(Device.DataPath(name)) == name
        && isGroupedFile(name);

    static void Commit((string Path, byte[] Bytes)[] files)
    {
        if (Group.HasFailed)
        {
            HoldBack(files);
            return;
        }
        var paths = files.Select(file => file.Path).ToArray();
        if (paths.Length > 1)
        {
            try
            {
                AtomicFile.Write(ListPath, string.Join('\n', paths.Select(NameOf)));
            }
            catch (Exception e) when (AtomicFile.IsFileFault(e))
            {
                // Without the list, a run that died between the renames would leave a group that nothing can finish.
                Log.Error($"A group of files cannot be written together, so it waits. {e.Message}");
                HoldBack(files);
                return;
            }
        }
        PutInPlace(paths);
        Unsaved.WriteAgain();
    }

    /// <summary>What was written of a group in which a file failed waits with it, so that the files never disagree.</summary>
    static void HoldBack((string Path, byte[] Bytes)[] files)
    {
        foreach (var (path, bytes) in files)
        {
            Unsaved.Keep(path, bytes);
            Attempt(() => File.Delete(AtomicFile.Beside(path)));
        }
        if (files.Length > 0)
            Log.Warning($"{string.Join(", ", files.Select(file => Path.GetFileName(file.Path)))} wait to be written with the file that failed.");
    }

    static void PutInPlace(IEnumerable<string> paths)
    {
        foreach (string path in paths.Where(path => File.Exists(AtomicFile.Beside(path))))
        {
            Attempt(() =>
            {
                AtomicFile.Replace(path);
                Unsaved.Written(path);
            });
        }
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
        public readonly List<(string Path, byte[] Bytes)> Files = [];
        public int Depth;
        public bool HasFailed;
    }

    sealed class Scope : IDisposable
    {
        public void Dispose()
        {
            var group = Group;
            if (--group.Depth > 0)
                return;
            var files = group.Files.ToArray();
            group.Files.Clear();
            try
            {
                Commit(files);
            }
            finally
            {
                group.HasFailed = false;
            }
        }
    }
}
