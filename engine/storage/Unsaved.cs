namespace Honkville.Engine.Storage;

/// <summary>
/// Files that the disk would not take, each with the newest bytes that its owner gave. They are written again at the
/// next chance: when any file is written, and when the game quits. A file's own next write takes the place of its bytes.
/// Files that were to reach the disk together wait together, and are only ever written again together, by
/// <see cref="WriteGroup"/>; a file that joins one of them, in a later group or on its own, brings the rest with it.
/// </summary>
public static class Unsaved
{
    static Waiting Files => Runtime.Current.State<Waiting>();

    public static bool Holds(string path) => Files.Find(Path.GetFullPath(path)) is not null;

    public static bool IsEmpty => Files.Batches.Count == 0;

    /// <summary>Called when a file falls behind while every other was on the disk: the moment to tell the player, once.</summary>
    public static void WhenFallingBehind(Action tell) => Files.FallingBehind = tell;

    /// <summary>Tries each file or group that waits, once. Nothing happens while a group of files is being gathered.</summary>
    public static void WriteAgain()
    {
        var files = Files;
        if (files.IsWriting || files.Batches.Count == 0 || WriteGroup.IsGathering)
            return;
        files.IsWriting = true;
        try
        {
            foreach (var batch in files.Batches.ToArray())
            {
                try
                {
                    if (batch.IsGroup)
                        WriteGroup.PutInPlace(batch.Files);
                    else
                    {
                        AtomicFile.Write(batch.Files[0].Path, batch.Files[0].Bytes, batch.OwnerOnly);
                        files.Batches.Remove(batch);
                    }
                }
                catch (Exception e) when (AtomicFile.IsFileFault(e))
                {
                    // It stays for the next chance; its owner has said once that it could not be written.
                }
            }
        }
        finally
        {
            files.IsWriting = false;
        }
    }

    /// <summary>A file that is written on its own, unless it already waits in a group.</summary>
    internal static void Keep(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        (string Path, byte[] Bytes) file = (Path.GetFullPath(path), bytes.ToArray());
        if (Files.Find(file.Path) is { IsGroup: true })
            KeepTogether([file]);
        else
            Add(new([file], IsGroup: false, ownerOnly));
    }

    /// <summary>Files that must reach the disk together. Any that wait already in a group with one of them join them.</summary>
    internal static void KeepTogether(IReadOnlyList<(string Path, byte[] Bytes)> files) =>
        Add(new([.. Together(files)], IsGroup: true));

    /// <summary>The files, and after them every file that waits to be written together with any of them.</summary>
    internal static List<(string Path, byte[] Bytes)> Together(IReadOnlyList<(string Path, byte[] Bytes)> files)
    {
        var given = files.Select(file => (Path: Path.GetFullPath(file.Path), file.Bytes)).ToList();
        bool IsGiven((string Path, byte[] Bytes) file) => given.Exists(mine => mine.Path == file.Path);
        var waiting = Files.Batches.Where(batch => batch.IsGroup && batch.Files.Exists(IsGiven));
        return [.. given, .. waiting.SelectMany(batch => batch.Files).Where(file => !IsGiven(file))];
    }

    /// <summary>The files are on the disk: what waited of them, and of the groups that they make up whole, is done.</summary>
    internal static void Written(params IEnumerable<string> paths)
    {
        var done = paths.Select(Path.GetFullPath).ToHashSet();
        Files.Batches.RemoveAll(batch => batch.Files.TrueForAll(file => done.Contains(file.Path)));
    }

    /// <summary>Nothing that waits in a group is to be written any more.</summary>
    internal static void ForgetGroups() => Files.Batches.RemoveAll(batch => batch.IsGroup);

    static void Add(Batch batch)
    {
        var files = Files;
        bool wasEmpty = files.Batches.Count == 0;
        files.Batches.RemoveAll(waiting => waiting.Files.Exists(file => batch.Files.Exists(mine => mine.Path == file.Path)));
        files.Batches.Add(batch);
        if (wasEmpty)
            Log.Guard(files.FallingBehind);
    }

    /// <summary>What is written again as one: a file on its own, or a group that reaches the disk whole or not at all.</summary>
    sealed record Batch(List<(string Path, byte[] Bytes)> Files, bool IsGroup, bool OwnerOnly = false);

    sealed class Waiting
    {
        public readonly List<Batch> Batches = [];
        public Action? FallingBehind;
        public bool IsWriting;

        public Batch? Find(string path) => Batches.Find(batch => batch.Files.Exists(file => file.Path == path));
    }
}
