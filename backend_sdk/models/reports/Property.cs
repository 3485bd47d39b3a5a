namespace Vyrn.Models;

/// <summary>One user property: a text, a number or a flag under a standard name.</summary>
public sealed record Property(PropertyPreset name, object? value);
