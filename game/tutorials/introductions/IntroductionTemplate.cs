/*
 * Builds an introduction's sheet and fills in the nodes that it drives: text, button, panel, focus
 * frame and canvas. The introduction joins the sheet last, once the fields that its Awake and
 * StartTutorials use are set.
 */
namespace Honkville.Game.Tutorials;

/// <summary>An element's introduction: its name on a ribbon, its demonstration, a line or two about it, and a button.</summary>
public static class IntroductionTemplate
{
    const float ButtonRoom = 124;

    public static Node Build(TutorialID id, ElementIntroduction introduction, BaseTutorialMoveCar demonstration)
    {
        introduction.tutMove = demonstration;
        var foot = Ui.Box(Kit.PanelInnerWidth, ButtonRoom, Coach.NextButton(null).Hidden().As(out introduction.btnPress));
        var panel = Kit.Panel(Kit.Ribbon($"tut_title_{id}", Tone.Purple), onClose: null,
            DemonstrationTemplate.Build(demonstration),
            Kit.Paragraph($"tut_about_{id}").As(out introduction.txtContent),
            foot);
        var sheet = Coach.Sheet(
            introduction.contentPanel = Kit.Overlay(panel).Ordered(Layers.Tutorials),
            FocusTemplates.Focus(introduction));

        // Shares the foot with the ordinary button, and stays hidden until PlayVideoTut shows it.
        if (introduction is TutorialsHelicopter helicopter)
            foot.With(helicopter.btnContinue = Coach.NextButton(null).Hidden());
        // Its Awake only sets the camera, so being shown is what starts it.
        if (introduction is TutorialTrafficConner)
            sheet.With(new OnShown(introduction.StartTutorials));
        return sheet.As(out introduction.cam).With(introduction);
    }
}
