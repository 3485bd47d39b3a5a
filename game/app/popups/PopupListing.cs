namespace Honkville.Game.App;

/// <summary>A popup's line in its scene's list; <see cref="BasePopup{T}.Listed"/> makes one.</summary>
/// <param name="SelfInstantiate">Null unless the popup is made with its manager.</param>
public sealed record PopupListing(Action AssignTemplate, Action? SelfInstantiate)
{
    public static PopupListing Of<T>(Template template, bool preload) where T : ITemplateAssign, ISelfInstantiate =>
        new(() => T.AssignTemplate(template), preload ? T.SelfInstantiate : null);
}
