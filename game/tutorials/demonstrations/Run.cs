namespace Honkville.Game.Tutorials;

/// <summary>One launch of a demonstration: a car, its way across the miniature board, and the cars that it will match.</summary>
public sealed record Run(CarType Colour, CarDirection Heading, Node Mover, Vector2 Start, Vector2 Stop, params Node[] Partners)
{
    public IEnumerable<Node> Cars => Partners.Append(Mover);
}
