namespace Honkville.Game.Story;

/// <summary>Who has which voice, and which length of it suits a line.</summary>
public sealed class Voices
{
    /// <summary>By speaker, the first having the id 1.</summary>
    public readonly string[] kinds = [];

    /// <summary>In characters.</summary>
    public int longestShortLine, longestMediumLine;

    public static Voices Current { get; } = Resources.Load<Voices>("Stories/Voices");

    public AudioClip? For(int idPeople, int characters)
    {
        string size = characters <= longestShortLine ? "short" : characters <= longestMediumLine ? "medium" : "long";
        return kinds.ElementAtOrDefault(idPeople - 1) is { } kind ? AudioClip.Named($"voices/{kind}_{size}") : null;
    }
}
