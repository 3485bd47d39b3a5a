/*
 * Pairs a balance's id with an amount that its holders change in place.
 */
namespace Honkville.Game.Story.Example;

/// <summary>One stored balance.</summary>
public sealed class Collectible : IStoryCollectible
{
    public int id;
    public int amount;

    public int Id => id;
    public int Amount { get => amount; set => amount = value; }
}
