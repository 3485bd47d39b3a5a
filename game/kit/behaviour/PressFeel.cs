/*
 * Listens to its node's button and restyles the body whenever the button's look changes.
 */
namespace Honkville.Game;

/// <summary>What every button does under the finger: squash, spring back, click. Switched off, it turns grey.</summary>
sealed class PressFeel(Node body) : Component
{
    static readonly Vector2 Squashed = new(1.04f, 0.92f);

    readonly Material greyed = new() { Grey = 1 };
    Button button = null!;
    Tween? spring;
    bool wasDown;

    protected override void OnAttach()
    {
        button = Node.Require<Button>();
        button.LookChanged += Follow;
    }

    void Follow()
    {
        body.Material = button.Interactable ? null : greyed;
        // A change of interactability alone also lands here, and must not click or spring again.
        if (button.IsDown == wasDown)
            return;
        wasDown = button.IsDown;
        if (wasDown)
            SoundController.Present?.PlaySingle(FXSound.Fx_Button1);
        // A quick release would otherwise leave two tweens pulling at one scale.
        spring?.Kill();
        spring = (wasDown ? body.ScaleTo(Squashed, 0.07f) : body.ScaleTo(1, 0.16f).Eased(Ease.OutBack)).RealTime();
    }
}
