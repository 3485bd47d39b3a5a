namespace Honkville.Game.Puzzle;

/// <summary>The level controller: the moves, the goal and the flags that the level's parts share.</summary>
public sealed partial class GamePlayController : Singleton<GamePlayController>
{
    public Camera gameCamera = null!;
    public Board board = null!;
    public FindMatches findMatch = null!;
    public MoveController moveControll = null!;
    public TutorialsController tutorialsController = null!;
    public GamePlayLevelDetailController levelDetail = null!;
    public Combo comboEffect = null!;
    public Template winPanel = null!;

    /// <summary>The goal icon, which finished goals fly to.</summary>
    public Node targetPos = null!;

    /// <summary>The testers' buttons.</summary>
    public Node winBtn = null!;

    /// <summary>The floating numbers' letterings, by car colour.</summary>
    public readonly IReadOnlyList<TextStyle> lsScoreMaterials = ScoreTemplates.CarLetterings;

    public GameState gameState;
    public WinType winType;
    public int moveCount, targetNum, completedTargetNum;
    public bool IsGameStart;

    /// <summary>A tutorial owns the input.</summary>
    public bool isInTutorial;

    /// <summary>A tutorial starts the level itself.</summary>
    public bool isStartTut;

    /// <summary>Run once, when the gauge first turns the current car into a booster.</summary>
    public Action? calbackTutorials;

    /// <summary>Clear while the train moves.</summary>
    public bool isBoosterCanClick = true;

    public int clickBoardCount, Xcount;

    /// <summary>The cars that have left the board in this launch; each sounds a note higher.</summary>
    public int indexOfSoundCarOuts;

    /// <summary>Setting one or more moves has the launcher prepare a car.</summary>
    public int MoveCount
    {
        get => moveCount;
        set
        {
            moveCount = value;
            if (value > 0)
                moveControll.RandomPrepareCar();
        }
    }

    /// <summary>The launch buttons look ready: a launch would be taken, or a tutorial leads. Worked out once a frame for all.</summary>
    public bool LooksReady { get; private set; }

    protected override void LateUpdate() => LooksReady = isInTutorial || TakesLaunch;

    /// <summary>A launch from a free button would be taken now, tutorials aside.</summary>
    public bool TakesLaunch =>
        IsGameStart && moveCount > 0 && gameState == GameState.wait && !isWin && !isLose && !IsSettling
        && moveControll is { RandomComplete: true, curentTargetnumInOneMove: <= 0 } && CheckAllCarMoveComplete();

    public void SetLevel(int move, WinType win)
    {
        (moveCount, winType) = (move, win);
        LevelReports.MovesEarned("start_level", move);
    }

    public void AddTargetNum(int value) => levelDetail.SetTargetNumber(targetNum += value);

    public void OnCompleteTarget() => levelDetail.UpdateTarget(++completedTargetNum);

    public int GetTargetNum() => targetNum;

    public int GetCurrentTargetNum() => completedTargetNum;

    public void ResetLevel() => completedTargetNum = 0;

    public void OnSelectBooster(int boosterId, Action onUseBoosterCallback) =>
        moveControll.OnSelectBooster(boosterId, onUseBoosterCallback);

    public void OnDeselectBooster() => moveControll.OnDeselectBooster();

    public void OnButtonBootsOffClick()
    {
        if (!isWin)
            OnDeselectBooster();
    }

    public void PlaySoundCarOuts() => PlayRising(FXSound.FX_CarOuts, indexOfSoundCarOuts++);

    protected override void Awake()
    {
        SoundController.Instance.PlayMusic(FXSound.BGGamPlay);
        tutorialsController.SetTutorialsInLevel();
        if (!isStartTut)
            board.StartGame(false);
        winBtn.Active = VyrnController.Instance.isTester;
    }

    static void PlayRising(IReadOnlyList<AudioClip> scale, int step) =>
        SoundController.Play(scale[Math.Min(step, scale.Count - 1)]);
}
