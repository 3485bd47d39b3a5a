/*
 * Shows one pooled number: SetUpText starts a routine that waits out the delay, plays the pop and
 * moves the node up until the tween's end hands control back.
 */
namespace Honkville.Game.Puzzle;

/// <summary>A number that pops up where points were earned, floats upwards and goes back to its pool.</summary>
public sealed class TextEffect(Label txtContent, Animator anim) : Component
{
    public const string Pop = "TextAnim";
    public const float FlightSeconds = 0.5f;

    const float LeastRise = 1, MostRise = 1.5f;

    public void SetUpText(TextStyle color, int number, float delayTime, Action? callback) =>
        StartRoutine(Float(color, number, delayTime, callback));

    /// <summary>
    /// The text is blanked first, so a reused node does not show its previous number during the
    /// delay.
    /// </summary>
    IEnumerator Float(TextStyle color, int number, float delayTime, Action? callback)
    {
        (txtContent.Style, txtContent.Text) = (color, "");
        if (delayTime > 0)
            yield return Wait.Seconds(delayTime);
        txtContent.Text = number.ToString();
        anim.Play(Pop);
        // The callback runs before the node is recycled; a null callback leaves just the
        // recycling.
        Node.MoveY(Node.Position.Y + Dice.Show.Range(LeastRise, MostRise), FlightSeconds).Eased(Ease.Linear)
            .OnComplete(callback + (() => Pool.Recycle(Node)));
    }
}
