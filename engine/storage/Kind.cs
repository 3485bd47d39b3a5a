namespace Honkville.Engine.Storage;

/// <summary>What a path names, as far as reading it is concerned.</summary>
public enum Kind { Missing, File, Other }
