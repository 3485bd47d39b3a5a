namespace Honkville.Game.Story;

/// <summary>Keeps things out of sight until the story's tutorials are all done.</summary>
public sealed class HandleToTutorial : StoryBehaviour
{
    public Node[] gameObjectsControl = [];

    public void HandleAnimIn()
    {
        foreach (var node in gameObjectsControl)
            node.Active = storyData is { doneTutFirstRepair: true, doneTutClickStory: true } && Repair.DoneTutRepair2;
    }
}
