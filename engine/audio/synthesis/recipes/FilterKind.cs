namespace Honkville.Engine.Audio;

/// <summary>Which frequencies a filter lets through.</summary>
public enum FilterKind { Low, Band, High }
