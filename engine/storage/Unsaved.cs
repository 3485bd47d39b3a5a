namespace Honkville.Engine.Storage;

/// <summary>
/// Files that the disk would not take, each with the newest bytes that its owner gave. They are written again at the
/// next chance: when any file is written, and when the game quits. A file's own next write takes the place of its bytes.
/// </summary>
public static class Unsaved
{
    static Waiting Files => Runtime.Current.State<Waiting>();

    public static bool Holds(string path) => Files.Bytes.ContainsKey(Path.GetFullPath(path));

    public static bool IsEmpty => Files.Bytes.Count == 0;

    /// <summary>Called when a file falls behind while every other was on the disk: the moment to tell the player, once.</summary>
    public static void WhenFallingBehind(Action tell) => Files.FallingBehind = tell;

    /// <summary>Tries each file that waits, once. Nothing happens while a group of files is being gathered.</summary>
    public static void WriteAgain()
    {
        var files = Files;
        if (files.IsWriting || files.Bytes.Count == 0 || WriteGroup.IsGathering)
            return;
        files.IsWriting = true;
        try
        {
            foreach (var (path, (bytes, ownerOnly)) in files.Bytes.ToArray())
            {
                try
                {
                    AtomicFile.Write(path, bytes, ownerOnly);
                    files.Bytes.Remove(path);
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

    internal static void Keep(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        var files = Files;
        bool wasEmpty = files.Bytes.Count == 0;
        files.Bytes[Path.GetFullPath(path)] = (bytes.ToArray(), ownerOnly);
        if (wasEmpty)
            Log.Guard(files.FallingBehind);
    }

    internal static void Written(string path) => Files.Bytes.Remove(Path.GetFullPath(path));

    sealed class Waiting
    {
        public readonly Dictionary<string, (byte[] Bytes, bool OwnerOnly)> Bytes = new(StringComparer.Ordinal);
        public Action? FallingBehind;
        public bool IsWriting;
    }
}
