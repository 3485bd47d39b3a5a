namespace Honkville.Game.App;

/// <summary>Shrinks its node while it is pressed, and plays a clip when it is clicked.</summary>
public sealed class ButtonClickAudio(AudioClip? btnClickAudio, bool isNotScale = false) : Component, IPressHandler, IClickHandler
{
    static readonly Vector2 Shrinking = new(0.1f);

    Vector2 baseScale = Vector2.One;

    public void OnPress(PointerEvent pointer)
    {
        if (!isNotScale)
            Node.Scale = baseScale - Shrinking;
    }

    public void OnRelease(PointerEvent pointer) => Node.Scale = baseScale;

    public void OnClick(PointerEvent pointer) => SoundController.Play(btnClickAudio);

    protected override void Start() => baseScale = Node.Scale;
}
