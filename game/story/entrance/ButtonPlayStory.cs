namespace Honkville.Game.Story;

/// <summary>The home screen's way into the story: to the chapter while it has spots left, and then to the chapter list.</summary>
public sealed class ButtonPlayStory : StoryBehaviour
{
    const int MostOnBadge = 4;

    /// <summary>The dearest spots, which the badge does not count.</summary>
    const int LeftOut = 2;

    static readonly Wait Settling = Wait.RealSeconds(0.15f);

    public Node stateStory = null!;
    public Template listStoryPopupTemplate = null!;

    /// <summary>The look with spots left, the look with none, and the badge.</summary>
    public Node helpObject = null!, newStoryObject = null!, notify = null!;

    /// <summary>Gone once the last chapter has been completed.</summary>
    public Node newStoryAlert = null!;

    public Label txtAmountCanRepair = null!, txtDoneRepair = null!;
    public ProgressBar progressBar = null!;
    public Action<Action>? loadNewStory;

    PopupMenu? listStoryPopup;

    /// <summary>The number on the badge.</summary>
    /// <param name="prices">Of the spots that are left, in their order.</param>
    public static int CountAffordable(IReadOnlyList<int> prices, int balance)
    {
        var counted = prices.Count <= LeftOut ? prices.Take(1) : prices.Order().SkipLast(LeftOut).Take(MostOnBadge);
        return counted.TakeWhile(price => (balance -= price) >= 0).Count();
    }

    public void OnSetUp() => Invoke(Settling, Refresh);

    public void OnClick()
    {
        // A tap may come before the delayed refresh, and must not act on an old look.
        Refresh();
        if (helpObject.Active)
        {
            EnterStory();
        }
        else if (Scene.Find<DisplayAnimRewardWinStory>()?.ShowChestIfDue() is not true)
        {
            // The chest comes first, but one that can never be claimed must not keep the list shut for good.
            listStoryPopup ??= Scene.Spawn<PopupMenu>(listStoryPopupTemplate);
            listStoryPopup.Node.Require<InitEvent>().currentEvent = LoadNewStory;
            listStoryPopup.Display();
        }
    }

    public void LoadNewStory() => loadNewStory?.Invoke(EnterStory);

    protected override void OnEnable()
    {
        if (storyData.doneRepairs.Count > 0)
            Refresh();
        OnSetUp();
    }

    void EnterStory() => stateStory.GetInParents<StateMachine>()!.ChangeState(stateStory);

    void Refresh()
    {
        (helpObject.Active, newStoryObject.Active) = (!storyData.AllRepaired, storyData.AllRepaired);
        newStoryAlert.Active = storyData.doneStories is not [.., { done: true }];
        if (storyData.AllRepaired)
            return;

        var (done, spots) = (storyData.RepairsDone, storyData.doneRepairs);
        txtDoneRepair.Text = $"{done}/{spots.Count}";
        progressBar.Evaluate(done / (float)spots.Count);

        var requestValueRepairs = spots.Index().Where(spot => !spot.Item)
            .Select(spot => storyConfig.GetAmountStory(storyData.indexCurrentStory, spot.Index));
        int affordable = CountAffordable([.. requestValueRepairs], GetHammer().Amount);
        (txtAmountCanRepair.Text, notify.Active) = ($"{affordable}", affordable > 0);
    }
}
