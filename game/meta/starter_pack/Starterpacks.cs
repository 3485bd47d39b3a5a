/*
 * Accepts the remote table only with at least two tiers, all whole, since StarterPackPopup indexes
 * it by tier.
 */
namespace Honkville.Game.Meta;

/// <summary>What the starter pack's tiers hold.</summary>
public sealed class Starterpacks
{
    public ShopInfo[] starterPack = [];

    public static Starterpacks Read() => RemoteTable.StarterPack.Read<Starterpacks>(table =>
        table.starterPack.Length >= StarterPack.Tiers && table.starterPack.All(tier => tier.IsWhole));
}
