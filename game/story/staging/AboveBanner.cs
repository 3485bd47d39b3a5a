namespace Honkville.Game.Story;

/// <summary>
/// Raises the town by as much as the banner has pushed up the home screen's buttons. On the story screen, which has
/// nothing at its foot, the town glides back to its place.
/// </summary>
sealed class AboveBanner(Func<bool> isAtHome) : Component
{
    const float PixelsPerSecond = 600;

    float Lift
    {
        get
        {
            float spare = (Screen.Height / Screen.DesignScale - Screen.DesignSize.Y) / 2;
            return isAtHome() ? Math.Max(0, Screen.BottomInset - spare) : 0;
        }
    }

    protected override void Start() => Node.At(0, Lift);

    protected override void LateUpdate()
    {
        var (y, step) = (Node.AnchoredPosition.Y, PixelsPerSecond * Time.RealDelta);
        Node.AnchoredPosition = new(0, y + Math.Clamp(Lift - y, -step, step));
    }
}
