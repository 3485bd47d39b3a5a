/*
 * The tap on the wheel button leads, half a second later, to the jackpot step; only the free spin
 * marks the tutorial completed.
 */
namespace Honkville.Game.Tutorials;

/// <summary>Opens the lucky wheel and gives its first spin.</summary>
public sealed class TutLuckySpin : HomeTutorial
{
    const float WheelOpens = 0.5f;

    public void OnClickButtonLuckSpin() => OpenOnce(() => SpineController.Instance.Show(), Wait.Seconds(WheelOpens));

    public void OnClickFreeSpin()
    {
        Scene.Find<LuckyWheel>()?.btnFreeSpin_Onclick();
        Player.AddCompletedTutorial((int)TutMainSceneID.LuckySpin);
        Close();
    }
}
