namespace Honkville.Game.Story.Chest.Data;

/// <summary>Where a chest's claim is saved.</summary>
public interface IChestManager
{
    void SaveData(object? invoker);
}
