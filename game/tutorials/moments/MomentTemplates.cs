/*
 * Builds three sheets, each with its tutorial attached to the root. Free moves and the gift wait
 * for one tap on a control of a popup or panel already on the screen, found by a function that
 * gives null while it is absent. The gauge's sheet runs through several states instead.
 */
namespace Honkville.Game.Tutorials;

/// <summary>The tutorials that the course of a level brings: out of moves, the gift for a win, the gauge.</summary>
public static class MomentTemplates
{
    const float UnderLauncher = -760;

    public static Node FreeMoves()
    {
        var tutorial = new TutorialBuyMove();
        // Only an offer whose free layer is active counts, so an absent popup or another offer
        // gives the hand no place.
        static Node? Card() => NoMovesPopup.Present is { freeLayer.Active: true } offer ? offer.freeLayer : null;
        return Coach.Sheet(
            Coach.Dim(LevelAreas.Moves, () => Card()?.WorldRect),
            Coach.Bubble("tut_free_moves").At(0, 190),
            Coach.Target(() => Card()?.Require<Button>().Node.WorldRect, tutorial.OnClickClaimFreeMove)).With(tutorial);
    }

    public static Node FreeGift()
    {
        var tutorial = new TutorialAdsReward();
        Rect? Gift() => tutorial.WinPanel?.adsButton.WorldRect;
        return Coach.Sheet(
            tutorial.DefaultState = Ui.Layer(
                Coach.Dim(Gift),
                Coach.Bubble("tut_free_gift").At(0, -360),
                Coach.Target(Gift, tutorial.OnClickButtonGetFree))).With(tutorial);
    }

    public static Node Gauge()
    {
        var tutorial = new TutorialsEnergyPower();
        static Node Showing(Node dim, string textKey, Action onNext) =>
            LevelStep.Build(dim, Coach.Bubble(textKey, onNext).At(Anchor.Top, 0, UnderLauncher));

        // The middle state is an empty layer, so nothing is dimmed or said between the two texts.
        return Coach.Sheet(
            Showing(Coach.Dim(LevelAreas.Gauge), "tut_nitro_tank_1", tutorial.NextState),
            Ui.Layer().Named("Filling"),
            tutorial.stateShowBooster =
                Showing(Coach.DimAroundDisc(LevelAreas.CurrentCar), "tut_nitro_tank_2", tutorial.CloseTutorial)).With(tutorial);
    }
}
