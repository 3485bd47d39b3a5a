namespace Honkville.Game.Story;

/// <summary>The way into the story screen: the opening dialogue the first time, and then the spots.</summary>
public sealed class StoryBeginGameplay(StoryLoad storyLoad) : StoryBehaviour
{
    public Action? startEvent;

    protected override void OnEnable()
    {
        startEvent?.Invoke();
        if (storyData.doneIntroBeginGameplay)
            storyLoad.OnPlayStoryGameplay();
        else
            storyLoad.OnIntroBeginGameplay();
    }
}
