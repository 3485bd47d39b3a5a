namespace Honkville.Game.Meta;

/// <summary>A tab's two looks.</summary>
public sealed class TabButtonState : StateMachine
{
    public Node onState = null!, offState = null!;

    /// <summary>Points to a box that can be claimed on another tab.</summary>
    public Node notify = null!;

    public void SetState(bool isOn) => ChangeState(isOn ? onState : offState);
}
