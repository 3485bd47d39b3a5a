using System.Collections.Concurrent;
using System.Text.Json;

namespace Honkville.Engine.Audio;

/// <summary>A sound, named by the path of its recipe under resources/Sounds/.</summary>
public sealed class AudioClip
{
    static readonly ConcurrentDictionary<string, AudioClip> Known = new();

    AudioClip(string name)
    {
        Name = name;
        using var recipe = JsonDocument.Parse(Resources.Text($"Sounds/{name}"));
        Length = recipe.RootElement.GetProperty("length").GetSingle();
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public static AudioClip Named(string name) => Known.GetOrAdd(name, static name => new AudioClip(name));
}
