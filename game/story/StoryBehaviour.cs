using Honkville.Game.Story.Example;

namespace Honkville.Game.Story;

/// <summary>The base of every component that works with the story's record, stars or services.</summary>
public abstract class StoryBehaviour : Component
{
    const int StartingStars = 2;

    public static IStoryDataManager storyDataManager => DataStoryManager.Instance;
    public static IStoryGameData storyGameData => storyDataManager.GameData;
    public static StoryData storyData => storyGameData.StoryData;
    public static IStoryCollectibles storyCollectibles => storyGameData.Collectibles;
    public static IStoryConfig storyConfig => GameResource.Instance;

    /// <summary>Only in the home scene.</summary>
    public static IStoryTutorialController storyTutorialController => TutorialController.Instance;

    /// <summary>Only in the home scene.</summary>
    public static IStorySoundController storySoundController => Example.SoundController.Instance;

    public static StoryDataConfig CurrentChapter => storyConfig.StoryConfig.storyDataConfigs[storyData.indexCurrentStory];

    /// <summary>The star balance. Change its amount, then <see cref="SaveData"/>.</summary>
    public static IStoryCollectible GetHammer() =>
        storyCollectibles.GetCollectibleById((int)CollectibleType.Hammer, StartingStars);

    public static void SaveData(object? invoker) => storyDataManager.SaveData(invoker);

    /// <summary>Starts a routine in place of the one that the slot holds.</summary>
    protected void Restart(ref Routine? slot, IEnumerator steps)
    {
        slot?.Stop();
        slot = StartRoutine(steps);
    }
}
