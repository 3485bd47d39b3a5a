/*
 * Loads the chapter configuration on Awake and answers lookups in it by chapter index or id.
 */
namespace Honkville.Game.Story.Example;

/// <summary>Owns the story's configuration, which is built in and has no remote source.</summary>
public sealed class GameResource : Singleton<GameResource>, IStoryConfig
{
    StoryConfig storyConfig = new();

    public StoryConfig StoryConfig => storyConfig;

    protected override bool Persists => true;

    StoryDataConfig[] Chapters => storyConfig.storyDataConfigs;

    public void LocalConfigStory() => storyConfig = Resources.Load<StoryConfig>("Json/story_config");

    /// <summary>
    /// Both indexes are clamped: with 3 chapters, index 5 reads the last and -1 the first. An empty
    /// array still throws.
    /// </summary>
    public int GetAmountStory(int indexStory, int indexItem) =>
        Nearest(Nearest(Chapters, indexStory).hammerNeedToRepair, indexItem);

    public IDScene GetIdStory(int indexStory) => Chapters[indexStory].id;

    /// <summary>
    /// FindIndex gives -1 for an unknown id, which Math.Max turns into 0, the first chapter.
    /// </summary>
    public int GetIndexStory(int idStory) => Math.Max(0, Array.FindIndex(Chapters, chapter => (int)chapter.id == idStory));

    protected override void Awake() => LocalConfigStory();

    static T Nearest<T>(T[] items, int index) => items[Math.Clamp(index, 0, items.Length - 1)];
}
