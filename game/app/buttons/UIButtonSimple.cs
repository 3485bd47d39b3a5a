namespace Honkville.Game.App;

/// <summary>A button whose picture darkens, sinks and shrinks a little under the finger.</summary>
public sealed class UIButtonSimple : InteractiveUI
{
    const float Seconds = 0.1f, Darkening = 0.2f, Travel = 5, PressedScale = 0.98f;

    Sprite? spriteNormal;
    Color avatarColor;
    Vector2 originalScale;
    float? pressedY;

    /// <summary>The picture that moves; the node's own unless another is given.</summary>
    public Image avatar { get => field ??= Node.Require<Image>(); init; }

    public Sprite? spritePressed { get; init; }
    public bool changeSprite { get; init; } = true;
    public bool changeColor { get; init; } = true;
    public bool changeTransform { get; init; } = true;
    public bool setSpriteNativeSize { get; init; }

    /// <summary>Rises rather than sinks.</summary>
    public bool isUp { get; init; }

    protected override void Start()
    {
        (spriteNormal, avatarColor, originalScale) = (avatar.Sprite, avatar.Color.WithAlpha(1), avatar.Node.Scale);
        onFingerDown += () => Pose(pressed: true);
        onFingerUp += () => Pose(pressed: false);
    }

    void Pose(bool pressed)
    {
        var picture = avatar.Node;
        // A press during the way back keeps the old resting height, or quick taps would walk the button down the screen.
        if (pressedY is null || pressed && !picture.IsTweening())
            pressedY = picture.LocalPosition.Y;
        picture.KillTweens();

        if (changeSprite)
            avatar.Sprite = pressed ? spritePressed ?? spriteNormal : spriteNormal;
        if (changeSprite && setSpriteNativeSize)
            avatar.SetNativeSize();
        if (changeColor)
            avatar.ColorTo(Color.Lerp(avatarColor, Color.Black, pressed ? Darkening : 0), Seconds).RealTime(pressed);
        if (!changeTransform)
            return;
        picture.MoveLocalY(pressedY.Value + (!pressed ? 0 : isUp ? Travel : -Travel), Seconds).Eased(Ease.Linear).RealTime();
        picture.ScaleTo(originalScale * (pressed ? PressedScale : 1), Seconds).Eased(Ease.Linear).RealTime();
    }
}
