namespace Honkville.Game.Meta;

/// <summary>A tab's two looks.</summary>
public sealed class TabButtonState : StateMachine
{
    public Node onState = null!, offState = null!;

    public void SetState(bool isOn) => ChangeState(isOn ? onState : offState);
}
