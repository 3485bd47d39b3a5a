/*
 * Builds the red mark for hard levels on the Play button and the alert dots of the Shop and Cards
 * tabs, handing each dot to the component that holds it as notify.
 */
namespace Honkville.Game.App;

/// <summary>Small marks on the home screen's buttons and tabs.</summary>
public static class HomeBadges
{
    public static Node Hard() =>
        Ui.Image(Art.Kit.PillRed, 180, 58).Named("Hard").With(
            Kit.Icon(Art.Icons.Flame, 78).At(Anchor.Left, 12, 8),
            Ui.Text("txt_hard", Lettering.On(Tone.Red, 34)).Fill(new(Left: 50, Right: 14, Bottom: 4)));

    public static Node Shop() => Ui.Layer(Kit.Alert().As(out Node dot)).With(new ShopButton { notify = dot });

    public static Node Cards() => Ui.Layer(Kit.Alert().As(out Node dot)).With(new CollectionButton { notify = dot });
}
