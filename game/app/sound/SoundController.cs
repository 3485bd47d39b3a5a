namespace Honkville.Game.App;

/// <summary>Plays the effects and the level music, under the player's two switches.</summary>
public sealed class SoundController : Singleton<SoundController>
{
    // Past the start of a new player, which clears the preferences.
    const float FirstRunDelay = 1;

    public readonly AudioSource efxSource1 = new();
    public readonly AudioSource musicSource = new() { Loop = true };

    public static bool IsMusicOn => Prefs.GetInt(PrefKeys.MusicOn) != 0;
    public static bool IsSoundOn => Prefs.GetInt(PrefKeys.SoundOn) != 0;

    protected override bool Persists => true;

    static bool IsFirstRun => Prefs.GetInt(PrefKeys.FirstPlay) == 0;
    static ISoundFollower? Follower => Scene.Find<ISoundFollower>();

    /// <summary>Short for playing an effect on the instance.</summary>
    public static void Play(AudioClip? clip) => Instance.PlaySingle(clip);

    public void PlaySingle(AudioClip? clip)
    {
        if (clip != null)
            efxSource1.PlayOneShot(clip);
    }

    public void PlayMusic(AudioClip clip)
    {
        musicSource.Clip = clip;
        musicSource.Play();
    }

    public void StopMusic() => musicSource.Stop();

    /// <summary>Makes every source, the scene's own included, follow the stored switches.</summary>
    public void SetUpSound()
    {
        ToggleMusic(IsMusicOn);
        ToggleSound(IsSoundOn);
    }

    public void Mute() => ToggleMusic(false);

    public void ContinueMusic() => ToggleMusic(true);

    public void ToggleMusic(bool isOn)
    {
        if (isOn)
            Follower?.ContinueMusic();
        else
            Follower?.Mute();
        Switch(musicSource, PrefKeys.MusicOn, isOn);
    }

    public void ToggleSound(bool isOn)
    {
        if (isOn)
            Follower?.SoundOn();
        else
            Follower?.SoundOff();
        Switch(efxSource1, PrefKeys.SoundOn, isOn);
    }

    protected override void OnAttach() => Node.With(efxSource1).With(musicSource);

    protected override void OnEnable() => Scene.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scene.Loaded -= OnSceneLoaded;

    // At every splash, not only the first: deleting the account clears the switches and comes back through it.
    void OnSceneLoaded(string scene)
    {
        if (scene != SceneNames.Splash)
            return;
        musicSource.Volume = IsFirstRun || IsMusicOn ? 1 : 0;
        efxSource1.Volume = IsFirstRun || IsSoundOn ? 1 : 0;
        this.DelayInvoke(SwitchOnAtFirstRun, FirstRunDelay);
    }

    void SwitchOnAtFirstRun()
    {
        if (!IsFirstRun)
            return;
        Prefs.SetInt(PrefKeys.FirstPlay, 1);
        ToggleMusic(true);
        ToggleSound(true);
    }

    static void Switch(AudioSource source, string key, bool isOn)
    {
        source.Volume = isOn ? 1 : 0;
        Prefs.SetInt(key, isOn ? 1 : 0);
        Prefs.Save();
    }
}
