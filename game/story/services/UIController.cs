/*
 * Holds the callbacks in a plain list that its users may also read or replace whole.
 */
namespace Honkville.Game.Story.Example;

/// <summary>Keeps the listeners of the star balance, each once.</summary>
public sealed class UIController : Singleton<UIController>, IStoryUIController
{
    List<Action<int>> updateTextHammerStory = [];

    public List<Action<int>> UpdateTextHammerStory { get => updateTextHammerStory; set => updateTextHammerStory = value; }

    public void RegisterUpdateTextHammerStory(Action<int> callback)
    {
        // Delegates are equal when target and method match, so registering an object's method
        // twice adds it once.
        if (!UpdateTextHammerStory.Contains(callback))
            UpdateTextHammerStory.Add(callback);
    }

    public void UnRegisterUpdateTextHammerStory(Action<int> callback) => UpdateTextHammerStory.Remove(callback);
}
