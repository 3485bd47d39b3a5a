namespace Honkville.Game.Tutorials;

/// <summary>Cars drive off by themselves once their way is clear. Each step is reported to the level's funnel.</summary>
public sealed class TutorialsLevel2 : TutorialsLevel
{
    public static readonly Tile First = new(0, 3), Second = new(0, 4);

    protected override bool RaisesGate => false;

    public void ShowHand1() => Report(Level2Step.show_hand_1);

    public void OnClickState1()
    {
        Report(Level2Step.tap_hand_1);
        if (Launch(First))
            Report(Level2Step.show_hand_2);
    }

    public void OnClickState2()
    {
        Report(Level2Step.tap_hand_2);
        Launch(Second);
    }

    static void Report(Level2Step step) => VyrnController.Instance.FunnelLogLevel2(step);
}
