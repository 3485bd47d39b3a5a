namespace Honkville.Game.Meta;

/// <summary>One quest's row: waiting for its turn, under way, ready to be claimed, or done.</summary>
public sealed class QuestElement : Component
{
    public Label titleTxt = null!, descriptionTxt = null!, progressTxt = null!;
    public Image iconQuest = null!;
    public ItemDisplay itemDisplay = null!;
    public MaskProgress maskProgress = null!;
    public Node questPanel = null!, bar = null!;
    public StateMachine questStateMachine = null!;
    public Node lockState = null!, unlockState = null!, claimState = null!, completeState = null!;

    Quest quest = null!;

    public void Init(Quest shown)
    {
        quest = shown;
        titleTxt.Bind(() => quest.Name);
        descriptionTxt.Bind(() => quest.Description);
        progressTxt.Bind(() => quest.Progress);
        iconQuest.Sprite = quest.Icon;
        itemDisplay.Init(quest.reward);
        maskProgress.FillProgress(quest.FillProgress);
        ChangeStateQuest(
            quest.isClaimed ? completeState : quest.IsCompleted() ? claimState : quest.isUnlocked ? unlockState : lockState,
            siblingIndex: 1);
    }

    /// <summary>Moves the row's content into a state, between that state's plate and what it lays on top.</summary>
    public void ChangeStateQuest(Node state, int siblingIndex)
    {
        questStateMachine.ChangeState(state);
        itemDisplay.Node.Active = bar.Active = state != completeState;
        questPanel.SetParent(state);
        questPanel.SiblingIndex = siblingIndex;
    }

    public void OnClickClaim()
    {
        if (!quest.IsClaimable)
            return;
        QuestClaims.Claim(quest, itemDisplay.Node.Position);
        MessageManager.Send(CarMessageType.OnCompleteQuest);
    }
}
