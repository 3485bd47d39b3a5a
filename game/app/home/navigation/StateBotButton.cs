namespace Honkville.Game.App;

/// <summary>A tab: its first child is its raised look, its second the plain one.</summary>
public sealed class StateBotButton : Component
{
    /// <summary>Has a state named after each <see cref="BtnState"/>.</summary>
    public Animator pose = null!;

    public BtnState? State { get; private set; }

    Node bigState => Node.Children[0];
    Node smallState => Node.Children[1];

    public void ChangeState(BtnState state)
    {
        if (state == State)
            return;
        State = state;
        bigState.Active = state == BtnState.Big;
        smallState.Active = state == BtnState.Small;
        pose.Play($"{state}");
    }

    // Whatever was playing stopped short, so the next change must pose the icon again.
    protected override void OnDisable() => State = null;
}
