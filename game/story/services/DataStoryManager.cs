using Honkville.Game.Story.Chest.Data;

namespace Honkville.Game.Story.Example;

/// <summary>Owns the story record for the whole run. Whoever changes the record saves it.</summary>
public sealed class DataStoryManager : Singleton<DataStoryManager>, IStoryDataManager, IChestManager
{
    readonly string dataPath = Device.DataPath(StoryFile.Name);
    GameData gameData = new();

    public static string KEY => Settings.Current.storySaveKey;

    /// <summary>Begins a fresh story at every start, for trying out its opening.</summary>
    public bool agreeLoadNewData { get; init; }

    /// <summary>Until it is set, nothing is saved.</summary>
    public bool dataLoaded { get; private set; }

    public int HammerForWinTemplate { get; set; }
    public IStoryGameData GameData => gameData;

    protected override bool Persists => true;

    StoryFile Store => field ??= new(dataPath);

    /// <summary>
    /// Never throws: when the write fails the old file stays, and the story is written again at the next save of any
    /// file or at the latest when the game quits.
    /// </summary>
    public void SaveData(object? invoker)
    {
        if (!dataLoaded || Store.IsLeftAlone)
            return;
        bool wasBehind = Store.IsBehind;
        if (Store.Write(gameData) is { } failure)
        {
            if (!wasBehind)
                Log.Error($"The story file cannot be written. {failure}");
        }
        else if (invoker != null)
            Log.Info($"Save {GetType().FullName} data invoked by {invoker.GetType().FullName}");
    }

    /// <summary>
    /// The player's record may not be read, so a stand-in plays this run: it begins a story of its own, as a new player
    /// does, and none of its stars are mixed with those of the stored story, which stays as it is.
    /// </summary>
    public void StartApart() => gameData = LoadDataDefault();

    protected override void Start() => LoadData();

    void LoadData()
    {
        gameData = (agreeLoadNewData ? null : ReadStoredRecord()) ?? LoadDataDefault();
        dataLoaded = true;
    }

    static GameData LoadDataDefault() => new();

    GameData? ReadStoredRecord()
    {
        try
        {
            return Store.Read() is { } stored ? StoryBounds.Keep(stored) : null;
        }
        catch (InvalidDataException e)
        {
            Log.Error(e.Message);
            Tell("txt_story_damaged");
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Error($"{StoryFile.Name} may not be read, so it is left as it is and this run saves nothing over it. {e.Message}");
            Tell("txt_story_locked");
        }
        return null;
    }

    // The story loads on the splash, which must not take the notice away unread.
    static void Tell(string textKey) => NoticePopup.Show(Localization.Text(textKey)).Node.Persist();
}
