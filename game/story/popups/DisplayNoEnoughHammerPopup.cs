namespace Honkville.Game.Story;

/// <summary>Tells the player that a spot costs more stars than they have.</summary>
public sealed class DisplayNoEnoughHammerPopup(Template template) : DisplayPopup(template)
{
    /// <summary>The player has chosen to play for more.</summary>
    public Action? onContinue;

    public override void OnDisplay()
    {
        SoundController.Play(FXSound.Fx_Button1);
        base.OnDisplay();
        popup.Node.Require<InitEvent>().currentEvent = OnContinue;
    }

    public void OnContinue() => onContinue?.Invoke();
}
