namespace Honkville.Game.App;

/// <summary>A switch of the settings that shows, and changes, one of the stored sound flags.</summary>
public abstract class AudioSwitch : StateMachine
{
    Node OnState = null!, OffState = null!;

    protected abstract bool IsOn { get; }

    /// <summary>The kit's switch, named "Music" or "Sound".</summary>
    public static Node Build(AudioSwitch state, string name) =>
        Ui.Box(Art.Kit.SwitchOn.Size.X, Art.Kit.SwitchOn.Size.Y,
            Kit.Switch(on: true, () => state.Set(false)).Named("On").As(out state.OnState),
            Kit.Switch(on: false, () => state.Set(true)).Named("Off").As(out state.OffState))
        .Named(name).With(state);

    protected abstract void Apply(bool on);

    protected void Set(bool on)
    {
        Show(on);
        Apply(on);
    }

    protected override void OnEnable() => Show(IsOn);

    void Show(bool on) => ChangeState(on ? OnState : OffState);
}
