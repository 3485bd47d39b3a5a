using System.Globalization;

namespace Honkville.Engine.Widgets;

/// <summary>
/// Words the count that another label shows, as "moves left" beside the moves: its text is the key's, formatted with
/// that count, so that a form such as {0:move left|moves left} agrees with what the player reads there. It follows the
/// count as it changes, and stays as it was while the other label shows no whole number.
/// </summary>
public sealed class CountCaption(Label count, string key) : Component
{
    string? seen;

    protected override void OnEnable() => LateUpdate();

    protected override void LateUpdate()
    {
        string shown = count.Text;
        if (ReferenceEquals(shown, seen))
            return;
        seen = shown;
        if (long.TryParse(shown, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long value))
            Node.Require<Label>().Localize(key, value);
    }
}
