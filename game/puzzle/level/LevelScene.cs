/*
 * Builds the level's node tree in code and wires its components to each other. Build first creates
 * the components that several templates share, then passes them down; the templates fill in the
 * remaining references through out parameters and As. TopBar, TesterButtons and Sliding supply the
 * pieces of the bars. The order matters, because some references exist only once an earlier
 * template has run, and the level controller has to wake after the parts it uses.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The level scene: the town behind, the board, the launcher and the two bars.</summary>
public static class LevelScene
{
    /// <summary>
    /// How far a hidden bar stands from its place. It is more than the top bar's 196, so that bar
    /// clears the edge with 84 to spare.
    /// </summary>
    const float BarTravel = 280;

    /// <summary>What the launcher and the booster bar leave for the board.</summary>
    static readonly Insets AroundBoard = new(Left: 22, Top: 526, Right: 22, Bottom: 222);

    public static Node Build()
    {
        var (board, score, bars) = (new Board(), new ScoreController(), new LoadSceneGameplay());
        var level = new GamePlayController { board = board, moveControll = new(), gameCamera = new() };
        // The method itself is handed over as a template and is not called here, so no win panel
        // is built with the scene.
        level.winPanel = WinPanelTemplate.Build;
        // Built ahead of the tree because TopBar needs the gear that comes out of it.
        var popups = LevelPopupsTemplate.Build(level.gameCamera, out var gear);
        var scene = new Node(SceneNames.Level,
            new Node("Camera").With(level.gameCamera).With(new BoardCamera(level.gameCamera, AroundBoard)),
            Ui.Canvas(Layers.Backdrop, Kit.Backdrop(Art.Level.Backdrop)),
            BoardTemplates.Field(board),
            LauncherTemplate.Build(level.moveControll, out board.moveTrans),
            Ui.Canvas(BoardOrder.Bars,
                Sliding(LoadSceneGameplay.TopBar, BarTravel, TopBar(level, score, gear), out bars.topBar),
                Kit.SafeArea(Sliding(LoadSceneGameplay.BoosterBar, -BarTravel, BoosterBarTemplate.Build(), out bars.boosterBar)),
                TesterButtons(level).As(out level.winBtn)).With(bars),
            ScoreTemplates.Numbers(score),
            ScoreTemplates.ComboBadge(out level.comboEffect),
            popups,
            new Node("Rules").With(new GoalsController()).With(new FindMatches(), out level.findMatch),
            new Node("Tutorials", TuttorialsCar.Build()).With(new TutorialsController(), out level.tutorialsController),
            // Last, so that everything else is awake when it starts the level.
            new Node("Level").With(level));
        (board.bars, board.tarGetPower) = (bars, level.moveControll.boosterEnergyProcess.Node);
        return scene;
    }

    /// <summary>
    /// Stores the new detail controller in level.levelDetail while the tree is being built, so it
    /// is there when the level starts. The goal icon serves twice: as the picture to set, and as
    /// the place that finished goals fly to. The count and the clear-all text share nearly the same
    /// spot, and SetupLevelDetail shows one of them.
    /// </summary>
    static Node TopBar(GamePlayController level, ScoreController score, Node gear)
    {
        var detail = level.levelDetail = new();
        return Ui.Image(Art.Level.TopBar).Span(Anchor.Top, 196).With(
            Ui.Image(Art.Level.GoalPlate, 276, 156).Named("Goal").At(Anchor.TopLeft, 160, -92).With(
                Kit.Icon(null, 104).At(-70, 6).As(out detail.targetImg).As(out level.targetPos),
                Ui.Label(out detail.targetNumTxt, Lettering.Ink(54)).Sized(128, 80).At(50, 6),
                Ui.Text("goal_clear_all", Lettering.Ink(34).Wrapping()).Sized(124, 92).At(52, 6).As(out detail.clearAllTxt),
                Kit.Icon(Art.Icons.Tick, 64).At(-34, -24).With(BoardEffects.Shown(Effects.Sparkle)).Hidden()
                    .As(out detail.tickGo)),
            Ui.Label(out detail.levelTxt, Lettering.On(Tone.Teal, 54)).Sized(480, 76).At(Anchor.Top, 50, -50),
            ScoreTemplates.StarBar(out score.scoreBar).At(Anchor.Top, 42, -118),
            gear.At(Anchor.TopRight, -96, -88)).With(detail);
    }

    /// <summary>
    /// The row becomes level.winBtn, which the level's Awake hides unless the player is a tester.
    /// </summary>
    static Node TesterButtons(GamePlayController level) =>
        Ui.Row(16,
            Kit.IconButton(Art.Icons.Cup, Tone.Green, level.CheatWin, 96).Named("CheatWin"),
            Kit.IconButton(Art.Icons.Pencil, Tone.Blue, level.TestTool, 96).Named("OpenEditor")).Pin(Anchor.TopLeft, 24, -204);

    /// <summary>
    /// Clip names are the bar's name plus In or Out, such as TopBarIn, and must match what
    /// LoadSceneGameplay plays. In slides the bar from its offset to 0 in 0.4 seconds. Out has a
    /// single key at time 0, so the bar jumps away and turns clear at once. A positive offset hides
    /// it above, a negative one below.
    /// </summary>
    static Node Sliding(string name, float away, Node bar, out Animator animator)
    {
        var sheet = Ui.Layer(bar).Named(name);
        return sheet.With(
            new Animator(
                new Clip(name + LoadSceneGameplay.In).Y(sheet, (0, away), (0.4f, 0, Ease.OutCubic)).Alpha(sheet, (0, 1)),
                new Clip(name + LoadSceneGameplay.Out).Y(sheet, (0, away)).Alpha(sheet, (0, 0))),
            out animator);
    }
}
