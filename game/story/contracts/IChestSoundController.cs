namespace Honkville.Game.Story.Chest.Sound;

/// <summary>The sound of a chest.</summary>
public interface IChestSoundController
{
    void PlayOpenChest();
}
