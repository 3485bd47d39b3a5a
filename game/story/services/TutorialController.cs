/*
 * Chooses the state machine's node from the flags in the story record. Start asks for the click
 * tutorial and falls back to the default state when that one is done.
 */
namespace Honkville.Game.Story.Example;

/// <summary>Switches between the story's two first-run tutorials and the state with neither.</summary>
public sealed class TutorialController : Singleton<TutorialController>, IStoryTutorialController
{
    public StateMachine stateMachine = null!;
    public Node tutDefault = null!, tutClickBtnStory = null!, tutFirstRepair = null!;

    public bool DoneTutClickStory => Record.doneTutClickStory;
    public bool DoneTutFirstRepair => Record.doneTutFirstRepair;

    /// <summary>
    /// Fetched at each use, because DataStoryManager replaces its whole record when it loads.
    /// </summary>
    static StoryData Record => DataStoryManager.Instance.GameData.StoryData;

    public void OnChangeDefault() => stateMachine.ChangeState(tutDefault);

    public void OnChangeTutClickButtonStory(Action? unsuccessfulDisplay) =>
        Show(tutClickBtnStory, DoneTutClickStory, unsuccessfulDisplay);

    public void OnChangeTutFirstRepair(Action? unsuccessfulDisplay) =>
        Show(tutFirstRepair, DoneTutFirstRepair, unsuccessfulDisplay);

    protected override void Start() => OnChangeTutClickButtonStory(OnChangeDefault);

    /// <summary>
    /// The caller's fallback runs only when the tutorial is done; with a null one the current state
    /// stays.
    /// </summary>
    void Show(Node tutorial, bool done, Action? instead)
    {
        if (done)
            instead?.Invoke();
        else
            stateMachine.ChangeState(tutorial);
    }
}
