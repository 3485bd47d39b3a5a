/*
 * Takes a clip's length from its recipe when the clip is first named, and parses the full recipe
 * only on request, for the mixer to render.
 */
using System.Collections.Concurrent;
using System.Text.Json;

namespace Honkville.Engine.Audio;

/// <summary>A sound, named by the path of its recipe under resources/Sounds/.</summary>
public sealed class AudioClip
{
    const string Folder = "Sounds";

    static readonly ConcurrentDictionary<string, AudioClip> Known = new();

    AudioClip(string name)
    {
        Name = name;
        using var recipe = JsonDocument.Parse(RecipeText);
        Length = recipe.RootElement.GetProperty("length").GetSingle();
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public static IEnumerable<AudioClip> All => Resources.Under(Folder).Select(path => Named(path[(Folder.Length + 1)..]));

    string RecipeText => Resources.Text($"{Folder}/{Name}");

    /// <summary>
    /// Racing callers may each build a clip, but all get the one that was stored; the mixer finds
    /// rendered sound by that instance.
    /// </summary>
    public static AudioClip Named(string name) => Known.GetOrAdd(name, static name => new AudioClip(name));

    public Recipe ReadRecipe() => Recipe.Parse(RecipeText);

    public override string ToString() => Name;
}
