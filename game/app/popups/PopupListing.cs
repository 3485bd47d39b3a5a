namespace Honkville.Game.App;

/// <summary>A popup's line in its scene's list; <see cref="BasePopup{T}.Listed"/> makes one.</summary>
/// <param name="SelfInstantiate">Null unless the popup is made with its manager.</param>
public sealed record PopupListing(Action AssignTemplate, Action? SelfInstantiate);
