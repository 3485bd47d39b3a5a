using System.Diagnostics.CodeAnalysis;

namespace Honkville.Engine.Scenes;

/// <summary>The test for a stored reference: a destroyed node or component counts as absent.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static Node? IfAlive(this Node? node) => node.IsAlive() ? node : null;

    public static T? IfAlive<T>(this T? component) where T : Component => component.IsAlive() ? component : null;
}
