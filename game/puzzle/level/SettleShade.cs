namespace Honkville.Game.Puzzle;

/// <summary>
/// Dims a control of the level a little while a press on it would not be taken, as while the board settles, and lights it
/// up again when it would: a tap that cannot act yet is then no surprise. It shades every picture on its node and below.
/// </summary>
public sealed class SettleShade(Func<bool> takesPress) : Component
{
    const float WaitingShade = 0.8f, ShadePerSecond = 2.5f;

    List<Visual> looks = [];
    float shade = 1;

    protected override void Awake() => looks = Node.GetAllInChildren<Visual>(includeInactive: true);

    protected override void Update()
    {
        float wanted = takesPress() ? 1 : WaitingShade, step = ShadePerSecond * Time.RealDelta;
        if (shade == wanted)
            return;
        shade = Math.Clamp(wanted, shade - step, shade + step);
        foreach (var look in looks)
            look.Color = new Color(shade, shade, shade, look.Color.A);
    }
}
