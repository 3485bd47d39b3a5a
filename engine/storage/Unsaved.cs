namespace Honkville.Engine.Storage;

/// <summary>
/// The one owner of the files that the disk would not take, each with the newest bytes that its owner gave. They are
/// written again at the next chance: when any file is written, and when the game quits. A file's own next write takes
/// the place of its bytes. Files that were to reach the disk together wait together, and are only ever put in place
/// together; a file that joins one of them, in a later group or on its own, brings the rest with it.
/// </summary>
public static class Unsaved
{
    static Waiting Files => Runtime.Current.State<Waiting>();

    public static bool Holds(string path) => Files.Find(Path.GetFullPath(path)) is not null;

    public static bool IsEmpty => Files.Batches.Count == 0;

    /// <summary>
    /// Called when a file falls behind while every other was on the disk, with true: the moment to tell the player,
    /// once; and with false when the first of the files written in groups falls behind while only files written alone
    /// waited, which were all that the player was told of.
    /// </summary>
    public static void WhenFallingBehind(Action<bool> tell) => Files.FallingBehind = tell;

    /// <summary>The full paths of the files that wait.</summary>
    public static IEnumerable<string> Paths => Files.Batches.SelectMany(batch => batch.Files).Select(file => file.Path);

    /// <summary>Tries each file or group that waits, once. Nothing is put in place while a group of files is being gathered.</summary>
    public static void WriteAgain()
    {
        if (GroupOnDisk.IsGathering)
            return;
        foreach (var batch in Files.Batches.ToArray())
        {
            try
            {
                if (batch.IsGroup)
                    PutTogether(batch.Files, besideAlready: 0, isRetry: true);
                else
                    Write(batch.Files[0], isRetry: true);
            }
            catch (Exception e) when (AtomicFile.IsFileFault(e))
            {
                // It stays for the next chance; its owner has said once that it could not be written.
            }
        }
    }

    /// <summary>
    /// Puts one file in place, on its own unless it waits in a group, and then tries whatever else waits. When the disk
    /// refuses it, it waits, and the failure is thrown.
    /// </summary>
    internal static void Write(FileToWrite file)
    {
        if (Files.Find(file.Path) is { IsGroup: true })
            PutTogether([file], besideAlready: 0, isRetry: false);
        else
            Write(file, isRetry: false);
        WriteAgain();
    }

    /// <summary>
    /// Puts the files in place together with every file that waits to be written with any of them, and then tries
    /// whatever else waits. When that fails, they all wait, and the failure is thrown.
    /// </summary>
    /// <param name="besideAlready">The given files' new copies are written already.</param>
    internal static void WriteTogether(IReadOnlyList<FileToWrite> files, bool besideAlready = false)
    {
        PutTogether(files, besideAlready ? files.Count : 0, isRetry: false);
        WriteAgain();
    }

    /// <summary>Files that were to reach the disk together and did not: they wait, with any that wait already with one of them.</summary>
    internal static void Keep(IReadOnlyList<FileToWrite> files) => Add(new([.. Together(files)], IsGroup: true));

    /// <summary>The file is gone from the disk: nothing of it is to be written any more.</summary>
    internal static void Forget(string path)
    {
        string gone = Path.GetFullPath(path);
        Files.Batches.RemoveAll(batch => batch.Files.TrueForAll(file => file.Path == gone));
    }

    /// <summary>Nothing that waits in a group is to be written any more.</summary>
    internal static void ForgetGroups() => Files.Batches.RemoveAll(batch => batch.IsGroup);

    static void Write(FileToWrite file, bool isRetry)
    {
        try
        {
            AtomicFile.Write(file.Path, file.Bytes, file.OwnerOnly);
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            if (!isRetry)
                Add(new([file], IsGroup: false));
            throw;
        }
        Written([file]);
    }

    static void PutTogether(IReadOnlyList<FileToWrite> given, int besideAlready, bool isRetry)
    {
        var files = Together(given);
        try
        {
            GroupOnDisk.PutInPlace(files, besideAlready, isRetry);
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            Add(new(files, IsGroup: true));
            throw;
        }
        Written(files);
    }

    /// <summary>The files, and after them every file that waits to be written together with any of them.</summary>
    static List<FileToWrite> Together(IReadOnlyList<FileToWrite> files)
    {
        bool IsGiven(FileToWrite file) => files.Any(mine => mine.Path == file.Path);
        var waiting = Files.Batches.Where(batch => batch.IsGroup && batch.Files.Exists(IsGiven));
        return [.. files, .. waiting.SelectMany(batch => batch.Files).Where(file => !IsGiven(file))];
    }

    /// <summary>The files are on the disk: what waited of them, and of the groups that they make up whole, is done.</summary>
    static void Written(IReadOnlyList<FileToWrite> files)
    {
        var done = files.Select(file => file.Path).ToHashSet();
        Files.Batches.RemoveAll(batch => batch.Files.TrueForAll(file => done.Contains(file.Path)));
    }

    static void Add(Batch batch)
    {
        var files = Files;
        bool wasEmpty = files.Batches.Count == 0, groupWaited = files.Batches.Exists(waiting => waiting.IsGroup);
        files.Batches.RemoveAll(waiting => waiting.Files.Exists(file => batch.Files.Exists(mine => mine.Path == file.Path)));
        files.Batches.Add(batch);
        if ((wasEmpty || (batch.IsGroup && !groupWaited)) && files.FallingBehind is { } tell)
            Log.Guard(() => tell(wasEmpty));
    }

    /// <summary>What is written again as one: a file on its own, or a group that reaches the disk whole or not at all.</summary>
    sealed record Batch(List<FileToWrite> Files, bool IsGroup);

    sealed class Waiting
    {
        public readonly List<Batch> Batches = [];
        public Action<bool>? FallingBehind;

        public Batch? Find(string path) => Batches.Find(batch => batch.Files.Exists(file => file.Path == path));
    }
}
