namespace Honkville.Platform.Cloud;

/// <summary>Texts by key that can be changed without a new build. Fetched values are seen only once activated.</summary>
public interface IRemoteConfig
{
    /// <summary>The active value, else the default, else the empty text.</summary>
    string GetString(string key);

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    Task Fetch(TimeSpan cacheAge);

    Task Activate();
}
