namespace Honkville.Game.Puzzle;

/// <summary>One booster of the bar: locked, out of stock, usable or selected.</summary>
public class BoosterButtonController(int id) : Component
{
    public Node usableState = null!, usedState = null!, buyState = null!, lockState = null!;
    public required Template unlockBoosterPanelTemplate, buyBoosterPanelTemplate, claimBoosterPanelTemplate;

    StateMachine? stateMachine;
    Collectible boosterData = new(id);
    bool isSelected;

    static DataController Player => DataController.Instance;
    static GamePlayController Level => GamePlayController.Instance;

    bool IsLocked => Player.LevelCurrent < boosterData.unlock;

    /// <summary>
    /// The bar takes presses until the level is won. Then the moves left turn into points, and a booster would have
    /// nothing to do and no launch to go with.
    /// </summary>
    public static bool TakesPress => !Level.isWin;

    /// <summary>A press would select the booster now: not while the board settles after a booster, nor while the train moves.</summary>
    public bool TakesSelection => TakesPress && Level.moveControll.isCanSelectBooster && Level.isBoosterCanClick;

    public int GetId() => id;

    public bool IsSelected() => isSelected;

    public bool IsCompletedTutorial() => BoosterKind.WithId(id) is { } kind && Player.IsCompletedTutorial(kind.Tutorial);

    public void InitBooster()
    {
        boosterData = Player.GetBoosterById(id);
        if (IsLocked)
            stateMachine?.ChangeState(lockState).Require<Label>().Localize("txt_unlock_booster", boosterData.unlock);
        else
            UpdateBoosterQuantity();
    }

    public void UpdateBoosterQuantity()
    {
        if (IsLocked || stateMachine is null)
            return;

        // The gauge may have put its own car in this booster's place; then the launcher has nothing to give back.
        isSelected = isSelected && Level.moveControll.onUseBoosterCallback != null;
        stateMachine.ChangeState(boosterData.amount < 1 ? buyState : usableState);
        usableState.Require<Label>().Text = usedState.Require<Label>().Text = $"{boosterData.amount}";
    }

    public virtual void OnClickSelectBooster()
    {
        if (!TakesSelection)
            return;
        Node.GetInParents<BoosterBarController>()?.OnClickSetCurrentSelectedBooster(this);
        stateMachine?.ChangeState(usedState);
        isSelected = true;
        Level.OnSelectBooster(id, OnUseItem);
    }

    public virtual void OnClickDeselectBooster()
    {
        if (!TakesPress)
            return;
        stateMachine?.ChangeState(usableState);
        isSelected = false;
        Level.OnDeselectBooster();
    }

    public virtual void OnClickBuyBooster() => Open(IsCompletedTutorial() ? buyBoosterPanelTemplate : claimBoosterPanelTemplate);

    public virtual void OnClickLockBooster() => Open(unlockBoosterPanelTemplate);

    public void OnUseItem()
    {
        isSelected = false;
        Player.UseBooster(id, 1, "gameplay");
    }

    protected override void OnEnable()
    {
        stateMachine = Node.Get<StateMachine>();
        InitBooster();
    }

    void Open(Template panel)
    {
        if (TakesPress)
            panel().Require<BoosterPanel>().Spawn(boosterData, PopupGameplayManager.Instance.canvasTrans);
    }
}
