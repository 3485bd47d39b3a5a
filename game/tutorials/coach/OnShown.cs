namespace Honkville.Game.Tutorials;

/// <summary>Lets a template call a handler when a part of it first appears.</summary>
public sealed class OnShown(Action action) : Component
{
    protected override void Start() => action();
}
