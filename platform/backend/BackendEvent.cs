namespace Honkville.Platform.Backend;

/// <summary>An analytics event as the backend received it, with its parameters in their order on the wire.</summary>
public sealed record BackendEvent(string Name, IReadOnlyList<(string Name, string Value)> Parameters)
{
    public string this[string parameter] => Parameters.First(pair => pair.Name == parameter).Value;

    public override string ToString() => $"{Name}({string.Join(", ", Parameters.Select(pair => $"{pair.Name}={pair.Value}"))})";
}
