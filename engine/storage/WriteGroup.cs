namespace Honkville.Engine.Storage;

/// <summary>
/// Makes a change that spans several files all or nothing. The new files wait beside the old ones until a list of them
/// is on the disk; from then on, a run that dies leaves the rest of the renaming to the next. When any step before the
/// list fails, none is put in place, and all of them wait in <see cref="Unsaved"/>, to be put in place together later.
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

    /// <summary>
    /// Outside a group, the file is put in place at once, together with any that wait to be written with it; when that
    /// fails, they all wait, and the failure is thrown. Inside a group, its new copy is written beside it.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var group = Group;
        if (group.LeavesAllAlone || DataFile.IsLeftAlone(path))
            return;

        (string Path, byte[] Bytes) file = (Path.GetFullPath(path), bytes.ToArray());
        if (group.Depth == 0)
        {
            PutInPlace([file]);
            Unsaved.WriteAgain();
            return;
        }
        group.Files.RemoveAll(gathered => gathered.Path == file.Path);
        group.Files.Add(file);
        try
        {
            FinishHalfPlaced();
            AtomicFile.WriteBeside(file.Path, file.Bytes);
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            group.HasFailed = true;
            Unsaved.KeepTogether([file]);
            throw;
        }
    }

    /// <summary>
    /// For the rest of the run, nothing that goes in groups is written: the record that they agree with may not be
    /// read, so what is played is not the player's, and their files stay as they are.
    /// </summary>
    public static void LeaveAllAlone()
    {
        Group.LeavesAllAlone = true;
        Unsaved.ForgetGroups();
    }

    /// <summary>
    /// Completes the group that the last run died in, if any. Must come before anything is read. The list is only
    /// trusted with names that pass <paramref name="isGroupedFile"/>, inside the data folder.
    /// </summary>
    /// <param name="isGroupedFile">Whether a name, relative to the data folder with '/' between folders, is one of the files that the game writes in groups.</param>
    public static void Recover(Func<string, bool> isGroupedFile)
    {
        try
        {
            if (DataFile.Load(ListPath, "The list of files to put in place", Lines) is not { } names)
                return;
            var byOwn = names.Where(name => name.Length > 0).ToLookup(name => IsOwnFile(name, isGroupedFile));
            if (byOwn[false].Any())
                Log.Warning($"The list of files to put in place names {byOwn[false].Count()} that are not the game's; they are left alone.");
            Group.HalfPlaced = [.. byOwn[true].Select(name => Path.GetFullPath(Device.DataPath(name)))];
            FinishHalfPlaced();
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            Log.Error($"The files that the last run left half saved cannot all be put in place yet. {e.Message}");
        }
    }

    /// <summary>
    /// Puts the files in place with every file that waits to be written with them: each new copy beside its file, then
    /// the list of them, then the renames. When a step before the list fails, the copies go and all the files wait;
    /// when a rename fails, the list stays, and the rest of the renames are done before any other group is begun.
    /// </summary>
    /// <param name="besideAlready">The given files' new copies are written already.</param>
    /// <exception cref="IOException">The files wait in <see cref="Unsaved"/>.</exception>
    internal static void PutInPlace(IReadOnlyList<(string Path, byte[] Bytes)> given, bool besideAlready = false)
    {
        var files = Unsaved.Together(given);
        var paths = files.Select(file => file.Path).ToArray();
        try
        {
            FinishHalfPlaced();
            foreach (var (path, bytes) in files.Skip(besideAlready ? given.Count : 0))
                AtomicFile.WriteBeside(path, bytes);
            if (files.Count > 1)
                AtomicFile.Write(ListPath, string.Join('\n', paths.Select(NameOf)));
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            HoldBack(files);
            throw;
        }
        try
        {
            Group.HalfPlaced = paths;
            FinishHalfPlaced();
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            Unsaved.KeepTogether(files);
            throw;
        }
        Unsaved.Written(paths);
    }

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

    /// <summary>Renames what is left of a group whose list is on the disk, then removes the list.</summary>
    static void FinishHalfPlaced()
    {
        var group = Group;
        if (group.HalfPlaced is not { } paths)
            return;
        foreach (string path in paths.Where(path => File.Exists(AtomicFile.Beside(path))))
            AtomicFile.Replace(path);
        if (File.Exists(ListPath))
            File.Delete(ListPath);
        group.HalfPlaced = null;
    }

    /// <summary>The new copies go, but never one that a list on the disk still counts on, and all the files wait.</summary>
    static void HoldBack(IReadOnlyList<(string Path, byte[] Bytes)> files)
    {
        foreach (var (path, _) in files)
        {
            string beside = AtomicFile.Beside(path);
            if (Group.HalfPlaced?.Contains(path) != true && File.Exists(beside))
                AtomicFile.TryDelete(beside);
        }
        Unsaved.KeepTogether(files);
    }

    static void Commit(List<(string Path, byte[] Bytes)> files)
    {
        if (files.Count == 0)
        {
            Unsaved.WriteAgain();
            return;
        }
        bool wasBehind = files.Exists(file => Unsaved.Holds(file.Path));
        if (Group.HasFailed)
        {
            HoldBack(files);
            Log.Warning($"{Names(files)} wait, to be written together once all of them can be.");
            return;
        }
        try
        {
            PutInPlace(files, besideAlready: true);
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            if (!wasBehind)
                Log.Error($"{Names(files)} cannot be written together, so they wait. {e.Message}");
            return;
        }
        Unsaved.WriteAgain();
    }

    static string Names(IEnumerable<(string Path, byte[] Bytes)> files) =>
        string.Join(", ", files.Select(file => Path.GetFileName(file.Path)));

    sealed class Waiting
    {
        public readonly List<(string Path, byte[] Bytes)> Files = [];
        public int Depth;
        public bool HasFailed;
        public bool LeavesAllAlone;

        /// <summary>The files of a group whose list is on the disk and whose renames are not all done.</summary>
        public string[]? HalfPlaced;
    }

    sealed class Scope : IDisposable
    {
        public void Dispose()
        {
            var group = Group;
            if (--group.Depth > 0)
                return;
            var files = group.Files.ToList();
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
