/*
 * Builds each lesson as a row of steps on one sheet, with the lesson itself attached to the sheet
 * as their state machine. A step's target calls a handler on the lesson, which moves on only when
 * the action has worked, so a refused launch leaves the same step up. The areas to light are
 * passed as functions.
 */
using static Honkville.Game.Tutorials.LevelAreas;
using static Honkville.Game.Tutorials.LevelStep;

namespace Honkville.Game.Tutorials;

/// <summary>The steps of the scripted tutorials: what each says, lights up and points at.</summary>
public static class LessonTemplates
{
    const float OverBoosterBar = 330;

    public static Node Level1()
    {
        var lesson = new TutorialsLevel1();
        return Steps(lesson,
            Launch(TutorialsLevel1.First, lesson.OnClickState1, Below(Coach.Bubble("tut_level1_launch")), Cells(3, 3, 7, 3)),
            Launch(TutorialsLevel1.Second, lesson.OnClickState2, Below(Coach.Bubble("tut_level1_match")), Cells(1, 0, 1, 5)),
            Launch(TutorialsLevel1.Third, lesson.OnClickState3, Below(Coach.Bubble("tut_level1_goal")), Cells(3, 6, 7, 6), Goal));
    }

    /// <summary>
    /// Being shown reports the first hand; the other reports come from the tap handlers.
    /// </summary>
    public static Node Level2()
    {
        var lesson = new TutorialsLevel2();
        return Steps(lesson,
            Launch(TutorialsLevel2.First, lesson.OnClickState1, Below(Coach.Bubble("tut_level2_drive")), Cells(0, 3, 6, 3))
                .With(new OnShown(lesson.ShowHand1)),
            Launch(TutorialsLevel2.Second, lesson.OnClickState2, Below(Coach.Bubble("tut_level2_moves")),
                Cells(0, 4, 4, 4), Cells(3, 4, 4, 6), Moves));
    }

    public static Node Level3() => Booster<TutorialsLevel3>(lesson => lesson.OnClickButtonRainbow, "tut_rainbow");

    public static Node Level4() => LongMatch(new TutorialsLevel4(), "tut_level4", Cells(4, 0, 4, 3), Cells(2, 3, 5, 3));

    public static Node Level5() => LongMatch(new TutorialsLevel5(), "tut_level5", Cells(4, 0, 4, 4), Cells(2, 4, 6, 4));

    /// <summary>
    /// Here the launch is not the last step, so it leads on to the goal, and the bubble's button
    /// closes the lesson.
    /// </summary>
    public static Node DeliveryTruck()
    {
        var lesson = new TutDeliveryTruck();
        return Steps(lesson,
            Launch(lesson.Button, lesson.OnClickState2, UnderLauncher(Coach.Bubble("tut_delivery")),
                Cells(4, 2, 4, 6), Cells(3, 2, 5, 3)),
            Build(Coach.Dim(Goal), Coach.Bubble("tut_delivery_goal", lesson.OnCloseTut).At(Anchor.Top, 0, -390)));
    }

    public static Node TowTruck() => Booster<TutBoosterTowTruck>(lesson => lesson.OnClickButtonTowTruck, "tut_towTruck");

    public static Node Police() => Booster<TutBoosterPolice>(lesson => lesson.OnClickButtonTowTruck, "tut_policeCar");

    public static Node Disco() => Booster<TutBoosterDiscoCar>(lesson => lesson.OnClickButtonDisco, "tut_discoCar");

    /// <summary>
    /// The first range is the lane and the second the match: at level 4, columns 2 to 5 make four
    /// cells; at level 5, columns 2 to 6 make five. The launch is the only step, so taking it
    /// closes the lesson.
    /// </summary>
    static Node LongMatch(OneLaunchLesson lesson, string textKey, params Func<Rect?>[] lit) =>
        Steps(lesson, Launch(lesson.Button, lesson.OnClickState2, Below(Coach.Bubble(textKey)), lit));

    /// <summary>
    /// Four steps: buy, claim, select, launch. The handler for the first press is passed in because
    /// each lesson names its own.
    /// </summary>
    static Node Booster<T>(Func<T, Action> pressBuy, string textKey) where T : BoosterLesson, new()
    {
        var lesson = new T();
        // Null while the lesson finds no button for its booster.
        Rect? Socket() => lesson.BoosterButton?.Node.WorldRect;
        Node OnBar(string key, Action onTap) =>
            Build(Coach.Dim(Socket), Below(Coach.Bubble(key), OverBoosterBar), Coach.Target(Socket, onTap));

        // The claim step's target has no place until PressBuy has found the panel, and loses it
        // when the panel goes. The last text key is derived: "tut_rainbow" gives
        // "tut_rainbow_launch".
        return Steps(lesson,
            OnBar(textKey, pressBuy(lesson)),
            Build(Coach.Target(() => lesson.ClaimPanel?.claimBtn.Node.WorldRect, lesson.OnClickClaimBooster)),
            OnBar("tut_booster_select", lesson.OnClickUseBooster),
            Launch(lesson.Button, lesson.OnClickState2, Above(Coach.Bubble($"{textKey}_launch")), Field));
    }

    /// <summary>
    /// The pressed cell is put ahead of the other lit areas, so callers need not list it.
    /// </summary>
    static Node Launch(Tile button, Action onTap, Node bubble, params Func<Rect?>[] lit) =>
        Build(
            Coach.DimAroundDisc(CurrentCar, [Cell(button), .. lit]),
            LanePreview.Build(button),
            bubble,
            Coach.Target(Cell(button), onTap));

    static Node Steps(TutorialsLevel lesson, params Node[] steps)
    {
        lesson.DefaultState = steps[0];
        return Coach.Sheet(steps).With(lesson);
    }
}
