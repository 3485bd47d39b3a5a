/*
 * Reveals a spot by going straight to the CompleteUnlock state, and offers DisplayThanks for the
 * love effect and the chat box. Those two and both state nodes are optional and start switched
 * off.
 */
namespace Honkville.Game.Story;

/// <summary>A spot with somebody who says thank you.</summary>
public sealed class RepairPeople : Repair
{
    public EffectLove? effectLove;
    public BoxChatThanks? boxChatThanks;
    public Node? oldState, newState;

    public override void OnCompleteAnimUnlock()
    {
        effectDisplayNewRepair.Active = true;
        OnCompleteUnlock();
    }

    public void DisplayThanks()
    {
        effectLove?.OnDisplay();
        boxChatThanks?.OnDisplay();
    }

    protected override void Awake()
    {
        // Still needed: it hides the reveal effect and stops the particles.
        base.Awake();
        foreach (var part in new[] { effectLove?.Node, boxChatThanks?.Node, oldState, newState })
            part?.Active = false;
    }
}
