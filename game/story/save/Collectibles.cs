/*
 * Looks balances up by id in a list that grows when an unknown id is asked for, but not when one
 * is added to.
 */
namespace Honkville.Game.Story.Example;

/// <summary>The story's balances, in the order in which they were first asked for.</summary>
public sealed class Collectibles : IStoryCollectibles
{
    public List<Collectible> collectibles = [];

    public IStoryCollectible GetCollectibleById(int id, int baseValue = 0)
    {
        if (Find(id) is { } stored)
            return stored;
        // baseValue counts only here, on the first request; later calls return the stored entry
        // whatever they pass.
        collectibles.Add(new() { id = id, amount = baseValue });
        return collectibles[^1];
    }

    public void AddCollectible(int id, int amount)
    {
        if (Find(id) is { } balance)
            balance.amount = Tops.Add(balance.amount, amount, Tops.Stars);
    }

    Collectible? Find(int id) => collectibles.Find(entry => entry.id == id);
}
