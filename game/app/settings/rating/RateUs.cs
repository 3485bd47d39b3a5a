namespace Honkville.Game.App;

/// <summary>Asks for five stars in the store, or else for a word on what is wrong.</summary>
public sealed class RateUs : RatePopup
{
    public required Template feedbackPopup;

    public void OnClickRate5Star()
    {
        DataController.Instance.gameData.isRate5Stars = true;
        Links.OpenStorePage();
        OnHide();
    }

    public void OnFeedBackClick()
    {
        var home = MainUIController.Instance;
        var feedback = home.Open<FeedbackPopup>(feedbackPopup);
        home.CheckCurrntPopUp(feedback, feedback.ShowUpWithAnim);
        OnHide();
    }
}
