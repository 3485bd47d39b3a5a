namespace Honkville.Engine.Storage;

/// <summary>
/// The steps that put several files in place as one, and what of them is on the disk: each new copy beside its file,
/// then the list of them (<see cref="ListName"/>), then the renames. Once the list is there, a run that dies leaves the
/// renames to the next. This writes, renames and says what failed; what the disk refused is kept by <see cref="Unsaved"/>.
/// </summary>
static class GroupOnDisk
{
    public const string ListName = "pending_writes.txt";

    /// <summary>Far longer than any list that the game writes.</summary>
    const int LongestList = 64 << 10;

    static string ListPath => Device.DataPath(ListName);
    static State Disk => Runtime.Current.State<State>();

    /// <summary>
    /// New copies are being gathered beside their files for a group that is not put in place yet. Nothing else is put in
    /// place meanwhile: a file written again now could take the place of a gathered copy.
    /// </summary>
    public static bool IsGathering => Disk.Gathering > 0;

    public static void BeginGathering() => Disk.Gathering++;

    /// <returns>Whether the outermost gathering has ended.</returns>
    public static bool EndGathering() => --Disk.Gathering == 0;

    /// <summary>The list that the last run left may not be read, so which files it names, and counts on, is not known.</summary>
    public static bool ListIsLeftAlone => DataFile.IsLeftAlone(ListPath);

    /// <summary>Called before each step, for whoever watches the steps.</summary>
    public static Action<WriteStep>? BeforeEachStep
    {
        get => Disk.Watcher;
        set => Disk.Watcher = value;
    }

    /// <summary>A copy beside its file, for the group being gathered.</summary>
    public static void WriteCopy(FileToWrite file)
    {
        FinishHalfPlaced();
        Copy(file, isRetry: false);
    }

    /// <summary>
    /// Puts the files in place. When a step before the list fails, the new copies go, and nothing is changed; when a
    /// rename fails, the list stays, and the rest of the renames are done before any other group is begun.
    /// </summary>
    /// <param name="besideAlready">How many of the first files have their new copies written already.</param>
    /// <param name="isRetry">The files are written again, after the disk refused them.</param>
    /// <exception cref="IOException">A step failed.</exception>
    public static void PutInPlace(IReadOnlyList<FileToWrite> files, int besideAlready, bool isRetry)
    {
        try
        {
            FinishHalfPlaced();
            foreach (var file in files.Skip(besideAlready))
                Copy(file, isRetry);
            if (files.Count > 1)
                Copy(new FileToWrite(ListPath, System.Text.Encoding.UTF8.GetBytes(string.Join('\n', files.Select(file => NameOf(file.Path))))), isRetry)
                    .Rename(isRetry);
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            DiscardCopies(files);
            throw;
        }
        Disk.HalfPlaced = [.. files.Select(file => file.Path)];
        Disk.HalfPlacedOnRetry = isRetry;
        FinishHalfPlaced();
    }

    /// <summary>The new copies go, but never one that a list on the disk still counts on.</summary>
    public static void DiscardCopies(IEnumerable<FileToWrite> files)
    {
        foreach (var file in files)
        {
            string beside = AtomicFile.Beside(file.Path);
            if (Disk.HalfPlaced?.Contains(file.Path) != true && File.Exists(beside))
                AtomicFile.TryDelete(beside);
        }
    }

    /// <summary>
    /// Completes the group that the last run died in, if any. The list is only trusted with names that pass
    /// <paramref name="isGroupedFile"/>, inside the data folder.
    /// </summary>
    public static void Recover(Func<string, bool> isGroupedFile)
    {
        try
        {
            if (DataFile.Load(ListPath, "The list of files to put in place", Lines) is { } names)
            {
                var byOwn = names.Where(name => name.Length > 0).ToLookup(name => IsOwnFile(name, isGroupedFile));
                if (byOwn[false].Any())
                    Log.Warning($"The list of files to put in place names {byOwn[false].Count()} that are not the game's; they are left alone.");
                Disk.HalfPlaced = [.. byOwn[true].Select(name => Path.GetFullPath(Device.DataPath(name)))];
                FinishHalfPlaced();
            }
            if (!ListIsLeftAlone)
                RemoveStrayCopies(isGroupedFile);
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            Log.Error($"The files that the last run left half saved cannot all be put in place yet. {e.Message}");
        }
    }

    /// <summary>
    /// New copies of the grouped files, and of their list, that no list on the disk counts on: a run died before it
    /// put their list in place, so they are not to be, and nothing else would remove those that are not written again.
    /// </summary>
    static void RemoveStrayCopies(Func<string, bool> isGroupedFile)
    {
        string folder = Device.DataDirectory, ending = AtomicFile.Beside("");
        if (!Directory.Exists(folder))
            return;
        var inFolders = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint, MaxRecursionDepth = 1 };
        foreach (string copy in Directory.EnumerateFiles(folder, "*" + ending, inFolders))
        {
            string path = copy[..^ending.Length], name = NameOf(path);
            if ((name == ListName || IsOwnFile(name, isGroupedFile)) && Disk.HalfPlaced?.Contains(Path.GetFullPath(path)) != true)
                AtomicFile.TryDelete(copy);
        }
    }

    static Step Copy(FileToWrite file, bool isRetry)
    {
        Watch(WriteStep.Kinds.Copy, file.Path, isRetry);
        AtomicFile.WriteBeside(file.Path, file.Bytes, file.OwnerOnly);
        return new(file.Path);
    }

    /// <summary>Renames what is left of a group whose list is on the disk, then removes the list.</summary>
    static void FinishHalfPlaced()
    {
        var disk = Disk;
        if (disk.HalfPlaced is not { } paths)
            return;
        foreach (string path in paths.Where(path => File.Exists(AtomicFile.Beside(path))))
            new Step(path).Rename(disk.HalfPlacedOnRetry);
        if (File.Exists(ListPath))
            File.Delete(ListPath);
        disk.HalfPlaced = null;
    }

    static void Watch(WriteStep.Kinds kind, string path, bool isRetry)
    {
        if (Disk.Watcher is { } watcher)
            watcher(new(kind, path, isRetry));
    }

    static string[] Lines(byte[] bytes) => bytes.Length <= LongestList
        ? System.Text.Encoding.UTF8.GetString(bytes).Split('\n')
        : throw new InvalidDataException("It is far longer than any list of the game's files.");

    /// <summary>How the list names a file: relative to the data folder, with '/' between folders.</summary>
    static string NameOf(string path) => Path.GetRelativePath(Device.DataDirectory, path).Replace('\\', '/');

    /// <summary>
    /// A name that the game could have written: the very name that it gives the file again, and so inside the folder,
    /// however the folder itself is spelled, and reached with no link on the way, so that it is really there.
    /// </summary>
    static bool IsOwnFile(string name, Func<string, bool> isGroupedFile) =>
        !name.Contains('\0') && !name.Split('/').Contains("..") && NameOf(Device.DataPath(name)) == name
        && isGroupedFile(name) && DataFolders.IsReachedDirectly(Device.DataPath(name));

    /// <summary>A new copy on the disk, to be renamed over its file.</summary>
    readonly record struct Step(string Path)
    {
        public void Rename(bool isRetry)
        {
            Watch(WriteStep.Kinds.Rename, Path, isRetry);
            AtomicFile.Replace(Path);
        }
    }

    sealed class State
    {
        public int Gathering;
        public Action<WriteStep>? Watcher;

        /// <summary>The files of a group whose list is on the disk and whose renames are not all done.</summary>
        public string[]? HalfPlaced;

        public bool HalfPlacedOnRetry;
    }
}
