namespace Honkville.Game;

/// <summary>The colour of a kit button, and its lip, which collapses under the finger and takes the face down with it.</summary>
public sealed class ButtonFace(Tone tone, Image picture, Node face) : Component
{
    // Shares of the button's height.
    const float FaceAtRest = 0.07f, FacePressed = 0;

    protected override void OnAttach()
    {
        Node.Require<Button>().LookChanged += Follow;
        Follow();
    }

    void Follow()
    {
        var button = Node.Require<Button>();
        picture.Sprite = Art.Kit.Named($"button_{(button.Interactable ? tone : Tone.Grey).Name}{(button.IsDown ? "_down" : "")}");
        face.At(0, Node.Size.Y * (button.IsDown ? FacePressed : FaceAtRest));
    }
}
