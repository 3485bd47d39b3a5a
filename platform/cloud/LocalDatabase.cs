namespace Honkville.Platform.Cloud;

/// <summary>Stands in for the database with one JSON file per user. A user reaches only the node of their own id.</summary>
public sealed class LocalDatabase(string folder, IAuthentication authentication) : RemoteStandIn, IDatabase
{
    public string PathOf(string node) => Path.Combine(folder, node + ".json");

    public async Task<string?> Read(string node) =>
        DataFile.ReadText(await Open(node));

    /// <summary>A copy that may not be read is refused, as the server would refuse to replace what it cannot read.</summary>
    public async Task Write(string node, string json)
    {
        DataFile.Write(await Open(node), json);
    }

    public async Task Remove(string node) => DataFile.Delete(await Open(node));

    async Task<string> Open(string node)
    {
        await Reach();
        return authentication.CurrentUser?.Id == node
            ? PathOf(node)
            : throw new UnauthorizedAccessException("Permission denied.");
    }
}
