namespace Honkville.Game.Story;

/// <summary>Who wants to hear of the star balance.</summary>
public interface IStoryUIController
{
    List<Action<int>> UpdateTextHammerStory { get; set; }

    void RegisterUpdateTextHammerStory(Action<int> callback);
    void UnRegisterUpdateTextHammerStory(Action<int> callback);
}
