namespace Honkville.Engine.Drawing;

public sealed class Sprite
{
    public static Sprite Named(string name) => new();
}
