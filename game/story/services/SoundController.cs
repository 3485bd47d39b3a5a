/*
 * Plays looping music and one-shot effects through two sources on its node. Start copies the app's
 * two switches into their volumes, and later switching sets a volume to 0 or 1.
 */
using Honkville.Game.Story.Chest.Sound;

namespace Honkville.Game.Story.Example;

/// <summary>The home scene's music and the story's effects, under the player's two switches.</summary>
public sealed class SoundController : Singleton<SoundController>, IStorySoundController, IChestSoundController, ISoundFollower
{
    public readonly AudioSource musicSource = new() { Clip = Sounds.Music.Home, Loop = true };
    public readonly AudioSource sfxSource = new();

    readonly AudioClip starSfx = Sounds.Story.Star, openChestSfx = Sounds.Story.OpenChest;

    public bool Sound => true;

    public void OnPlayHammer() => sfxSource.PlayOneShot(starSfx);

    public void PlayOpenChest() => sfxSource.PlayOneShot(openChestSfx);

    /// <summary>
    /// Only the volume changes, so ContinueMusic needs no new Play.
    /// </summary>
    public void Mute() => musicSource.Volume = 0;

    public void ContinueMusic() => musicSource.Volume = 1;

    public void SoundOff() => sfxSource.Volume = 0;

    public void SoundOn() => sfxSource.Volume = 1;

    protected override void OnAttach() => Node.With(musicSource).With(sfxSource);

    protected override void Start()
    {
        // The volumes are set before Play, so that music which is switched off isn't heard at the
        // start.
        musicSource.Volume = App.SoundController.IsMusicOn ? 1 : 0;
        sfxSource.Volume = App.SoundController.IsSoundOn ? 1 : 0;
        musicSource.Play();
    }
}
