namespace Honkville.Game.Tutorials;

/// <summary>Opens the lucky wheel and gives its first spin.</summary>
public sealed class TutLuckySpin : HomeTutorial
{
    const float WheelOpens = 0.5f;

    bool isOpening;

    public void OnClickButtonLuckSpin()
    {
        if (isOpening)
            return;
        isOpening = true;
        SpineController.Instance.Show();
        Pause();
        Invoke(Wait.Seconds(WheelOpens), NextState);
    }

    public void OnClickFreeSpin()
    {
        Scene.Find<LuckyWheel>()?.btnFreeSpin_Onclick();
        Player.AddCompletedTutorial((int)TutMainSceneID.LuckySpin);
        Close();
    }
}
