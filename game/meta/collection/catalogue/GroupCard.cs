namespace Honkville.Game.Meta;

/// <summary>The card groups. Each number is also the id of that group's big box.</summary>
public enum GroupCard { Vehicles = 10, Obstacles = 20, Citizens = 30 }
