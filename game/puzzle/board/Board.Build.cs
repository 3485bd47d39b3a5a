/*
 * Builds a level, mostly in one coroutine. StartGame reads the level and hands over to CoSetMap,
 * which lays out cells and parks, slides the board in, places the elements in two passes and then
 * sets up goals and bars. The order is binding: the first pass leaves covers and flags on the
 * cells that the second one reads, and SetInfo needs the cells as the finished placement left
 * them.
 */
namespace Honkville.Game.Puzzle;

// From an empty scene to a board that stands ready.
public sealed partial class Board
{
    /// <summary>
    /// PlacingStartsAfter must stay longer than SlideSeconds: the roots of cells and cars move to
    /// their resting place only when the slide ends, and placing relies on that.
    /// </summary>
    const float SlideFromX = -10, SlideSeconds = 0.5f, PlacingStartsAfter = 0.7f, PauseAfterCar = 0.03f, PauseAfterPlacing = 0.1f;
    const float MovesPanelDrop = 600, BarsSeconds = 0.5f;

    public LoadSceneGameplay bars = null!;
    public Node moveTrans = null!;

    /// <summary>The build has come to its end.</summary>
    public bool isStart;

    /// <summary>
    /// Brings the board's middle close to x = 0. Eight columns are centred already (-3.08 + 3.5 *
    /// 0.88 = 0); nine have their middle at 0.44, so -0.5 leaves it at -0.06.
    /// </summary>
    float RestingX => width switch { < 8 => 0.5f, 8 => 0, 9 => -0.5f, _ => -0.9f };

    public void StartGame(bool istut)
    {
        if (Level.IsGameStart)
            return;
        Level.IsGameStart = true;
        ResetLevel();
        if (!ReadLevel())
            return;
        SetMap(istut);
        Launcher.moveMash.Active = true;
        LevelReports.Started();
    }

    public void SetMap(bool istut) => StartRoutine(CoSetMap(istut));

    public IEnumerator CoSetMap(bool istut)
    {
        LayOutGrid();
        LayOutParks();
        SlideIn();
        yield return Wait.Seconds(PlacingStartsAfter);

        foreach (var element in myMap.mapIds)
        {
            GenTileButton(element.tile, element.idContent);
            SetLockCar(element.tile, element.idContent);
        }
        // Also drops repeated neighbouring steps from the track, so it has to run before InitTrain
        // hands that list to the train.
        LayTrack();
        foreach (var element in myMap.mapIds)
        {
            GenTile(element.tile, element.idContent, isSHow: false);
            if (Elements.IsCar(element.idContent))
                yield return Wait.Seconds(PauseAfterCar);
        }
        SetUpBarber();
        yield return Wait.Seconds(PauseAfterPlacing);

        lsAnimKnock.ForEach(SnapShut);
        if (isStart)
            yield break;
        isStart = true;
        SetInfo();
        Score.SetStar();
        StartTopBar(istut);
    }

    public void SetInfo()
    {
        Level.SetLevel(BoardMove, winType);
        Level.levelDetail.SetupLevelDetail();
        Launcher.ShowMoves();
        lineHorizontal.Span(Center, width);
        lineVertical.Span(Center, height);
        if (winType == WinType.Train)
        {
            // Finds the head's place by the first track step whose cell is not active, so the
            // blocking elements must already stand.
            InitTrain();
            Level.AddTargetNum(1);
        }
        else if (winType == WinType.HelicopterPark)
        {
            tempBool = new bool[lsParkPosition.Count];
            Level.AddTargetNum(tempBool.Length);
        }
    }

    public void StartTopBar(bool istut)
    {
        bars.ShowBars();
        moveTrans.MoveAnchored(Vector2.Zero, BarsSeconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            Launcher.MoveInit();
            Introduce(istut);
        });
    }

    protected override void Awake()
    {
        moveTrans.AnchoredPosition = new(0, MovesPanelDrop);
        bars.HideBars();
    }

    /// <summary>
    /// On invalid data it logs, loads the home scene and returns false, leaving the size, moves and
    /// goal fields untouched.
    /// </summary>
    bool ReadLevel()
    {
        try
        {
            myMap = LevelReader.Load(DataController.Instance.GetLevelDataCurrent());
        }
        catch (InvalidDataException fault)
        {
            Log.Error(fault.Message);
            Scene.Load(SceneNames.Home);
            return false;
        }
        (width, height, BoardMove, winType) = (myMap.width, myMap.height, myMap.numberOfMove, myMap.winType);
        return true;
    }

    void LayOutGrid()
    {
        (allTiles, allDots) = (new TileBackground[width, height], new CarController?[width, height]);
        Keep(BoardTemplates.Ground(myMap), boardcontent, Vector2.Zero);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                Keep(new Node($"({y},{x})").With(allTiles[x, y] = new() { tile = new(x, y) }), Node, PlaceOf(x, y));
        }
    }

    void SlideIn()
    {
        // Only this root is animated; the other two jump to its place at the end.
        boardcontent.Position = new(SlideFromX, 0);
        boardcontent.MoveX(RestingX, SlideSeconds).Eased(Ease.InOutBack)
            .OnComplete(() => carContent.Position = Node.Position = boardcontent.Position);
    }

    /// <summary>A tutorial opens the level if there is one; otherwise the start popup names the goal.</summary>
    void Introduce(bool istut)
    {
        // With a TutorialsLevel in the scene the popup stays away, even if there is no
        // BaseTutorial to start. Without one, a BaseTutorial starts only if isStartTut is false
        // and the level is not 1; otherwise the popup opens.
        bool scripted = Scene.Find<TutorialsLevel>() != null;
        if (Scene.Find<BaseTutorial>() is { } focus
            && (scripted || !Level.isStartTut && DataController.Instance.LevelCurrent != 1))
        {
            focus.StartTutorials();
        }
        else if (!scripted)
        {
            PopupGameplayManager.Instance.OnButtonShowStartGame_Onclick(istut);
            LevelGoals.ShowOn(PopupGameplayManager.Instance.startGame, winType);
            if (winType == WinType.Grass)
                Level.AddTargetNum(myMap.numberTarget);
        }
    }
}
