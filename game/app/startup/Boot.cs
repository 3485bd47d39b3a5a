namespace Honkville.Game.App;

/// <summary>Turns a fresh runtime into Honkville. The window, the tools and the tests all come in here.</summary>
public static class Boot
{
    public static void Start(Runtime runtime, LaunchOptions options)
    {
        runtime.Provide(options);
        WriteGroup.Recover(IsGroupedFile);
        BackendSetup.Install(runtime);
        runtime.BeforeFirstScene += CreateManagers;

        Scene.Define(SceneNames.Splash, SplashTemplate.Build);
        Scene.Define(SceneNames.Level, LevelScene.Build);
        Scene.Define(SceneNames.Home, HomeScene.Build);
        Scene.Define(SceneNames.Editor, EditorScene.Build);
        runtime.Start(SceneNames.Splash);
    }

    /// <summary>The files that are saved together: the record, the story and the quests.</summary>
    internal static bool IsGroupedFile(string name) =>
        name is SaveFile.Name or Story.Example.StoryFile.Name || QuestFile.IsNameOfOne(name);

    /// <summary>What lives for the whole run, in the order in which it wakes.</summary>
    static Component[] Managers() =>
    [
        new MessageManager(),
        .. ServiceManagers.Create(),
        new DataController(),
        new Story.Example.DataStoryManager(),
        new Story.Example.GameResource(),
        new SoundController(),
        new ItemsController(),
        new LoadScene(),
        new SceneController(),
        new GamePauseManager(),
        new CheatObject(),
        new QuestController(),
        new CollectionDataController(),
        new IAPPackController(),
        new IAPTransactionStatus(),
        new IAPSilentProcesser(),
    ];

    static void CreateManagers()
    {
        foreach (var manager in Managers())
            new Node(manager.GetType().Name).With(manager).Persist();
    }
}
