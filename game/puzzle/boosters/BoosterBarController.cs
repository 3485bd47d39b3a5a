/*
 * Finds the booster buttons below its node and keeps at most one selected. Awake collects them
 * before it subscribes, so a stock message already finds its button. The message carries a booster
 * id, and an id that no button has is ignored.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The level's row of booster buttons, of which at most one is selected.</summary>
public sealed class BoosterBarController : Component, IMessageHandle
{
    public BoosterButtonController[] boosters = [];
    public BoosterButtonController? currentBooster;

    public void Register() => MessageManager.Instance.AddSubcriber(CarMessageType.OnUpdateBooster, this);

    public void Handle(Message message) => GetBoosterBtn(message.Value<int>())?.UpdateBoosterQuantity();

    public void OnClickSetCurrentSelectedBooster(BoosterButtonController boosterButton)
    {
        currentBooster = boosterButton;
        // The new button calls this before its own Level.OnSelectBooster, so the old one's
        // OnDeselectBooster reaches the level first.
        Array.Find(boosters, other => other != boosterButton && other.IsSelected())?.OnClickDeselectBooster();
    }

    public BoosterButtonController? GetBoosterBtn(int id) => Array.Find(boosters, button => button.GetId() == id);

    public void UpdateBoosterBar() => Array.ForEach(boosters, button => button.UpdateBoosterQuantity());

    protected override void Awake()
    {
        boosters = [.. Node.GetAllInChildren<BoosterButtonController>()];
        Register();
    }

    protected override void OnDestroy() => MessageManager.Present?.RemoveSubcriber(CarMessageType.OnUpdateBooster, this);
}
