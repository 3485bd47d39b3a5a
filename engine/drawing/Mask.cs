namespace Honkville.Engine.Drawing;

/// <summary>Clips its node and all below it, for the eye and for the pointer, to the node's rectangle.</summary>
public sealed class Mask : Component
{
    public Insets Padding { get; set; }

    /// <summary>Half the shorter side or more gives a circle or a capsule.</summary>
    public float CornerRadius { get; set; }
}
