/*
 * Gives the free quantity and completes the booster's tutorial, after which an empty stock opens
 * the buying panel instead of this one.
 */
namespace Honkville.Game.Puzzle;

/// <summary>Gives the first few of a booster for free.</summary>
public sealed class ClaimBoosterPanelController : BoosterPanel
{
    public int quantity = 3;
    public Label quantityTxt = null!;
    public Button claimBtn = null!;

    PressGuard tmpClickTime;

    public override void Init(int boosterId)
    {
        base.Init(boosterId);
        quantityTxt.Text = $"+{quantity}";
    }

    public void OnClickClaim()
    {
        // The panel outlives OnClickClose by its closing animation, so a refused press must end
        // here, before the gift is added.
        if (!tmpClickTime.Accepts())
            return;
        using var oneWrite = DataController.Instance.SaveAsOne();
        DataController.Instance.AddBooster(boosterData.id, quantity, "free_booster");
        AddCompleteTutorialBooster(boosterData.id);
        OnClickClose();
        // Sent after the stock has changed, because the bar's handler reads the amount at once.
        MessageManager.Send(CarMessageType.OnUpdateBooster, boosterData.id);
    }

    public static void AddCompleteTutorialBooster(int id)
    {
        if (BoosterKind.WithId(id) is { } kind)
            DataController.Instance.AddCompletedTutorial(kind.Tutorial);
    }
}
