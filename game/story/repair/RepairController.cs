namespace Honkville.Game.Story;

/// <summary>The root of a chapter: sets up its spots, offers them a few at a time, and goes on after each repair.</summary>
public sealed partial class RepairController : StoryBehaviour
{
    public IDScene id;
    public Repair[] repairs = [];
    public int maxDisplayRepair = 4;

    public StarFlight? onDisplayEffectToRepair;
    public Action? onDisplayNoEnoughHammerPopup, onDisplayWinStory;
    public Action<bool>? onControlAllUIGameplayStory;
    public Action<Vector2, Action>? onEffectToReceiveRewardFromRepairStory;

    /// <summary>Sets every spot up as broken, and returns the flags that say so.</summary>
    public List<bool> GetNewListRepairs()
    {
        foreach (var (index, spot) in repairs.Index())
            spot.OnNewSetUpInHome(index, done: false);
        return [.. repairs.Select(_ => false)];
    }

    /// <summary>Sets every spot up from the stored flags, which are cut or padded to one for each.</summary>
    public void OnSetUpRepair()
    {
        var stored = storyData.doneRepairs;
        storyData.doneRepairs =
            [.. repairs.Select((_, index) => index < stored.Count ? stored[index] : storyData.CurrentStory.IsOver)];
        foreach (var (index, spot) in repairs.Index())
            spot.OnNewSetUpInHome(index, storyData.doneRepairs[index]);
        SaveData(this);
    }

    /// <summary>Puts the chapter in its place and plays its cutscene, if one is due.</summary>
    public void OnSetUp(Action? completeIntro)
    {
        Node.LocalPosition = Vector2.Zero;
        if (!storyData.doneIntro && CurrentChapter.useIntroStory && introBeginStory != null)
        {
            OnIntroStory(completeIntro);
            return;
        }

        // Dialogues wait for this flag, so a chapter with no cutscene to set it must not leave it down.
        storyData.doneIntro = true;
        completeIntro?.Invoke();
    }

    /// <summary>Offers the first few spots that can be repaired; before the very first repair, only one.</summary>
    public void OnPlayStoryGameplay()
    {
        int countCanDisplay = 1, most = storyData.doneTutFirstRepair ? maxDisplayRepair : 1;
        foreach (var spot in repairs)
            spot.Init(spot.IsRepaired, canShowRepair: countCanDisplay <= most, () => countCanDisplay++);
        if (countCanDisplay > 1)
            storyTutorialController.OnChangeTutFirstRepair(null);
    }

    public void OnBackToStoryHome() => Array.ForEach(repairs, spot => spot.OnBackToHome());

    public void OnHiddenStoryRepair() => Array.ForEach(repairs, spot => spot.OnHidden());

    public void OnThankYouAndLoadNewRepair(Vector2 posUnlock)
    {
        if (storyData.AllRepaired)
            OnEffectToReceiveRewardFromRepairStory(posUnlock, () => OnIntroCompleteStory(OnDisplayWinStory));
        else
            DisplayNewRepair(storyData.RepairsDone, posUnlock);
    }

    public void OnDisplayEffectToRepair(int amount, Vector2 target, Action onEachStar, Action onFinish) =>
        onDisplayEffectToRepair?.Invoke(amount, target, onEachStar, onFinish);

    public void OnDisplayNoEnoughHammerPopup() => onDisplayNoEnoughHammerPopup?.Invoke();

    public void OnControlUIGameplayStory(bool isActive) => onControlAllUIGameplayStory?.Invoke(isActive);

    public void OnDisplayWinStory() => onDisplayWinStory?.Invoke();

    public void OnEffectToReceiveRewardFromRepairStory(Vector2 start, Action onFilled) =>
        onEffectToReceiveRewardFromRepairStory?.Invoke(start, onFilled);

    protected override void Awake() => dataConversation.Register();

    protected override void OnDestroy()
    {
        introGameplay.IfAlive()?.Discard();

        // A scene that is left in the middle of a repair must not lock the next one's taps.
        BaseRepair.isRepairing = false;
    }

    void DisplayNewRepair(int amountDoneRepair, Vector2 posUnlock)
    {
        OnIntroCompleteARepair(amountDoneRepair, unsuccessful: FillTheBar, completeFinish: FillTheBar);

        void FillTheBar() => OnEffectToReceiveRewardFromRepairStory(posUnlock, OfferTheNext);
    }

    void OfferTheNext()
    {
        var waiting = Array.FindAll(repairs, spot => !spot.IsOffered);
        OnPlayStoryGameplay();
        foreach (var spot in waiting.Where(spot => spot.IsOffered))
            spot.onNewlyOffered?.Invoke();
    }
}
