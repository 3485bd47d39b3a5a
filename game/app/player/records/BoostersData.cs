namespace Honkville.Game.App;

/// <summary>A stock of boosters, one entry a kind.</summary>
public sealed class BoostersData
{
    public List<Collectible> boosters = [];

    /// <summary>The entry of a booster; for an unknown id a fresh one that is not kept.</summary>
    public Collectible Get(int id) => boosters.Find(booster => booster.id == id) ?? new Collectible(id);
}
