/*
 * Shows the day's quests and decides what the one claim button at the foot does. SetUpQuest is the
 * central step: it reads the current index, moves the chain, refreshes the total and the rows, and
 * picks the claim action. It runs on enable and on every quest update, so it must be repeatable. A
 * routine then scrolls to the current quest and keeps the countdown running.
 */
namespace Honkville.Game.Meta;

/// <summary>The list of today's quests, as a popup or as a page of the home screen.</summary>
public sealed class QuestPanelController : BasePopup<QuestPanelController>
{
    public QuestElement[] questElements = [];
    public ProgressNode chain = null!;
    public QuestTotalUI questTotalUI = null!;
    public Scroll list = null!;
    public Label timeTxt = null!;
    public Node claimButton = null!, countdown = null!;

    Action? onClickClaim;
    int currentIndexQuest;

    public bool IsPage { get; init; }

    static QuestController Quests => QuestController.Instance;

    public void Show() => PanelQueuedManager.Instance.Push(Node, PopupPriority.Ordinary);

    public bool IsLastQuest() => currentIndexQuest >= Quests.activeQuests.Count - 1;

    public void SetUpQuest()
    {
        currentIndexQuest = Quests.GetCurrentIndexQuest();
        SetupNode();
        questTotalUI.Refresh();
        // Set before the rows are filled, because a claimable row replaces it: single quests are
        // claimed ahead of the total. Among several claimable rows the last one wins.
        onClickClaim = QuestTotalUI.CanClaimTotalReward() ? questTotalUI.OnClickClaim : null;
        SetupQuestElements();
        (claimButton.Active, countdown.Active) = (onClickClaim != null, onClickClaim is null);
    }

    public void OnClickClaim() => onClickClaim?.Invoke();

    public override void OnClickClose()
    {
        base.OnClickClose();
        DelayHide();
    }

    protected override void OnEnable()
    {
        if (!IsPage)
            OnShow();
        questTotalUI.Init();
        SetUpQuest();
        // Started after SetUpQuest, as the scroll position depends on currentIndexQuest.
        StartRoutine(ShowCurrentAndCountDown());
    }

    void SetupNode() => chain.SetNode(currentIndexQuest);

    void SetupQuestElements()
    {
        foreach (var (i, row) in questElements.Index())
        {
            // Spare rows are hidden and skipped, which keeps the index below within activeQuests.
            row.Node.Active = i < Quests.activeQuests.Count;
            if (!row.Node.Active)
                continue;
            row.Init(Quests.activeQuests[i]);
            if (Quests.activeQuests[i].IsClaimable)
                onClickClaim = row.OnClickClaim;
        }
    }

    IEnumerator ShowCurrentAndCountDown()
    {
        // The layout is forced first, so that the content's size is known.
        Canvas.ForceUpdate(Node);
        // Leaves one row visible above the current one. With 10 rows, a content height of 2000, a
        // view of 800 and index 4, 600 lies above, giving 1 - 600 / 1200 = 0.5, where 1 is the
        // top. Max avoids a division by zero when everything fits.
        float aboveCurrent = list.Content.Size.Y * (currentIndexQuest - 1) / questElements.Length;
        list.verticalNormalizedPosition = 1 - aboveCurrent / Math.Max(1, list.Content.Size.Y - list.Node.Size.Y);
        while (true)
        {
            timeTxt.Text = MainUIController.Method4(QuestController.SecondsLeft);
            yield return Wait.RealSeconds(1);
        }
    }
}
