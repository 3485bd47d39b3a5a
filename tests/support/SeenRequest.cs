using System.Text;

namespace Honkville.Tests;

/// <summary>A request as a <see cref="LoopbackServer"/> received it. <c>Target</c> is the path with its query.</summary>
public sealed record SeenRequest(string Method, string Target, IReadOnlyDictionary<string, string> Headers, byte[] Body)
{
    public string Path => Target.Split('?')[0];

    public string Text => Encoding.UTF8.GetString(Body);

    public string? Header(string name) => Headers.GetValueOrDefault(name);
}
