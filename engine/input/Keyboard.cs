namespace Honkville.Engine.Input;

public enum Key { Backspace, Delete, Left, Right, Home, End, Enter, Escape, Paste }

/// <summary>Typing, which goes to the one text field that has the focus.</summary>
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

    public static void Type(string text) => Runtime.Current.Post(() => Focus?.Type(text));

    public static void Press(Key key) => Runtime.Current.Post(() => Focus?.Press(key));
}
