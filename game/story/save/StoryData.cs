namespace Honkville.Game.Story;

/// <summary>How far the player has come in the story.</summary>
public sealed class StoryData
{
    public int indexCurrentStory;

    /// <summary>The current chapter's cutscene has played.</summary>
    public bool doneIntro;

    /// <summary>The current chapter's opening dialogue has played.</summary>
    public bool doneIntroBeginGameplay;

    /// <summary>By spot of the current chapter.</summary>
    public List<bool> doneRepairs = [];

    /// <summary>By chapter.</summary>
    public List<DoneStory> doneStories = [];

    public bool doneTutClickStory;
    public bool doneTutFirstRepair;

    public DoneStory CurrentStory => doneStories[indexCurrentStory];
    public int RepairsDone => doneRepairs.Count(done => done);
    public bool AllRepaired => !doneRepairs.Contains(false);

    /// <summary>The chapter's chest has been earned and not yet claimed.</summary>
    public bool IsChestDue => AllRepaired && !CurrentStory.doneReceiveReward;

    /// <summary>Forgets the current chapter's progress, for the start of the next.</summary>
    public void AgainStartIntro() => (doneIntro, doneIntroBeginGameplay, doneRepairs) = (false, false, []);

    /// <summary>Goes back to the very beginning. The stars stay.</summary>
    public void SetNewStory()
    {
        AgainStartIntro();
        (indexCurrentStory, doneStories, doneTutClickStory, doneTutFirstRepair) = (0, [], false, false);
    }
}
