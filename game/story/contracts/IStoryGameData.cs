/*
 * Joins the story's balances and its progress in one record.
 */
namespace Honkville.Game.Story;

/// <summary>The story record.</summary>
public interface IStoryGameData
{
    IStoryCollectibles Collectibles { get; }
    StoryData StoryData { get; }
}
