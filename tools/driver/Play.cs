using Honkville.Game.App;
using Honkville.Game.Services;

namespace Honkville.Tools.Driver;

/// <summary>Honkville without a window, played as a player does. Features add their own verbs in files beside this one.</summary>
public sealed partial class Play(
    ulong seed = 1, int framesPerSecond = 60, LaunchOptions? options = null, IDisplay? display = null, string? dataDirectory = null)
    : Windowless(seed, framesPerSecond, display: display, dataDirectory: dataDirectory)
{
    const int SplashFramesPerSecond = 10;

    static readonly int[] EveryTutorial = [.. Enumerable.Range(100, 60), .. Enumerable.Range(500, 20)];

    public DataController Player => Here(() => DataController.Instance);
    public GameData Data => Player.gameData;
    public string SceneName => Here(() => Scene.ActiveName);
    public string SavePath => Path.Combine(DataDirectory, SaveFile.Name);

    /// <summary>The very first launch, as level 1 opens.</summary>
    public static Play NewPlayer(ulong seed = 1) => new Play(seed).Open();

    /// <summary>
    /// A player at a level with every tutorial done and no quests until tomorrow, just past the splash: at home, or for level 1 in the level.
    /// </summary>
    /// <param name="arrange">Changes the record, and may set preferences, before the game starts.</param>
    public static Play At(int level, Action<GameData>? arrange = null, ulong seed = 1) =>
        new Play(seed).Saved(level, arrange).Open();

    /// <summary>Leaves what <see cref="At"/> starts from on the disk, for a game that has not been opened yet.</summary>
    public Play Saved(int level, Action<GameData>? arrange = null)
    {
        Runtime.MakeCurrent();
        var boosters = Resources.Load<BoostersData>(RemoteTable.DefaultBoosters.Resource);
        var record = GameData.ForNewPlayer(DataController.MAX_LEVEL, boosters);
        record.currentLevel = level;
        record.dayOfDaily = DataController.TodayText;
        record.tutorials = [.. EveryTutorial];
        record.isCompleteTutPiggy = true;
        record.questTimeStamp = DataController.ConvertToUnixTime(Time.Today);
        Prefs.SetInt(Game.Meta.BtnSpinController.LastOpenedKey, int.MaxValue);
        arrange?.Invoke(record);
        SavedStory();
        return new SaveFile(SavePath).Write(record) is { } failure ? throw new IOException(failure) : this;
    }

    /// <summary>Starts the game and leaves it on the splash.</summary>
    public Play OpenSplash()
    {
        Runtime.MakeCurrent();
        Boot.Start(Runtime, options ?? new());
        return this;
    }

    /// <summary>Starts the game and sits through the splash, in long frames to be quick about it.</summary>
    public Play Open()
    {
        OpenSplash();
        int usual = FramesPerSecond;
        FramesPerSecond = SplashFramesPerSecond;
        RunUntil(() => Scene.ActiveName != SceneNames.Splash);
        FramesPerSecond = usual;
        Step();
        return this;
    }

    /// <summary>Closes the game and opens it again on the same data.</summary>
    /// <param name="crash">The game is given no chance to save.</param>
    public void Restart(TimeSpan closedFor = default, bool crash = false)
    {
        Reopen(closedFor, crash);
        Open();
    }

    /// <summary>Waits until a scene is there and the loading cover is gone.</summary>
    public void AwaitScene(string name) => RunUntil(() => Scene.ActiveName == name && !LoadScene.Instance.IsSwitching);

    /// <summary>Jumps straight into a scene, for a test that is not about the way there.</summary>
    public Play Enter(string scene)
    {
        Runtime.MakeCurrent();
        Scene.Load(scene);
        Step(2);
        return this;
    }

    /// <summary>The record as the save file holds it now.</summary>
    public GameData Stored() => Here(() => new SaveFile(SavePath).Read()) ?? throw new FileNotFoundException("Nothing is saved.");

    T Here<T>(Func<T> read)
    {
        Runtime.MakeCurrent();
        return read();
    }
}
