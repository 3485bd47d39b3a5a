namespace Honkville.Game.Story;

/// <summary>The owner of the story record and its file.</summary>
public interface IStoryDataManager
{
    /// <summary>Stars that the counters do not show yet.</summary>
    int HammerForWinTemplate { get; set; }

    IStoryGameData GameData { get; }

    void SaveData(object? invoker);
}
