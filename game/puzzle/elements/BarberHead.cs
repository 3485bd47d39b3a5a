namespace Honkville.Game.Puzzle;

/// <summary>The post of a barricade, which knows the segments of its arm.</summary>
public sealed class BarberHead(Sprite lastSprite) : Component
{
    public readonly List<Node> lsbarber = [];

    /// <summary>Gives the arm its tip.</summary>
    public void SetLastSprite() => lsbarber.LastOrDefault()?.Require<SpriteRenderer>().Sprite = lastSprite;
}
