/*
 * Opens as a list of chapter cards and plays the passage from one chapter to the next. Awake
 * builds the cards through SpawnElement, and OnEnable then runs OnSetup, which reads the story
 * data and fixes the two chapter indexes that the rest relies on. If the current chapter is not
 * yet marked done, OnSetup blocks closing and scrolling and starts a routine: finish the card,
 * scroll to Horizon, unlock the next card. If it is done, the cards go straight to their end
 * states and no routine runs.
 */
namespace Honkville.Game.Story;

/// <summary>The chapter list. On opening it completes the finished chapter, scrolls up and unlocks the next.</summary>
public sealed class ListStoryPopup : StoryBehaviour
{
    const float ScrollSeconds = 1;
    static readonly Wait BeforeCompletion = Wait.RealSeconds(1), BeforeUnlock = Wait.RealSeconds(0.1f);

    /// <summary>Handed to every card: its button was pressed, its fill has run, and its chapter is to be loaded.</summary>
    public Action? startHelp, completeHelp, loadNewStory;

    public Button btnClose = null!;
    public ScrollView scrollRect = null!;
    public Template inforStoryPopupsTemplate = null!;
    public InforStoryPopupBase storyComingSoon = null!;

    readonly StoryItemInforSO storyItemInforSO = StoryItemInforSO.Load();

    /// <summary>By chapter.</summary>
    InforStoryPopupBase[] listInfor = [];

    /// <summary>
    /// Set by OnSetup and read by the routines. The two are equal when the current chapter is the
    /// last: of 10 chapters, index 8 gives 8 and 9, and index 9 gives 9 and 9.
    /// </summary>
    int beforeIndexStory, nextIndexStory;
    Tween? tweenBase;

    bool initDone => listInfor.Length > 0;
    bool IsLastChapter => beforeIndexStory == nextIndexStory;

    /// <summary>With this card at the top of the view, the chapter to start is in the middle.</summary>
    InforStoryPopupBase Horizon =>
        IsLastChapter ? storyComingSoon : listInfor[Math.Min(nextIndexStory + 1, listInfor.Length - 1)];

    /// <summary>The first chapter ends up at the bottom, and the coming-soon card at the top.</summary>
    public void SpawnElement()
    {
        // A second call must not add the cards again.
        if (initDone)
            return;
        listInfor = [.. storyConfig.StoryConfig.storyDataConfigs.Select((chapter, index) =>
        {
            // Sibling index 0 puts each new card before the earlier ones, which is what reverses
            // the order. The handlers are copied here, so they must be set before Awake; a later
            // assignment does not reach the cards.
            var card = Scene.Spawn<InforStoryPopupBase>(inforStoryPopupsTemplate, storyComingSoon.Node.Parent);
            card.OnNormalSetUp(index, storyItemInforSO.GetInfo((int)chapter.id));
            (card.startHelp, card.comleteHelp, card.loadNewStory, card.Node.SiblingIndex) =
                (startHelp, completeHelp, loadNewStory, 0);
            return card;
        })];
        storyComingSoon.OnNormalSetUp(listInfor.Length, storyItemInforSO.GetInfo((int)IDScene.ComingSoon));
        storyComingSoon.Node.SiblingIndex = 0;
    }

    public void OnSetup()
    {
        bool done = storyData.CurrentStory.done;
        beforeIndexStory = storyData.indexCurrentStory;
        nextIndexStory = Math.Min(beforeIndexStory + 1, listInfor.Length - 1);
        StoryLoad.PrepareChapter(nextIndexStory);

        foreach (var (index, card) in listInfor.Index())
        {
            // The current card stays uncompleted while its chapter is not marked done, so that the
            // routine can play its completion. Earlier cards start out completed.
            if (index <= beforeIndexStory)
                card.OnSetUpStoryToCompleted(done || index < beforeIndexStory);
            else if (index == nextIndexStory && done)
                card.OnCompleteaAnimUnlockNewStory();
            else
                card.OnSetUpStoryToLock();
        }

        // Blocked until OnUnlockNewStory allows input again. The last chapter never gets there, so
        // it must be allowed from the start.
        AllowInput(done || IsLastChapter);
        Utils.SnapTo(scrollRect, (done ? Horizon : listInfor[nextIndexStory]).Node);
        if (!done)
            StartRoutine(OnCompleteCurrentStoryAndUnlockNewStory(canContinue: !IsLastChapter));
    }

    protected override void Awake() => SpawnElement();

    protected override void OnEnable() => OnSetup();

    protected override void OnDisable() => tweenBase?.Kill();

    IEnumerator OnCompleteCurrentStoryAndUnlockNewStory(bool canContinue)
    {
        var finished = listInfor[beforeIndexStory];
        yield return BeforeCompletion;
        finished.OnHandleCompleteStory();
        // The card itself reports the end of its fill; until it does, the list neither scrolls nor
        // unlocks.
        yield return Wait.Until(() => finished.doneComplete);

        var goal = Utils.GetAnchoredPositionSnapMove(scrollRect, Horizon.Node);
        // Kept in a field so that OnDisable can stop a scroll that is still under way.
        yield return tweenBase = scrollRect.Content.MoveAnchored(goal, ScrollSeconds).Eased(Ease.Linear).RealTime();
        if (canContinue)
            yield return OnUnlockNewStory();
    }

    IEnumerator OnUnlockNewStory()
    {
        AllowInput(true);
        yield return BeforeUnlock;
        listInfor[nextIndexStory].OnUnlock();
    }

    void AllowInput(bool allowed) => btnClose.Interactable = scrollRect.Enabled = allowed;
}
