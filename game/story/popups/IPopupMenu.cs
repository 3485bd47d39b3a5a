namespace Honkville.Game.Story;

/// <summary>A popup that is shown and hidden again and again.</summary>
public interface IPopupMenu
{
    /// <summary>Runs once, when the popup has played its way out.</summary>
    Action? OnPopupClose { get; set; }

    void Display();

    /// <summary>With its animation.</summary>
    void Close();

    /// <summary>At once.</summary>
    void Hide();
}
