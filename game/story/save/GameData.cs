namespace Honkville.Game.Story.Example;

/// <summary>The root of the story record, which is kept apart from the player's.</summary>
public sealed class GameData : IStoryGameData
{
    public Collectibles collectibles = new();
    public StoryData storyData = new();

    public IStoryCollectibles Collectibles => collectibles;
    public StoryData StoryData => storyData;
}
