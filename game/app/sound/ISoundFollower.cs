namespace Honkville.Game.App;

/// <summary>A scene's own source of sound, which follows the player's music and sound switches while it is there.</summary>
public interface ISoundFollower
{
    void Mute();

    void ContinueMusic();

    void SoundOff();

    void SoundOn();
}
