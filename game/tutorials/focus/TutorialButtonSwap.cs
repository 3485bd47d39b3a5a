namespace Honkville.Game.Tutorials;

/// <summary>Points at a button that swaps the current car for the next. No level brings it.</summary>
public sealed class TutorialButtonSwap : BaseTutorial
{
    static readonly Vector2 SwapFrame = new(200, 150);

    public Node blockRayCast = null!;

    public override void StartTutorials()
    {
        base.StartTutorials();
        SizeFrame(SwapFrame);
        if (Scene.Find("SwapBtn") is { } swap)
            FocusOn(swap.Position);
        blockRayCast.Active = focusPanel.Active = hand.Active = true;
        txtContent.Localize("tut_swap_car");
        ShowContent(true);
    }
}
