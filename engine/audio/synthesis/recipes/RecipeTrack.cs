namespace Honkville.Engine.Audio;

/// <summary>One instrument's line in a <see cref="Recipe"/>.</summary>
public sealed record RecipeTrack
{
    public required string Instrument { get; init; }

    /// <summary>What it plays, as <see cref="Notation"/> reads it.</summary>
    public required string Notes { get; init; }

    /// <summary>This track's own phrases: its figure for each chord, or its tune for each section.</summary>
    public Dictionary<string, string> Phrases { get; init; } = [];

    /// <summary>Its loudness beside the other tracks, in dB. Tracks of equal level sound equally loud.</summary>
    public double Level { get; init; }

    /// <summary>From -1 (left) to 1 (right).</summary>
    public double Pan { get; init; }

    public double Start { get; init; }

    public double? Step { get; init; }

    /// <summary>The time from one note of a chord to the next.</summary>
    public double Strum { get; init; }

    /// <summary>Semitones added to every note.</summary>
    public double Transpose { get; init; }
}
