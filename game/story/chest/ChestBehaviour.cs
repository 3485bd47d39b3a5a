/*
 * Gives a chest's components their sound and saving through interfaces, and looks the singleton
 * behind each one up anew at every use.
 */
using Honkville.Game.Story.Chest.Data;
using Honkville.Game.Story.Chest.Sound;

namespace Honkville.Game.Story.Chest;

/// <summary>The base of a chest's components.</summary>
public abstract class ChestBehaviour : Component
{
    protected static IChestSoundController chestSoundController => Story.Example.SoundController.Instance;
    protected static IChestManager chestManager => Story.Example.DataStoryManager.Instance;

    protected static void SaveData(object? invoker) => chestManager.SaveData(invoker);
}
