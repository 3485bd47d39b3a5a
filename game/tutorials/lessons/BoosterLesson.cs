namespace Honkville.Game.Tutorials;

/// <summary>Gives the first few of a booster, and has the player pick one and launch it.</summary>
public abstract class BoosterLesson(CarType booster, Tile button) : OneLaunchLesson(button)
{
    public readonly int id = (int)booster;
    public int quantity = 4;
    public bool isClicked;

    public BoosterButtonController? BoosterButton => field ??= LevelAreas.BoosterButton(booster);

    public ClaimBoosterPanelController? ClaimPanel { get => field.IfAlive(); private set; }

    public void OnClickClaimBooster()
    {
        if (isClicked)
            return;
        isClicked = true;
        using (DataController.Instance.SaveAsOne())
        {
            DataController.Instance.AddBooster(id, quantity, "free_booster_tut");
            ClaimBoosterPanelController.AddCompleteTutorialBooster(id);
        }
        ClaimPanel?.OnClickClose();
        MessageManager.Send(CarMessageType.OnUpdateBooster, id);
        Next();
    }

    public void OnClickUseBooster()
    {
        BoosterButton?.OnClickSelectBooster();
        if (BoosterButton?.IsSelected() == true)
            Next();
    }

    protected void PressBuy()
    {
        // Someone who has had this gift would be led to the panel that sells.
        if (BoosterButton?.IsCompletedTutorial() != false)
        {
            OnCloseTut();
            return;
        }
        // A quick player can have opened the panel in the moment before the lesson came.
        if (Scene.Find<ClaimBoosterPanelController>() is null)
            BoosterButton.OnClickBuyBooster();
        ClaimPanel = Scene.Find<ClaimBoosterPanelController>();
        ClaimPanel?.quantity = quantity;
        ClaimPanel?.Init(id);
        Next();
    }
}
