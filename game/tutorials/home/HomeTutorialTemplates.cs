namespace Honkville.Game.Tutorials;

/// <summary>The steps of the home screen's tutorials: what each says, lights up and points at.</summary>
public static class HomeTutorialTemplates
{
    /// <summary>Where Dot stands: under the buttons of the left column, above or below the middle of a popup, or high.</summary>
    const float Low = -160, Middle = 200, High = 560;

    /// <summary>The home scene's trigger, with the tutorials that it starts.</summary>
    public static Node Controller() =>
        new Node("HomeTutorials").With(new TutorialMainSceneController
        {
            dailyQuestTut = DailyQuest,
            tutCollection2 = Collection,
            tutLevel2 = Level2,
        });

    public static Node LuckySpin()
    {
        var tutorial = new TutLuckySpin();
        Rect? Jackpot() => Shown(Scene.Find<LuckyWheel>()?.jackpotProgress.Node);
        Rect? Free() => Shown(Scene.Find<LuckyWheel>()?.freeBtn.Node);
        return Steps(tutorial,
            Pointing(tutorial, Area("WheelButton"), "tut_home_spin", Low, tutorial.OnClickButtonLuckSpin),
            Telling(tutorial, Jackpot, "tut_home_spin_jackpot", Middle, tutorial.NextState),
            Pointing(tutorial, Free, "tut_home_spin_free", High, tutorial.OnClickFreeSpin));
    }

    public static Node PlayLevel()
    {
        var tutorial = new TutPlaylevel();
        return Steps(tutorial,
            Telling(tutorial, Area("LevelPopUp/Gift"), "tut_home_play_gift", -Middle, tutorial.NextState).With(HidingPopupHand()),
            PressingPlay(tutorial, "tut_home_play", tutorial.OnClickPlay));
    }

    public static Node Collection()
    {
        var tutorial = new TutCollection { collectionPopup = CollectionTemplate.Popup };
        return Steps(tutorial,
            Pointing(tutorial, Area("Collection"), "tut_home_album", Low, tutorial.OnClickButtonCollection),
            Telling(tutorial, Area("CollectionPopup/SmallBox"), "tut_home_album_box", Low, tutorial.OnCloseTut));
    }

    public static Node DailyQuest()
    {
        var tutorial = new TutDailyQuest();
        return Steps(tutorial,
            Pointing(tutorial, Area("QuestStrip"), "tut_home_quests", Low, tutorial.OnClickButtonDailyQuest),
            Telling(tutorial, Area("QuestPopup/TotalQuest"), "tut_home_quests_chest", Low - 300, tutorial.OnCloseTut));
    }

    public static Node Level2()
    {
        var tutorial = new TutorialLevel2 { levelPopup = LevelPopUpTemplate.Build };
        return Steps(tutorial,
            Pointing(tutorial, Area("PlayLevel"), "tut_home_level2", High, tutorial.OnClickLevel2),
            PressingPlay(tutorial, "tut_home_level2_play", tutorial.OnClickPlay));
    }

    static Node Steps(HomeTutorial tutorial, params Node[] steps)
    {
        tutorial.DefaultState = steps[0];
        return Coach.Sheet(Ui.Layer().Blocking(), Ui.Layer(steps).With(tutorial));
    }

    /// <summary>A step that lights a place and waits for the tap on it.</summary>
    static Node Pointing(HomeTutorial tutorial, Func<Rect?> area, string textKey, float y, Action onTap) =>
        Step(tutorial, area, Coach.Dim(area), Spoken(Coach.Bubble(textKey), y), Coach.Target(area, onTap));

    /// <summary>
    /// The level popup's Play, under this hand instead of the popup's own. Dot speaks from just above it, over the
    /// leaderboard, so that the stars and the gift at the top of the popup stay in sight.
    /// </summary>
    static Node PressingPlay(HomeTutorial tutorial, string textKey, Action onTap) =>
        Pointing(tutorial, Area("LevelPopUp/Play"), textKey, -Middle, onTap).With(HidingPopupHand());

    static OnShown HidingPopupHand() => new(() => Scene.Find<LevelPopUp>()?.tutHand.Active = false);

    /// <summary>A step that lights a place and says something about it, until its button is pressed.</summary>
    static Node Telling(HomeTutorial tutorial, Func<Rect?> area, string textKey, float y, Action onNext) =>
        Step(tutorial, area, Coach.Dim(area), Spoken(Coach.Bubble(textKey, onNext), y));

    static Node Step(HomeTutorial tutorial, Func<Rect?> area, params ReadOnlySpan<Node?> children)
    {
        tutorial.areas.Add(area);
        return Ui.Layer(children);
    }

    static Node Spoken(Node bubble, float y) => Kit.SafeArea(bubble.At(Anchor.Center, 0, y));

    /// <summary>A node found by its path of names, such as "LevelPopUp/Play", while it is on the screen.</summary>
    static Func<Rect?> Area(string path) => () =>
    {
        var names = path.Split('/');
        var node = Scene.Find(names[0]);
        foreach (string name in names.Skip(1))
            node = node?.Descendants().FirstOrDefault(child => child.IsActiveInScene && child.Name == name);
        return Shown(node);
    };

    static Rect? Shown(Node? node) => node is { IsActiveInScene: true } ? node.WorldRect : null;
}
