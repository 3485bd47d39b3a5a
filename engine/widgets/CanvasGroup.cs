namespace Honkville.Engine.Widgets;

/// <summary>A handle for fading a part of a screen and for letting the pointer through it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get => Node.Alpha; set => Node.Alpha = value; }
    public bool Touchable { get => Node.Touchable; set => Node.Touchable = value; }
}
