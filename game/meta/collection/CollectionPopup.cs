/*
 * Build puts a new popup component on an otherwise empty group node.
 */
namespace Honkville.Game.Meta;

/// <summary>The card collection.</summary>
public sealed class CollectionPopup : BasePopup<CollectionPopup>
{
    public static Node Build() => Ui.Group().With(new CollectionPopup());

    public void Show() { }
}
