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
    /// What the save button does: the preference, then the two files, and a notice of where they are. A level that the
    /// game would refuse to play is not saved anywhere, and the notice says why.
    /// </summary>
    public void SaveAll()
    {
        if (LevelReader.FaultsOf(myMap).FirstOrDefault() is { } fault)
        {
            Tell("txt_editor_not_saved", level, fault);
            return;
        }
        SaveMap();
        string json = JsonPath(level);
        bool isNew = Create(json);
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
    public bool Create(string path)
    {
        if (File.Exists(path))
            return false;
        AtomicFile.Write(path, Json.Write(myMap));
        return true;
    }

    /// <summary>Writes the record, with its lists, as [MS-NRBF] records. A failure goes to the log.</summary>
    public void SaveLocal(string path)
    {
        try
        {
            AtomicFile.Write(path, MapRecords.Write(myMap));
        }
        catch (Exception fault) when (AtomicFile.IsFileFault(fault))
        {
            Log.Warning($"The level could not be written to {path}: {fault.Message}");
        }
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
