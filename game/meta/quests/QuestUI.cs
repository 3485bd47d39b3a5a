namespace Honkville.Game.Meta;

/// <summary>The home screen's quest strip. It counts up the current quest's progress, and claims it when complete.</summary>
public sealed class QuestUI : Component, IMessageHandle
{
    /// <summary>The preference that holds the count shown last.</summary>
    public const string COUNT_QUEST = "count_quest";

    const float timeAnim = 0.5f, Pause = 1, FlightSeconds = 0.5f;

    /// <summary>A step takes a frame at least, so a gain of hundreds of coins goes in strides.</summary>
    const int MostSteps = 25;

    /// <summary>Coins and cards have just flown across the screen by themselves.</summary>
    static readonly int[] QuestsWithoutFlight = [2, 15, 19];

    public SliderProgress maskProgress = null!;
    public Image questIcon = null!;
    public ItemDisplay itemDisplay = null!;
    public ProgressNode progressNode = null!;
    public Label progressTxt = null!, titleTxt = null!, unlockTxt = null!;
    public Node questInforPanel = null!, completeState = null!, lockState = null!, unlockState = null!;
    public StateMachine stateMachine = null!;

    Quest? currentQuest;
    int countQuest;
    bool isPlayAnim;

    static QuestController Quests => QuestController.Instance;

    bool IsHomePageShown => Node.GetInParents<SwipeMenuController>()?.CurrentPage is null or SwipeMenuController.INDEX_HOME;

    /// <summary>Nothing covers the strip: its clipboard flies across the screen, over any popup, such as a reward box.</summary>
    public static bool HandleUIComplete() =>
        !PanelQueuedManager.Instance.IsBlockUI && !PopupManager.Instance.isShowing && !PopupDepth.IsAnyOpen
        && TutorialMainSceneController.Present?.isTutorial != true;

    public static void ClaimTotalQuest() => QuestClaims.ClaimTotal(items => RewardPanelController.Instance.Show(items, true));

    public void Handle(Message message)
    {
        if (Quests.hasInit)
            InitQuest();
    }

    public void OnClickQuest()
    {
        if (Quests.HasClaimableQuest())
            ClaimQuest();
        else
            QuestPanelController.Instance.Show();
    }

    public void CheatCompleteQuest() => currentQuest?.Count = currentQuest.amountRequire;

    public void InitQuest()
    {
        if (currentQuest != Quests.GetCurrentQuest())
            StopCounting();
        currentQuest = Quests.GetCurrentQuest();
        progressNode.SetNode(Quests.GetCurrentIndexQuest());
        (questInforPanel.Active, completeState.Active) = (currentQuest != null, currentQuest is null);
        if (currentQuest is not { } quest)
        {
            StartRoutine(WhenInView(ClaimTotalQuest));
            return;
        }

        SetUpInfoQuest(quest);
        if (!isPlayAnim)
            countQuest = Math.Min(Prefs.GetInt(COUNT_QUEST, quest.Count), quest.Count);
        Prefs.SetInt(COUNT_QUEST, quest.Count);
        if (CanUpdateQuest())
            StartRoutine(RunAnimQuest(quest));
        else if (!isPlayAnim)
            Settle(quest);
    }

    public bool CanUpdateQuest() => currentQuest is { isClaimed: false } && countQuest < currentQuest.Count && !isPlayAnim;

    public void ClaimQuest()
    {
        if (currentQuest is null)
            return;
        QuestClaims.Claim(currentQuest, itemDisplay.Node.Position);
        InitQuest();
    }

    protected override void OnEnable()
    {
        bool isOpen = QuestController.IsQuestUnlocked();
        stateMachine.ChangeState(isOpen ? unlockState : lockState);
        unlockTxt.Bind(() => StatePopupBotMenu.UnlockText(QuestController.FirstLevel));
        if (!isOpen)
            return;
        Quests.InitiateQuest();

        // The count shown last was shown in an earlier run. Counting up from it after a restart reads as a stale count,
        // so a run starts from the quest's own count, and only what is earned while it runs is counted up.
        if (Runtime.Current.State<ThisRun>() is { HasShown: false } run && Quests.GetCurrentQuest() is { } quest)
        {
            Prefs.SetInt(COUNT_QUEST, quest.Count);
            run.HasShown = true;
        }
        InitQuest();
    }

    protected override void OnDisable() => StopCounting();

    // While the quest page or popup is up, its own buttons do the claiming.
    IEnumerator WhenInView(Action then)
    {
        yield return Wait.Until(() => IsHomePageShown && QuestPanelController.IsNull);
        then();
    }

    void SetUpInfoQuest(Quest quest)
    {
        titleTxt.Bind(() => quest.Description);
        questIcon.Sprite = quest.Icon;
        itemDisplay.Init(quest.reward);
    }

    IEnumerator RunAnimQuest(Quest quest)
    {
        isPlayAnim = true;
        ShowCount(quest, seconds: 0);
        yield return Wait.Seconds(Pause);
        yield return Wait.Until(() => HandleUIComplete() && IsHomePageShown);
        if (!QuestsWithoutFlight.Contains(quest.id))
        {
            yield return Wait.Seconds(Pause);
            EffectController.Instance.PlayEffectFast(ItemReward.Quest, 1);
            yield return Wait.Seconds(FlightSeconds);
        }

        int gain = Math.Max(1, quest.Count - countQuest), stride = (gain + MostSteps - 1) / MostSteps;
        float step = timeAnim * stride / gain;
        for (; countQuest <= quest.Count; countQuest += stride)
        {
            ShowCount(quest, step);
            yield return Wait.Seconds(step);
        }
        isPlayAnim = false;
        Settle(quest);
    }

    void ShowCount(Quest quest, float seconds)
    {
        progressTxt.Text = $"{countQuest}/{quest.amountRequire}";
        maskProgress.TweenSetValue(countQuest / (float)quest.amountRequire, seconds);
    }

    void Settle(Quest quest)
    {
        progressTxt.Bind(() => quest.Progress);
        maskProgress.SetValue(quest.FillProgress);
        if (quest.IsClaimable)
            StartRoutine(WhenInView(ClaimQuest));
    }

    void StopCounting()
    {
        StopAllRoutines();
        isPlayAnim = false;
    }

    sealed class ThisRun
    {
        public bool HasShown;
    }
}
