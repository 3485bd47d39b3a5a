using System.Text;

namespace Honkville.Tests;

/// <summary>What a <see cref="LoopbackServer"/> does with a request.</summary>
public sealed record Answer(int Status, byte[] Body)
{
    /// <summary>Keeps the connection open and says nothing.</summary>
    public static readonly Answer Silence = new(-1);

    /// <summary>Closes the connection without a word.</summary>
    public static readonly Answer HangUp = new(-2);

    public Answer(int status, string text = "") : this(status, Encoding.UTF8.GetBytes(text))
    {
    }

    /// <summary>Sent as a Location header.</summary>
    public string? Location { get; init; }

    public static Answer Ok(string text) => new(200, text);

    public static Answer Redirect(string location, int status = 307) => new(status) { Location = location };
}
