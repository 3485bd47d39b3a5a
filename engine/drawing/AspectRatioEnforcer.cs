namespace Honkville.Engine.Drawing;

/// <summary>While enabled, holds the screen to one shape and masks the rest of the window.</summary>
public sealed class AspectRatioEnforcer : Component
{
    public float Ratio { get; set; } = 9 / 16f;
    public Color MaskColor { get; set; } = Color.Black;

    protected override void OnEnable() => Screen.State.Enforcer = this;

    protected override void OnDisable()
    {
        if (Screen.State.Enforcer == this)
            Screen.State.Enforcer = null;
    }
}
