namespace Honkville.Game.Tutorials;

/// <summary>Opens the lucky wheel and gives its first spin.</summary>
public sealed class TutLuckySpin : HomeTutorial
{
    const float WheelOpens = 0.5f;

    FirstPress opening;

    public void OnClickButtonLuckSpin()
    {
        if (!opening.Take())
            return;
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
