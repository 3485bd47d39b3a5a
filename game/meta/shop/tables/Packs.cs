namespace Honkville.Game.Meta;

/// <summary>The table of everything that is sold for money. A product that it lacks is worth nothing.</summary>
public sealed class Packs
{
    public Pack[] packs = [];

    public Pack? GetPackById(string id) => Array.Find(packs, pack => pack.id == id);
    public float GetPackPrice(string id) => GetPackById(id)?.price ?? 0;
    public int GetCoinAmount(string id) => GetPackById(id)?.goldAmount ?? 0;
    public float GetPackLifeTime(string id) => GetPackById(id)?.lifeTime ?? 0;
}
