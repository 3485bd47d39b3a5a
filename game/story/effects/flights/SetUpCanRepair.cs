namespace Honkville.Game.Story;

/// <summary>While enabled, keeps the marker of a new spot ready at its starting place, too small to see.</summary>
public sealed class SetUpCanRepair(Node tfPointNewRepair, Node? tfForward = null) : StoryBehaviour
{
    protected override void OnEnable() =>
        (tfPointNewRepair.Position, tfPointNewRepair.Scale) = ((tfForward ?? Node).Position, Vector2.Zero);

    protected override void OnDisable() => (tfPointNewRepair.LocalPosition, tfPointNewRepair.Scale) = (Vector2.Zero, Vector2.One);
}
