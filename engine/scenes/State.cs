namespace Honkville.Engine.Scenes;

/// <summary>Behaviour on one state of a <see cref="Scenes.StateMachine"/>; it is enabled on entry and disabled on exit.</summary>
public class State : Component
{
    public StateMachine StateMachine =>
        Node.Parent?.GetInParents<StateMachine>() ?? throw new InvalidOperationException($"{this} is in no state machine.");

    public void Next() => StateMachine.Next();
}
