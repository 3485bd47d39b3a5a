namespace Honkville.Game.Story;

/// <summary>Carries an action that whoever shows a template gives it, for the template's own buttons to run.</summary>
public sealed class InitEvent : Component
{
    public Action? currentEvent;

    public void OnPlayCurrentEvent()
    {
        Log.Info($"Click event {Node}");
        currentEvent?.Invoke();
    }
}
