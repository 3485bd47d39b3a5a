namespace Honkville.Engine.Storage;

/// <summary>
/// Makes a change that spans several files all or nothing. The new files wait beside the old ones until a list of them
/// is on the disk; from then on, a run that dies leaves the rest of the renaming to the next. When any step before the
/// list fails, none is put in place, and all of them wait in <see cref="Unsaved"/>, to be put in place together later.
/// </summary>
public static class WriteGroup
{
    public const string ListName = GroupOnDisk.ListName;

    static Gathered Group => Runtime.Current.State<Gathered>();

    /// <summary>Writes are being gathered into a group that has not been put in place yet.</summary>
    public static bool IsGathering => GroupOnDisk.IsGathering;

    /// <summary>Called before each step of putting a group in place, with what it is about to do.</summary>
    public static Action<WriteStep>? BeforeEachStep
    {
        get => GroupOnDisk.BeforeEachStep;
        set => GroupOnDisk.BeforeEachStep = value;
    }

    /// <summary>Until the result is disposed, whatever goes through <see cref="Write"/> waits.</summary>
    public static IDisposable Begin()
    {
        GroupOnDisk.BeginGathering();
        return new Scope();
    }

    /// <summary>The file is not to be written in this run: it may not be read, or no grouped file is.</summary>
    public static bool IsLeftAlone(string path) => Group.LeavesAllAlone || DataFile.IsLeftAlone(path);

    /// <summary>
    /// Outside a group, the file is put in place at once, together with any that wait to be written with it; when that
    /// fails, they all wait, and the failure is thrown. Inside a group, its new copy is written beside it.
    /// </summary>
    /// <exception cref="LeftAloneException">The file is left alone, and nothing of it is written.</exception>
    /// <exception cref="IOException">The disk refused it, and it waits.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (IsLeftAlone(path))
            throw Group.LeavesAllAlone ? new LeftAloneException($"{Path.GetFileName(path)} is saved with the record, which may not be read, so it is not written.") : LeftAloneException.For(path);

        var file = FileToWrite.At(path, bytes);
        if (!IsGathering)
        {
            Unsaved.WriteTogether([file]);
            return;
        }
        var group = Group;
        group.Files.RemoveAll(gathered => gathered.Path == file.Path);
        group.Files.Add(file);
        try
        {
            GroupOnDisk.WriteCopy(file);
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            group.HasFailed = true;
            Unsaved.Keep([file]);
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
    /// trusted with names that pass <paramref name="isGroupedFile"/>, inside the data folder. When it may not be read,
    /// no group is put in place in this run, since any could write over the copies that it counts on.
    /// </summary>
    /// <param name="isGroupedFile">Whether a name, relative to the data folder with '/' between folders, is one of the files that the game writes in groups.</param>
    public static void Recover(Func<string, bool> isGroupedFile)
    {
        GroupOnDisk.Recover(isGroupedFile);
        if (ListIsLeftAlone)
            LeaveAllAlone();
    }

    /// <summary>The list of a group that the last run left half placed may not be read, so every grouped file is left alone.</summary>
    public static bool ListIsLeftAlone => GroupOnDisk.ListIsLeftAlone;

    static void Commit(List<FileToWrite> files)
    {
        if (files.Count == 0)
        {
            Unsaved.WriteAgain();
            return;
        }
        bool wasBehind = files.Exists(file => Unsaved.Holds(file.Path));
        if (Group.HasFailed)
        {
            GroupOnDisk.DiscardCopies(files);
            Unsaved.Keep(files);
            Log.Warning($"{Names(files)} wait, to be written together once all of them can be.");
            return;
        }
        try
        {
            Unsaved.WriteTogether(files, besideAlready: true);
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            if (!wasBehind)
                Log.Error($"{Names(files)} cannot be written together, so they wait. {e.Message}");
        }
    }

    static string Names(IEnumerable<FileToWrite> files) => string.Join(", ", files.Select(file => Path.GetFileName(file.Path)));

    /// <summary>What the group being gathered holds.</summary>
    sealed class Gathered
    {
        public readonly List<FileToWrite> Files = [];
        public bool HasFailed;
        public bool LeavesAllAlone;
    }

    sealed class Scope : IDisposable
    {
        public void Dispose()
        {
            if (!GroupOnDisk.EndGathering())
                return;
            var group = Group;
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
