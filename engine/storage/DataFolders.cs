namespace Honkville.Engine.Storage;

/// <summary>
/// The folders inside the data folder that hold the game's files. Each must be a real folder of the game's own: a link
/// in the place of one would lead reads and writes out of the data folder, and a file there would keep any from being
/// written. Either is kept beside as damaged, as a file that is not one is, and a real folder is made when one is needed.
/// </summary>
static class DataFolders
{
    /// <summary>Sees that each folder between the data folder and the file is the game's own.</summary>
    /// <param name="make">Missing folders are made, for a file that is about to be written.</param>
    public static void OwnFolderOf(string path, bool make) => Own(Path.GetDirectoryName(Path.GetFullPath(path))!, make);

    /// <summary>Sees that the folder, and each between the data folder and it, is the game's own.</summary>
    public static void Own(string folder, bool make)
    {
        string wanted = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        if (Root is not { } root || !IsInside(wanted, root))
        {
            if (make)
                Directory.CreateDirectory(wanted);
            return;
        }
        string step = root;
        foreach (string part in Parts(root, wanted))
        {
            step = Path.Combine(step, part);
            if (IsLink(step) || (Path.Exists(step) && !Directory.Exists(step)))
                Log.Warning($"{Path.GetRelativePath(root, step)} was not a folder of the game's own, so it is kept as {Path.GetFileName(AtomicFile.SetAside(step))}.");
            if (!Directory.Exists(step))
            {
                if (!make)
                    return;
                Directory.CreateDirectory(step);
            }
        }
    }

    /// <summary>Whether the path, inside the data folder, is reached through the game's own folders alone, with no link on the way.</summary>
    public static bool IsReachedDirectly(string path)
    {
        string parent = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (Root is not { } root || !IsInside(parent, root))
            return false;
        string folder = root;
        foreach (string part in Parts(root, parent))
        {
            folder = Path.Combine(folder, part);
            if (IsLink(folder) || (Path.Exists(folder) && !Directory.Exists(folder)))
                return false;
        }
        return true;
    }

    static string? Root => Runtime.Present is { } game ? Path.TrimEndingDirectorySeparator(Path.GetFullPath(game.Options.DataDirectory)) : null;

    static bool IsInside(string folder, string root) =>
        folder == root || folder.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal);

    static IEnumerable<string> Parts(string root, string folder) =>
        folder == root ? [] : Path.GetRelativePath(root, folder).Split(Path.DirectorySeparatorChar);

    static bool IsLink(string path) => new FileInfo(path).LinkTarget != null;
}
