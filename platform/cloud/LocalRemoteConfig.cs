namespace Honkville.Platform.Cloud;

/// <summary>Stands in for remote configuration: the "server" is a folder with a file KEY.json for each key.</summary>
public sealed class LocalRemoteConfig(string folder, string activePath) : RemoteStandIn, IRemoteConfig
{
    readonly StoredRecord<Dictionary<string, string>> active = new(activePath);
    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    Dictionary<string, string>? fetched;

    /// <summary>Puts a value on the "server", for the next fetch to find.</summary>
    public void Publish(string key, string text) => AtomicFile.Write(Path.Combine(folder, key + ".json"), text);

    public string GetString(string key) => active.Value.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => this.defaults = defaults;

    /// <summary>A folder is cheap to read, so there is no cache to age.</summary>
    public async Task Fetch(TimeSpan cacheAge)
    {
        await Reach();
        fetched = Directory.CreateDirectory(folder).GetFiles("*.json")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file.Name), file => DataFile.ReadText(file.FullName)?.Trim() ?? "");
    }

    public async Task Activate()
    {
        await Task.Yield();
        if (fetched is null || (fetched.Count == active.Value.Count && !fetched.Except(active.Value).Any()))
            return;
        active.Value = fetched;
        active.Save();
    }
}
