namespace Honkville.Game.App;

/// <summary>Invites the player to write to us.</summary>
public sealed class FeedbackPopup : SimplePopup
{
    public void OnFeedBackClick()
    {
        Links.OpenSupportMail();
        HideWithAnim();
    }

    // A new one is made for each showing.
    protected override void OnDisable() => Node.Destroy();
}
