namespace Honkville.Game.Puzzle;

/// <summary>A look at a level file that lies beside the game's data.</summary>
public static class HandleTextFile
{
    const int Example = 20;

    public static string PathOf(int level) => Device.DataPath(Path.Combine("Resources", "Levels", $"Level{level}.json"));

    /// <summary>Writes the file of level 20 to the log.</summary>
    public static void ReadString()
    {
        string path = PathOf(Example);
        if (File.Exists(path))
            Log.Info(File.ReadAllText(path));
        else
            Log.Warning($"There is no file {path}.");
    }

    public static void WriteString(string path, string content) { }
}
