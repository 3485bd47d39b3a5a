namespace Honkville.Game.App;

/// <summary>
/// Owns the player record for the whole run: loads it, saves it, and offers the operations that features share.
/// </summary>
public sealed partial class DataController : Singleton<DataController>
{
    const float LoadDelay = 0.5f;

    readonly string dataPath = Device.DataPath(SaveFile.Name);
    OneWrite? heldSave;
    bool toldOfFiles, toldOfProgress;

    /// <summary>Not there until the load has run; code that may run earlier asks <see cref="HasRecord"/>.</summary>
    public GameData gameData { get; set; } = null!;

    public bool HasRecord => gameData is not null;

    /// <summary>The start-up load has finished. Until then nothing is saved.</summary>
    public bool isLoadDataComplete { get; private set; }

    /// <summary>The last save reached the disk.</summary>
    public bool IsSaved => isLoadDataComplete && !Store.IsBehind && !Store.IsLeftAlone;

    protected override bool Persists => true;

    SaveFile Store => field ??= new SaveFile(dataPath);

    public static double ConvertToUnixTime(DateTime time) => Mirelow.Utils.ConvertToUnixTime(time);

    /// <summary>
    /// Never throws: when the write fails the old file stays, the player is told once, and the record is written again
    /// at the next save of any file or at the latest when the game quits.
    /// </summary>
    /// <param name="isPostData">Also upload the record to the cloud copy.</param>
    public void SaveData(bool isPostData = false)
    {
        if (!isLoadDataComplete)
            return;
        if (heldSave != null)
        {
            heldSave.Ask(isPostData);
            return;
        }
        if (Store.IsLeftAlone)
            return;
        bool wasBehind = Store.IsBehind;
        if (Store.Write(gameData) is { } failure && !wasBehind)
            Log.Error($"The save file cannot be written. {failure}");
        if (isPostData && IsSaved)
            FirebaseServiceController.Instance.PostData();
    }

    /// <summary>
    /// Until the result is disposed, saves are gathered into one, so that a crash keeps all of a group of changes or none.
    /// </summary>
    public IDisposable? SaveAsOne() => heldSave is null ? heldSave = new OneWrite(this) : null;

    public void OnRegistration()
    {
        Log.Info(dataPath);
        tempRank = RemoteTable.LeaderBoard.Read<ListRankData>(table => table.leaderboards.Count > 0);
        StartRoutine(LoadData());
    }

    protected override void Awake()
    {
        Unsaved.WhenFallingBehind(TellWhyBehind);
    }

    /// <summary>
    /// Any file of the folder may be the one that falls behind, and not always for want of room. The progress is the
    /// record, the story and the quests, which are saved together: once it is said to be saved, it is told again when
    /// it falls behind too.
    /// </summary>
    void TellWhyBehind(bool isFirst)
    {
        if (isFirst)
            (toldOfFiles, toldOfProgress) = (false, false);
        bool isProgress = Unsaved.Paths.Any(path => Boot.IsGroupedFile(Path.GetRelativePath(Device.DataDirectory, path).Replace('\\', '/')));
        if (toldOfProgress || (toldOfFiles && !isProgress))
            return;
        string why = Disk.IsFull(Device.DataDirectory) ? "txt_save_failed" : isProgress ? "txt_save_refused" : "txt_file_refused";
        (toldOfFiles, toldOfProgress) = (true, why != "txt_file_refused");
        Tell(why);
    }

    protected override void Start() => this.DelayInvoke(OnRegistration, LoadDelay);

    protected override void OnApplicationQuit() => SaveData();

    IEnumerator LoadData()
    {
        yield return Wait.Frame;
        if (ReadStoredRecord() is { } stored)
            Log.Guard(stored, Resume);
        else if (Store.MayNotBeRead)
            PlayAStandIn();
        else if (Store.WasSetAside)
            StartOverKeepingPreferences();
        else
            StartNewPlayer();
        if (WriteGroup.ListIsLeftAlone && !Store.MayNotBeRead)
            Tell("txt_saves_locked");

        // A service that fails to start must not keep the game from ever saving.
        Log.Guard(() => PlayerClassifyController.Instance.LoadData());
        Log.Guard(() => QuestController.Instance.InitiateQuest());
        StaticData.lastScene = SceneNames.Splash;
        Log.Guard(() => PushNotificationController.Instance.InitLocalPush());
        PlayerPrefsController.IsRemoveAds = gameData.isRemoveAds;
        isLoadDataComplete = true;
    }

    GameData? ReadStoredRecord()
    {
        try
        {
            return Store.Read();
        }
        catch (InvalidDataException e)
        {
            Log.Error(e.Message);
            Tell("txt_save_damaged");
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Error($"The save file may not be read, so it is left as it is and this run saves nothing over it. {e.Message}");
            Tell("txt_save_locked");
            return null;
        }
    }

    /// <summary>
    /// The record may not be read, so a new player stands in for it in this run. The story and the quests are saved
    /// in groups with the record, to agree with it: they are left as they are too, and the stand-in has a story of its
    /// own.
    /// </summary>
    void PlayAStandIn()
    {
        WriteGroup.LeaveAllAlone();
        Story.Example.DataStoryManager.Present?.StartApart();
        StartOverKeepingPreferences();
    }

    // Saves and loads come just before scene switches, which must not take the notice away unread.
    static void Tell(string textKey) => NoticePopup.Show(Localization.Text(textKey)).Node.Persist();

    void Resume(GameData stored)
    {
        gameData = stored;
        UpdateData();
        if (CHeckNewDay())
            StartNewDay();
    }

    sealed class OneWrite(DataController player) : IDisposable
    {
        bool uploads;

        public void Ask(bool isPostData) => uploads |= isPostData;

        public void Dispose()
        {
            player.heldSave = null;
            player.SaveData(uploads);
        }
    }
}
