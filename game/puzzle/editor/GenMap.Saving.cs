using System.Text;

namespace Honkville.Game.Puzzle;

// Where an edited level goes: the preferences, a JSON file to copy into the game, a binary copy, or straight to play.
public sealed partial class GenMap
{
    const float SavingSeconds = 0.5f;
    const string Folder = "Levels";

    public static string PreferenceKey(int level) => $"map{level}";

    public static string JsonPath(int level) => Device.DataPath(Path.Combine(Folder, $"{LevelReader.KeyOf(level)}.json"));

    public static string BinaryPath(int level) => Device.DataPath(Path.Combine(Folder, $"{LevelReader.KeyOf(level)}.dat"));

    /// <summary>
    /// What the save button does: the JSON file, then the preference and the binary copy, and a notice of where the file
    /// is. A level that the game would refuse to play is not saved anywhere, nor one whose file the disk refuses, and the
    /// notice says why.
    /// </summary>
    public void SaveAll()
    {
        if (LevelReader.FaultsOf(myMap).FirstOrDefault() is { } fault)
        {
            Tell("txt_editor_not_saved", level, fault);
            return;
        }
        string json = JsonPath(level);
        bool isNew;
        try
        {
            isNew = Create(json);
        }
        catch (Exception refusal) when (AtomicFile.IsFileFault(refusal))
        {
            Log.Warning($"Level {level} is not saved: {refusal.Message}");
            Tell("txt_editor_not_written", level, json, refusal.Message);
            return;
        }
        SaveMap();
        SaveLocal(BinaryPath(level));
        Tell(isNew ? "txt_editor_saved" : "txt_editor_saved_kept", level, json);
    }

    public void SaveMap()
    {
        Prefs.SetString(PreferenceKey(level), Json.Write(myMap));
        StartRoutine(AfterSaving());
    }

    static IEnumerator AfterSaving()
    {
        yield return Wait.Seconds(SavingSeconds);
    }

    /// <summary>Writes the record's JSON where no file is yet; an existing file is left alone.</summary>
    /// <returns>Whether the file was written.</returns>
    /// <exception cref="IOException">The disk refused it.</exception>
    public bool Create(string path) => !File.Exists(path) && WriteNow(path, Encoding.UTF8.GetBytes(Json.Write(myMap)));

    /// <summary>Writes the record, with its lists, as [MS-NRBF] records. A failure goes to the log.</summary>
    public void SaveLocal(string path)
    {
        try
        {
            if (!WriteNow(path, MapRecords.Write(myMap)))
                Log.Warning($"The level is not written to {path}, which may not be read.");
        }
        catch (Exception fault) when (AtomicFile.IsFileFault(fault))
        {
            Log.Warning($"The level could not be written to {path}: {fault.Message}");
        }
    }

    /// <summary>
    /// Replaces the file whole, unless the one there may not be read. What the disk refuses does not wait to be written
    /// later, as a player's files do: the designer is told at once, and a copy that landed later would be an older one,
    /// which the next save would then keep.
    /// </summary>
    static bool WriteNow(string path, ReadOnlySpan<byte> bytes)
    {
        if (!DataFile.MayReplace(path))
            return false;
        AtomicFile.Write(path, bytes);
        return true;
    }

    public bool Save(string path) => true;

    public void ReLoad() { }

    /// <summary>Plays level <see cref="level"/> as the game has it, not as it is edited here.</summary>
    public void Play()
    {
        if (level is < 1 or > DataController.MAX_LEVEL)
        {
            Tell("txt_editor_no_level", level);
            return;
        }
        DataController.Instance.LevelCurrent = level;
        Scene.Load(SceneNames.Level);
    }
}
