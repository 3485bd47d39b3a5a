/*
 * Hands out rigs; each call to Named makes a new one.
 */
namespace Honkville.Engine.Animation;

public sealed class Rig
{
    public static Rig Named(string name) => new();
}
