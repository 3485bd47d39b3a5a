using System.Text.Json;
using System.Text.Json.Serialization;

namespace Honkville.Engine.Audio;

/// <summary>How one effect or piece of music is made: what a file under Sounds/ holds. Times are in seconds.</summary>
public sealed record Recipe
{
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter() },
    };

    public required double Length { get; init; }

    /// <summary>How loud the clip's loudest moment is made, in dB below full scale.</summary>
    public required double Loudness { get; init; }

    /// <summary>Whatever rings past the end is heard at the start, so that the clip repeats without a seam.</summary>
    public bool Loop { get; init; }

    /// <summary>The time of one step, for the tracks that name none of their own.</summary>
    public double Step { get; init; } = 0.1;

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public double Swing { get; init; }

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public double Room { get; init; } = 0.12;

    /// <summary>Named runs of notes that all tracks share, such as the order of a piece's chords.</summary>
    public Dictionary<string, string> Phrases { get; init; } = [];

    public required RecipeTrack[] Tracks { get; init; }

    public static Recipe Parse(string json) => Read<Recipe>(json);

    internal static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, Format) ?? throw new JsonException("It is empty.");
}
