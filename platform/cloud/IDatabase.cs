namespace Honkville.Platform.Cloud;

/// <summary>The realtime database: raw JSON at the children of its root.</summary>
public interface IDatabase
{
    /// <summary>Null when the node has no value.</summary>
    Task<string?> Read(string node);

    Task Write(string node, string json);

    Task Remove(string node);
}
