/*
 * Binds the effects switch to SoundController: the stored flag decides what it shows, and a change
 * is passed to ToggleSound, which saves it.
 */
namespace Honkville.Game.App;

/// <summary>The switch of the sound effects.</summary>
public sealed class SoundButtonState : AudioSwitch
{
    protected override bool IsOn => SoundController.IsSoundOn;

    public static Node Build() => Build(new SoundButtonState(), "Sound");

    public void SoundOn() => Set(true);

    public void SoundOff() => Set(false);

    protected override void Apply(bool on) => SoundController.Instance.ToggleSound(on);
}
