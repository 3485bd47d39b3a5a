namespace Vyrn.Models;

/// <summary>The configuration reply. A new one is also what the SDK goes on with when the request fails.</summary>
public sealed record ConfigResponse
{
    public Environment environment;
    public string? data;
    public bool enableLogError;
    public Dictionary<string, EventType>? eventTypes = [];
    public Dictionary<string, string>? domains = [];
}
