/*
 * Builds the notice's node tree around a NoticePopup made beforehand, so that the tree can fill
 * its label field and tie the OK button to its OnHide.
 */
namespace Honkville.Game.App;

/// <summary>The look of a notice.</summary>
static class NoticeTemplate
{
    public static Node Build() => Build(new NoticePopup());

    static Node Build(NoticePopup notice) =>
        Kit.Overlay(Kit.Panel(Kit.Ribbon("title_notice", Tone.Teal), onClose: null,
            Kit.Icon(Art.Icons.Info, 170).Swaying(),
            Kit.Paragraph(out notice.descriptionTxt),
            Kit.Button("txt_ok", Tone.Green, notice.OnHide).Named("OK")))
        .Named("Notice").Ordered(Layers.Notices).With(notice);
}
