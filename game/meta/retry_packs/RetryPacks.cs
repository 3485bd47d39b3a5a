namespace Honkville.Game.Meta;

/// <summary>The two retry packs: one for a player who has bought none, and one for after that.</summary>
public sealed class RetryPacks
{
    public RetryPack[] retryPacks = [];

    public static RetryPacks Read() => RemoteTable.RetryPack.Read<RetryPacks>(table =>
        table.retryPacks.Length >= 2
        && table.retryPacks.All(pack => pack.id != "" && pack.lsItems.Length == pack.lsNumberItems.Length));
}
