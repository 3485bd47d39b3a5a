/*
 * Edits one line of text held by a label, with the caret kept as a UTF-16 index into it.
 * Keyboard.Focus decides which field is active: a press claims it, while Enter, Escape or
 * disabling gives it up. Typed text and keys both end in Replace, which changes the label, moves
 * the caret and raises Changed in that order. Assigning Text from code skips that path, so it
 * raises no event.
 */
using System.Globalization;

namespace Honkville.Engine.Widgets;

/// <summary>One line of editable text. A tap gives it the keyboard; Enter, or a press elsewhere, ends the edit.</summary>
/// <param name="caret">A child of the label's node, moved to where typing goes.</param>
public sealed class TextField(Label label, Node caret) : Component, IPressHandler
{
    const double BlinkSeconds = 0.53;

    int caretAt;
    double lastEdit;

    /// <summary>The player changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>The field lost the keyboard.</summary>
    public event Action<string>? EditEnded;

    public int MaxLength { get; set; } = 24;
    public bool DigitsOnly { get; set; }

    /// <summary>Shown while the field is empty and idle.</summary>
    public Node? Placeholder { get; set; }

    public bool HasFocus => Keyboard.Focus == this;

    public string Text
    {
        get => label.Text;
        set => (label.Text, caretAt) = (value, value.Length);
    }

    public void OnPress(PointerEvent pointer)
    {
        Keyboard.Focus = this;
        MoveCaret(Text.Length);
    }

    /// <summary>
    /// Clearing Keyboard.Focus here raises nothing by itself; EditEnded fires only through this
    /// call.
    /// </summary>
    internal void EndEdit() => EditEnded?.Invoke(Text);

    internal void Type(string typed)
    {
        // Each rune is judged against the text as it is by then, so a listener's change counts.
        // One that does not fit is skipped, not the rest: at 23 of 24 units a two-unit emoji is
        // dropped, but a letter after it goes in.
        foreach (var rune in typed.EnumerateRunes())
        {
            bool allowed = DigitsOnly ? rune.Value is >= '0' and <= '9' : !System.Text.Rune.IsControl(rune);
            if (allowed && Text.Length + rune.Utf16SequenceLength <= MaxLength)
                Replace(caretAt, caretAt, rune.ToString());
        }
    }

    internal void Press(Key key)
    {
        // Caret stops are the starts of whole characters plus the end, so a combining mark is
        // never split from its base. For "e", a combining accent and "x" the stops are 0, 2 and 3,
        // and Backspace at 2 removes both units.
        int[] stops = [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];
        int before = stops.LastOrDefault(stop => stop < caretAt), after = stops.FirstOrDefault(stop => stop > caretAt, Text.Length);
        switch (key)
        {
            case Key.Backspace: Replace(before, caretAt, ""); break;
            case Key.Delete: Replace(caretAt, after, ""); break;
            case Key.Left: MoveCaret(before); break;
            case Key.Right: MoveCaret(after); break;
            case Key.Home: MoveCaret(0); break;
            case Key.End: MoveCaret(Text.Length); break;
            case Key.Paste: Type(Runtime.Current.Options.ReadClipboard()); break;
            case Key.Enter or Key.Escape: Keyboard.Focus = null; break;
        }
    }

    protected override void LateUpdate()
    {
        // Counting from the last caret move keeps the caret lit for the first 0.53 seconds after
        // each one.
        caret.Active = HasFocus && (Time.Real - lastEdit) % (2 * BlinkSeconds) < BlinkSeconds;
        Placeholder?.Active = !HasFocus && Text.Length == 0;
    }

    protected override void OnDisable()
    {
        if (HasFocus)
            Keyboard.Focus = null;
    }

    protected override void OnApplicationQuit() => OnDisable();

    void Replace(int from, int to, string with)
    {
        // Backspace at the start and Delete at the end arrive here as empty ranges and must not
        // raise Changed.
        if (from == to && with.Length == 0)
            return;
        label.Text = Text[..from] + with + Text[to..];
        MoveCaret(from + with.Length);
        Changed?.Invoke(Text);
    }

    void MoveCaret(int to)
    {
        (caretAt, lastEdit) = (to, Time.Real);
        var rect = label.Node.Rect;
        // Align's number shares out the spare width in halves: with 200 of room, 80 of text and a
        // value of 1, the text starts 60 in.
        float start = rect.X + (rect.Width - label.TextSize.X) * (int)label.Style.Align / 2;
        var before = new TextBlock(Text[..to], label.Style with { Size = label.FittedSize }, new(float.PositiveInfinity));
        caret.LocalPosition = new(start + before.Size.X, rect.Center.Y);
    }
}
