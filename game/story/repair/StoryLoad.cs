/*
 * Keeps one chapter alive in the scene and in step with the story data. Awake first makes the data
 * fit the configured chapters, and OnEnable then loads the current one. LoadCurrentStory keeps,
 * replaces or creates the chapter, sets up its repair flags, and lets it play its cutscene before
 * the callback runs. CreateChapter links the chapter to the effects and popups, so those fields
 * must be set before this component is enabled.
 */
namespace Honkville.Game.Story;

/// <summary>Loads the current chapter into the home scene and wires it to the story screen.</summary>
public sealed class StoryLoad : StoryBehaviour
{
    /// <summary>Every load begins the story anew, for trying out its opening.</summary>
    public bool useNewData;

    public Node? tfStory;
    public Action? startEvent;
    public EffectResourceToRepair effectForRepair = null!;
    public EffectToRewardStory effectToRewardStory = null!;
    public DisplayNoEnoughHammerPopup notEnoughHammersPopup = null!;
    public DisplayWinStoryPopup winStoryPopup = null!;
    public ControlUIGameplayStory controlUIGameplayStory = null!;

    RepairController? currentStory;

    static int ChapterCount => storyConfig.StoryConfig.storyDataConfigs.Length;

    public RepairController GetCurrentStory() => currentStory ?? throw new InvalidOperationException("No chapter is loaded yet.");

    /// <summary>Has a chapter's pictures painted in the background, so that they are there when it is shown.</summary>
    public static void PrepareChapter(int index)
    {
        // The index is brought into range first, so a caller may pass one beyond the last chapter.
        var layout = ChapterLayout.Of(storyConfig.GetIdStory(NearestChapter(index)));
        // The cutscene's pictures are wanted just while the intro is still to be played.
        if (!storyData.doneIntro && layout.introBeginStory.rig != "")
            Renderer.Current.Prepare(Rig.Named(layout.introBeginStory.rig).Sprites);
        Renderer.Current.Prepare(layout.Sprites);
    }

    /// <param name="changeState">Runs when the chapter is ready, which is after its cutscene if it has one.</param>
    public void LoadNewStory(Action? changeState) => LoadCurrentStory(changeState);

    public void OnPlayStoryGameplay() => GetCurrentStory().OnPlayStoryGameplay();

    public void OnIntroBeginGameplay() => GetCurrentStory().OnIntroBeginGameplay(() =>
    {
        // The callback runs after the dialogue, or at once if the chapter has none. With the flag
        // set, StoryBeginGameplay goes straight to the spots next time.
        storyData.doneIntroBeginGameplay = true;
        OnPlayStoryGameplay();
        SaveData(this);
    });

    public void OnBackToStoryHome()
    {
        // Returning to the home state now would cut into a reveal that is under way.
        if (!BaseRepair.isRepairing)
            currentStory?.OnBackToStoryHome();
    }

    protected override void Awake()
    {
        startEvent?.Invoke();
        tfStory ??= Node;
        HandleDataStory();
    }

    // Not a step later, or the scene's first frame would show no town.
    protected override void OnEnable() => LoadCurrentStory(null);

    static int NearestChapter(int index) => Math.Clamp(index, 0, ChapterCount - 1);

    void HandleDataStory()
    {
        // Adds entries for chapters that the data does not know yet: with 3 stored and 5
        // configured, it adds 2. Surplus entries stay.
        while (storyData.doneStories.Count < ChapterCount)
            storyData.doneStories.Add(new());
        // With 5 chapters, a stored index of 7 becomes 4. This must happen before CurrentStory is
        // read below.
        storyData.indexCurrentStory = NearestChapter(storyData.indexCurrentStory);
        if (storyData.CurrentStory.IsOver)
            storyData.doneRepairs = storyData.doneRepairs.ConvertAll(_ => true);
        SaveData(this);
    }

    void LoadCurrentStory(Action? completeIntro)
    {
        if (useNewData)
        {
            storyData.SetNewStory();
            // The fresh data must be fitted to the configuration again before it is used.
            HandleDataStory();
        }
        // The index has moved on since the chapter was built. The old flags go with the old
        // chapter, and the empty list makes the new one start with every spot broken.
        if (currentStory != null && storyConfig.GetIndexStory((int)currentStory.id) != storyData.indexCurrentStory)
        {
            currentStory.Node.Destroy();
            (currentStory, storyData.doneRepairs) = (null, []);
        }

        currentStory ??= CreateChapter();
        // Stored flags are matched to the spots; without any, the chapter supplies a new list.
        // Either way there is one flag for each spot before play begins.
        if (storyData.doneRepairs.Count > 0)
            currentStory.OnSetUpRepair();
        else
            storyData.doneRepairs = currentStory.GetNewListRepairs();
        // Comes after the flags, as completeIntro may run inside this call and must find the
        // chapter ready.
        currentStory.OnSetUp(completeIntro);
        SaveData(this);
    }

    RepairController CreateChapter()
    {
        PrepareChapter(storyData.indexCurrentStory);
        var chapter = Scene.Spawn(ChapterTemplate.Build(CurrentChapter.id), tfStory, Utils.deVector).Require<RepairController>();
        // Wiring after the spawn is early enough, because the controller reads these fields when a
        // spot calls it and not while it is being built.
        chapter.onDisplayEffectToRepair = effectForRepair.Display;
        chapter.onEffectToReceiveRewardFromRepairStory = effectToRewardStory.OnDisplay;
        chapter.onControlAllUIGameplayStory = controlUIGameplayStory.OnDisplayAll;
        chapter.onDisplayNoEnoughHammerPopup = notEnoughHammersPopup.OnDisplay;
        chapter.onDisplayWinStory = winStoryPopup.OnDisplay;
        return chapter;
    }
}
