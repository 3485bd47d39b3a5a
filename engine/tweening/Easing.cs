namespace Honkville.Engine.Tweening;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>The share of the change done at share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return t <= 0 ? 0 : 1;
        if (ease < Ease.InSine)
            return ease == Ease.Linear ? t : 0;

        int form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InStrong => t * t * t * t * t,
        Ease.InExpo => float.Exp2(10 * (t - 1)),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => -float.Exp2(10 * (t - 1)) * float.SinPi((10 * t - 10.75f) * 2 / 3),
        _ => 1 - Bounce(1 - t),
    };

    // Four parabolas, each a quarter as high as the one before.
    static float Bounce(float t)
    {
        float x = t * 2.75f;
        var (peakAt, peak) = x switch { < 1 => (0f, 0f), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (x - peakAt) * (x - peakAt) + peak;
    }
}
