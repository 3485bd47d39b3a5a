namespace Honkville.Engine.Tweening;

/// <summary>How a change spreads over its time. After the first two, each family comes as In, Out, InOut.</summary>
public enum Ease
{
    Linear, Step,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InStrong, OutStrong, InOutStrong,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
