namespace Honkville.Engine.Widgets;

/// <summary>A button that shows one of several options, and opens a list of them all.</summary>
/// <param name="list">Shown while the list is open; its buttons call <see cref="Choose"/>.</param>
public sealed class Dropdown(Label caption, Node list, IReadOnlyList<string> options) : Component
{
    /// <summary>The player chose an option.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<string> Options => options;

    public int Value
    {
        get;
        set => caption.Text = options[field = Math.Clamp(value, 0, options.Count - 1)];
    }

    public void Toggle() => list.Active = !list.Active;

    public void Choose(int index)
    {
        list.Active = false;
        Value = index;
        Changed?.Invoke(Value);
    }

    protected override void OnAttach() => (Value, list.Active) = (Value, false);
}
