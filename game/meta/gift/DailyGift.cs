/*
 * Puts a new component on a group node that is given no content.
 */
namespace Honkville.Game.Meta;

/// <summary>The daily gift.</summary>
public sealed class DailyGift : BasePopup<DailyGift>
{
    public static Node Build() => Ui.Group().With(new DailyGift());

    public void Show() { }

    public void ShowInQueue() { }
}
