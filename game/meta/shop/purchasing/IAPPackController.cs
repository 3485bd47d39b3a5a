namespace Honkville.Game.Meta;

/// <summary>What each product adds to the paid total and to the reports, as it stood when the game started.</summary>
public sealed class IAPPackController : Singleton<IAPPackController>
{
    public Packs packs = new();

    protected override bool Persists => true;

    public Pack? GetPackById(string id) => packs.GetPackById(id);
    public float GetPackPrice(string id) => packs.GetPackPrice(id);
    public int GetCoinInPack(string id) => packs.GetCoinAmount(id);

    protected override void Awake() => packs = RemoteTable.IAPPacks.Read<Packs>(table => table.packs.Length > 0);
}
