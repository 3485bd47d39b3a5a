namespace Honkville.Game.Story;

/// <summary>The owner of the story's configuration.</summary>
public interface IStoryConfig
{
    StoryConfig StoryConfig { get; }

    void LocalConfigStory();

    /// <summary>A spot's price. Both indexes are clamped.</summary>
    int GetAmountStory(int indexStory, int indexItem);

    IDScene GetIdStory(int indexStory);

    /// <summary>0 when no chapter has this id.</summary>
    int GetIndexStory(int idStory);
}
