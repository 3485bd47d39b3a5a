namespace Honkville.Engine.Scenes;

/// <summary>A machine whose states are its node's children: the current one is active, the others are not.</summary>
public class StateMachine : Component
{
    Node? current;

    /// <summary>Entered when the machine starts, unless a state has been chosen by then.</summary>
    public Node? DefaultState { get; set; }

    public Node? CurrentState => current.IfAlive();

    /// <summary>-1 outside any state.</summary>
    public int CurrentIndex => CurrentState?.SiblingIndex ?? -1;

    public bool AtLast => CurrentIndex == Node.Children.Count - 1;

    public Node? ChangeState(int index) => index >= 0 && index < Node.Children.Count ? ChangeState(Node.Children[index]) : null;

    /// <summary>Leaves the current state and enters the given one; entering the current state again does nothing.</summary>
    public Node ChangeState(Node state)
    {
        if (state.Parent != Node)
            throw new ArgumentException($"'{state}' is not a state of {this}.");
        if (state == CurrentState)
            return state;
        Exit();
        current = state;
        state.Active = true;
        return state;
    }

    /// <summary>Enters the following state, or the first from outside. At the last it stays, or leaves when asked to.</summary>
    public Node? Next(bool exitIfLast = false)
    {
        if (!AtLast)
            return ChangeState(CurrentIndex + 1);
        if (exitIfLast)
            Exit();
        return CurrentState;
    }

    public void Exit()
    {
        var leaving = CurrentState;
        current = null;
        leaving?.Active = false;
    }

    protected override void Start()
    {
        if (CurrentState is null && DefaultState != null)
            ChangeState(DefaultState);
    }

    internal override void BeforeAwake()
    {
        if (IsAwake)
            return;
        foreach (var state in Node.Children.Where(child => child != current))
            state.Active = false;
    }
}
