namespace Honkville.Game.App;

/// <summary>A state that plays a sound and gives way to the next state after a while of real time.</summary>
public sealed class DelayTimeState(float delay, AudioClip? stagedsound = null) : State
{
    public Action? OnNextState { get; set; }

    protected override void Start()
    {
        SoundController.Play(stagedsound);
        this.DelayInvoke(MoveOn, delay, followTimeScale: false);
    }

    void MoveOn()
    {
        Next();
        OnNextState?.Invoke();
    }
}
