namespace Honkville.Game.App;

/// <summary>Drives the slider on its node, at once or smoothly.</summary>
public sealed class SliderProgress : Component
{
    Tween? moving;

    Slider sliderProgress => field ??= Node.Require<Slider>();

    public void SetValue(float value)
    {
        moving?.Kill();
        sliderProgress.Value = value;
    }

    public void TweenSetValue(float value, float seconds)
    {
        moving?.Kill();
        moving = sliderProgress.ValueTo(value, seconds);
    }
}
