using System.Collections.Frozen;
using System.Reflection;

namespace Honkville.Engine.Storage;

/// <summary>The files built into the program, by their path under resources/. They never change, so any thread may read them.</summary>
public static class Resources
{
    static readonly Assembly Pack = Assembly.Load("Honkville.Resources");
    static readonly FrozenDictionary<string, string> NamesByPath =
        Pack.GetManifestResourceNames().ToFrozenDictionary(name => name.Replace('\\', '/'));

    /// <summary>The text at a path given without its ".json" or ".txt" ending, or null.</summary>
    public static string? FindText(string path)
    {
        if ((Open(path + ".json") ?? Open(path + ".txt")) is not { } stream)
            return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static string Text(string path) => FindText(path) ?? throw new FileNotFoundException($"There is no built-in \"{path}\".");

    /// <summary>A built-in JSON text, read into a new record.</summary>
    public static T Load<T>(string path) where T : class => Json.Read<T>(Text(path));

    /// <summary>The file at a path given with its ending, or null.</summary>
    public static Stream? Open(string file) => NamesByPath.TryGetValue(file, out var name) ? Pack.GetManifestResourceStream(name) : null;

    /// <summary>The sorted paths, without the ending, of the files of one kind in a folder and below it.</summary>
    public static IReadOnlyList<string> Under(string folder, string ending = ".json") =>
    [
        .. NamesByPath.Keys
            .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal) && path.EndsWith(ending, StringComparison.Ordinal))
            .Select(path => path[..^ending.Length])
            .Order(StringComparer.Ordinal),
    ];
}
