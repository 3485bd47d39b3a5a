namespace Honkville.Game.Story;

/// <summary>Who has which voice, and which length of it suits a line.</summary>
/// <remarks>
/// A line types in the length of its clip, so the clip sets the pace of reading: the shortest clip that keeps the
/// typing no faster than a relaxed reader, whatever the language makes of the line.
/// </remarks>
public sealed class Voices
{
    /// <summary>By speaker, the first having the id 1.</summary>
    public readonly string[] kinds = [];

    /// <summary>Each voice has clips 1 to this, each longer than the one before.</summary>
    public int clipsEach;

    public float lettersPerSecond;

    public static Voices Current { get; } = Resources.Load<Voices>("Stories/Voices");

    public AudioClip? For(int idPeople, int characters)
    {
        if (kinds.ElementAtOrDefault(idPeople - 1) is not { } kind)
            return null;
        var clips = Enumerable.Range(1, clipsEach).Select(number => AudioClip.Named($"voices/{kind}_{number}"));
        return clips.FirstOrDefault(clip => clip.Length * lettersPerSecond >= characters) ?? clips.Last();
    }
}
