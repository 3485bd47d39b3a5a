/*
 * Builds the overlay hidden and fills the status's labels and nodes through out parameters; both
 * pictures sit in the one panel, and IAPTransactionStatus.Show leaves one of them active.
 */
namespace Honkville.Game.Meta;

/// <summary>The purchase overlay: a turning steering wheel, or a glum car.</summary>
static class PurchaseOverlayTemplate
{
    public static Node Build(IAPTransactionStatus status) =>
        Kit.Overlay(Kit.Panel(Kit.Ribbon(out status.transactionStatus, Tone.Teal), onClose: null,
                Kit.Icon(Art.Icons.Moves, 240).Turning(secondsPerTurn: 1.6f).As(out status.busyPicture),
                Ui.Image(Art.Home.SadCar, 320, 360).As(out status.failurePicture),
                Kit.Paragraph(out status.buyStatus)))
            .Named("PurchaseOverlay").Ordered(Layers.Notices - Layers.PopupBand).Hidden().As(out status.panel);
}
