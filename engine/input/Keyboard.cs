namespace Honkville.Engine.Input;

public enum Key { Backspace, Delete, Left, Right, Home, End, Enter, Escape, Paste }

/// <summary>Typing, which goes to the one text field that has the focus; without one, only Escape is heard.</summary>
public static class Keyboard
{
    /// <summary>While there is one, the host should have the system's text input on.</summary>
    public static TextField? Focus
    {
        get => Runtime.Current.Find<TextField>();
        set
        {
            var before = Focus;
            if (before == value)
                return;
            Runtime.Current.Provide(value);
            before?.EndEdit();
        }
    }

    /// <summary>Escape was pressed in this frame, and no text field took it.</summary>
    public static bool WentBack => Runtime.Current.State<BackKey>().Frame == Time.Frame;

    public static void Type(string text) => Runtime.Current.Post(() => Focus?.Type(text));

    public static void Press(Key key) => Runtime.Current.Post(() =>
    {
        if (Focus is { } field)
            field.Press(key);
        else if (key == Key.Escape)
            Runtime.Current.State<BackKey>().Frame = Time.Frame;
    });

    sealed class BackKey
    {
        public long Frame = -1;
    }
}
