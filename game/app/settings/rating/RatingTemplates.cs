/*
 * Builds the rating popup and the feedback dialog. Rate hands Feedback over as a template, which
 * RateUs opens when the player would rather write than rate.
 */
namespace Honkville.Game.App;

/// <summary>The rating popup and the feedback dialog behind it.</summary>
static class RatingTemplates
{
    const int Stars = 5;

    public static Node Rate()
    {
        var popup = new RateUs { feedbackPopup = Feedback };
        return Kit.Popup("txt_rate_us", onClose: popup.OnHide,
                Ui.Box(Kit.PanelInnerWidth, 400, Kit.Rays(620).At(0, -40), Kit.Icon(Art.Cars.Pink, 330).Bobbing(6).At(0, -80))
                    .With([.. Enumerable.Range(-Stars / 2, Stars).Select(Star)]),
                Kit.Paragraph("txt_rate_text"),
                Kit.Button(Art.Icons.Star, "txt_rate_five", Tone.Green, popup.OnClickRate5Star, 620).Named("FiveStars"),
                SettingsTemplate.Entry(Art.Icons.Mail, "txt_rate_feedback", popup.OnFeedBackClick, width: 620).Named("Feedback"))
            .Named("RateUs").With(popup);
    }

    public static Node Feedback()
    {
        var dialog = new FeedbackPopup();
        return DialogTemplate.Frame(dialog, Kit.Panel(Kit.Ribbon("txt_feedback", Tone.Teal), onClose: dialog.HideWithAnim,
                Kit.Showcase(Kit.Icon(Art.Icons.Mail, 280).Swaying(), 540),
                Kit.Paragraph("txt_feedback_text"),
                Kit.Button("txt_feedback_write", Tone.Green, dialog.OnFeedBackClick, 560).Named("Write")))
            .Named("FeedbackPopup");
    }

    /// <summary>
    /// Places one star of an arc by its distance from the middle, which runs from -2 to 2 because
    /// -5 / 2 is cut to -2. The middle star is 160 large, upright and at (0, 130); the one at 2 is
    /// 160 - 32 = 128 large, at (292, 130 - 80 = 50) and turned by -24. The square makes the outer
    /// stars drop faster than the inner ones. The group carries place and tilt, so the breathing
    /// acts on the icon alone.
    /// </summary>
    static Node Star(int fromMiddle) =>
        Ui.Group(Kit.Icon(Art.Icons.Star, 160 - 16 * Math.Abs(fromMiddle)).Breathing(0.08f))
            .At(fromMiddle * 146, 130 - 20 * fromMiddle * fromMiddle).Rotated(-12 * fromMiddle);
}
