/*
 * Runs a ping-pong tween that writes one alpha to all the listed outlines. Enabling notifies one
 * listener and starts the tween; disabling notifies the other, stops the tween and schedules the
 * alpha to drop to zero.
 */
namespace Honkville.Game.Story;

/// <summary>While enabled, pulses a rim round the things that can be repaired.</summary>
public sealed class DisplayOutlineRepair : StoryBehaviour
{
    const float PulseSeconds = 1;
    static readonly Wait Afterglow = Wait.RealSeconds(0.1f);

    public float minAlphaOutline, maxAlphaOutline = 0.8f;
    public ObjectOutline[] objectOutlines = [];
    public Action? onDisplayOutline, onDisplayNotOutline;

    Tween? tweenOutline;

    public void OnAnimDisplayOutline()
    {
        // Without this, a second call would leave two tweens writing different alphas to the same
        // outlines.
        tweenOutline?.Kill();
        tweenOutline = Tween.Value(Node, minAlphaOutline, maxAlphaOutline, PulseSeconds, OnSetValueOutlineOfMaterial).PingPong();
    }

    public void OnHiddenOutline()
    {
        onDisplayNotOutline?.Invoke();
        tweenOutline?.Kill();
        Invoke(Afterglow, () => OnSetValueOutlineOfMaterial(0));
    }

    public void OnSetValueOutlineOfMaterial(float value)
    {
        foreach (var outline in objectOutlines)
            outline.SetAlpha(value);
    }

    protected override void OnEnable()
    {
        onDisplayOutline?.Invoke();
        OnAnimDisplayOutline();
    }

    protected override void OnDisable() => OnHiddenOutline();
}
