namespace Honkville.Game.App;

/// <summary>An animated two-state button, which any further press on the screen switches off.</summary>
public sealed class SwitchBtnController : Component
{
    public const string SwitchedOn = "SwitchedOn", SwitchedOff = "SwitchedOff";

    const float ShortestGap = 0.15f;

    double clickTimeStamp = double.NegativeInfinity;
    long switchedInFrame;

    public bool isSwitchedOn { get; private set; }

    public void OnClickSwitchedOn() => Switch(on: true);

    public void OnClickSwitchedOff() => Switch(on: false);

    // A tap can begin and end within one frame, and must not undo itself.
    protected override void Update()
    {
        if (isSwitchedOn && Pointer.WentDown && Time.Frame > switchedInFrame)
            OnClickSwitchedOff();
    }

    void Switch(bool on)
    {
        (isSwitchedOn, switchedInFrame) = (on, Time.Frame);
        if (Time.Game - clickTimeStamp < ShortestGap)
            return;
        clickTimeStamp = Time.Game;
        Node.Require<Animator>().Play(on ? SwitchedOn : SwitchedOff);
    }
}
