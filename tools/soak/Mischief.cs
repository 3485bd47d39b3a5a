namespace Honkville.Tools.Soak;

/// <summary>What a round does next. Its weight is how often, out of all of them.</summary>
enum Mischief
{
    Tap,
    TapAnywhere,
    Drag,
    DoubleTap,
    Wait,
    Back,
    Scroll,
    Pause,
    ClockJump,
    Restart,
    Outage,
    Escape,
}
