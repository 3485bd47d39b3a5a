namespace Honkville.Game.App;

/// <summary>A quick dip in size, for a button's click to call.</summary>
public sealed class ButtonScaler : Component
{
    const float Dip = 0.85f, DownSeconds = 0.03f, UpSeconds = 0.1f;

    Vector2 originScale = Vector2.One;

    public void OnClick()
    {
        Node.ScaleTo(originScale * Dip, DownSeconds);
        Node.ScaleTo(originScale, UpSeconds).After(DownSeconds).Eased(Ease.OutQuart);
    }

    protected override void Start() => originScale = Node.Scale;
}
