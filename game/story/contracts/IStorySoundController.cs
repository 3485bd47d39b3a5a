namespace Honkville.Game.Story;

/// <summary>The sounds of the story screen.</summary>
public interface IStorySoundController
{
    bool Sound { get; }

    void OnPlayHammer();
}
