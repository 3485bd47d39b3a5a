namespace Honkville.Game.Story;

/// <summary>The story's balances. Nothing here saves.</summary>
public interface IStoryCollectibles
{
    /// <summary>The entry with this id, made with the given amount if there is none.</summary>
    IStoryCollectible GetCollectibleById(int id, int baseValue = 0);

    /// <summary>Adds to an entry that exists, and otherwise does nothing.</summary>
    void AddCollectible(int id, int amount);
}
