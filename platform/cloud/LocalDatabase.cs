namespace Honkville.Platform.Cloud;

/// <summary>Stands in for the database with one JSON file per user. A user reaches only the node of their own id.</summary>
public sealed class LocalDatabase(string folder, IAuthentication authentication) : RemoteStandIn, IDatabase
{
    public string PathOf(string node) => Path.Combine(folder, node + ".json");

    public async Task<string?> Read(string node) =>
        DataFile.ReadText(await Open(node));

    public async Task Write(string node, string json) => AtomicFile.Write(await Open(node), json);

    public async Task Remove(string node)
    {
        if (await Open(node) is var path && File.Exists(path))
            File.Delete(path);
    }

    async Task<string> Open(string node)
    {
        await Reach();
        return authentication.CurrentUser?.Id == node
            ? PathOf(node)
            : throw new UnauthorizedAccessException("Permission denied.");
    }
}
