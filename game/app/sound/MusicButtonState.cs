/*
 * Binds the music switch to SoundController: the stored flag decides what it shows, and a change
 * is passed to ToggleMusic, which saves it.
 */
namespace Honkville.Game.App;

/// <summary>The music switch.</summary>
public sealed class MusicButtonState : AudioSwitch
{
    protected override bool IsOn => SoundController.IsMusicOn;

    public static Node Build() => Build(new MusicButtonState(), "Music");

    public void MusicOn() => Set(true);

    public void MusicOff() => Set(false);

    protected override void Apply(bool on) => SoundController.Instance.ToggleMusic(on);
}
