namespace Honkville.Game.Puzzle;

// How a level ends: in a win, with a bonus for the moves left, or in the offer of more moves.
public sealed partial class GamePlayController
{
    const int PointsPerMoveLeft = 500, MostBonusSteps = 30, LevelWithSlowEnding = 177, LevelWithLateTrain = 161;
    const float SlowEndingSeconds = 1.5f, LastChanceSeconds = 1, HelicoptersLandWithin = 3, BonusStepSeconds = 0.1f;

    public bool isWin;

    /// <summary>The lose panel is up; nothing wins the level or reopens the offer after that.</summary>
    public bool isLose;

    /// <summary>The offer of more moves is open.</summary>
    public bool isShownomoves;

    /// <summary>The move bonus has begun.</summary>
    public bool isStartReceiveCoin;

    /// <summary>The win panel has been opened.</summary>
    public bool isStartWin;

    /// <summary>A goal is being reached.</summary>
    public bool IsInGoal;

    /// <summary>A goal is flying to the goal icon.</summary>
    public bool isTargetUpdating;

    bool CountsTargets => winType is not (WinType.ClearAllCar or WinType.HelicopterPark or WinType.Train);

    public void OnGoalArrived()
    {
        isTargetUpdating = false;
        moveControll.curentTargetnumInOneMove = Math.Max(0, moveControll.curentTargetnumInOneMove - 1);
        if (winType is WinType.WreckCar or WinType.GasStation or WinType.HotAirBalloon && CheckCarsCanMove1())
            CheckCarsCanMove();
        CheckGameEnd();
    }

    public void CheckGameEnd()
    {
        IsInGoal = false;
        if (CountsTargets && completedTargetNum >= targetNum)
            Win();
    }

    /// <summary>More moves would not help a board with every button blocked, so that one is lost without an offer.</summary>
    public void CheckLoseGame()
    {
        if (isShownomoves || isWin || isLose)
            return;
        if (board.IsGridlocked)
        {
            PopupGameplayManager.Instance.InitLosePanel();
        }
        else if (moveCount <= 0)
        {
            PopupGameplayManager.Instance.OnButtonNomove_Onclick();
            isShownomoves = true;
        }
    }

    public void startCoin() => StartRecvCoin(0);

    public void StartRecvCoin(float delayStart) => StartRoutine(TurnMovesIntoPoints(delayStart));

    public void StartWin()
    {
        if (isStartWin || isLose)
            return;
        isStartWin = isWin = true;
        ScoreController.Instance.CheckStarState();
        moveControll.movenumberTxt.Text = "0";
        StartRoutine(OpenWinPanel(ScoreController.Instance.scoreBar));
    }

    // The last points of the bonus can bring a star: the bar shows it land before the panel covers the bar.
    IEnumerator OpenWinPanel(ScoreProgress bar)
    {
        if (!bar.IsAtRest)
            yield return Wait.Until(() => bar.IsAtRest);
        Scene.Spawn(winPanel);
    }

    void Win()
    {
        if (isLose)
            return;
        isWin = true;
        startCoin();
    }

    IEnumerator RunEndChecks()
    {
        if (winType == WinType.HelicopterPark && !isLose)
            board.checkAllPark(() => StartRecvCoin(HelicoptersLandWithin));
        else if (winType == WinType.ClearAllCar && board.cars.TrueForAll(static car => car.IsGone))
            Win();

        if (moveCount <= 0 && DataController.Instance.LevelCurrent == LevelWithSlowEnding)
            yield return Wait.Seconds(SlowEndingSeconds);
        yield return Wait.Until(() => moveControll.curentTargetnumInOneMove <= 0 && !isTargetUpdating);
        if (!isWin && CheckCarsCanMove1())
        {
            CheckCarsCanMove();
            yield break;
        }
        checkMatchComplete = true;
        if (isShownomoves || isWin || isLose)
            yield break;

        // A goal can also be completed without a flight, as by a road roller or a paint cell.
        if (moveCount <= 0 || targetNum > 0)
            CheckGameEnd();
        if (moveCount <= 0 && winType is WinType.HelicopterPark or WinType.Train)
            yield return Wait.RealSeconds(LastChanceSeconds);
        if (board.trainController != null && DataController.Instance.LevelCurrent == LevelWithLateTrain)
            yield return Wait.Frame;
        if (board.trainController is { } train)
            train.CheckTrainMoveDirection();
        else
            CheckLoseGame();
    }

    IEnumerator TurnMovesIntoPoints(float delayStart)
    {
        if (delayStart > 0)
            yield return Wait.Seconds(delayStart);
        if (isStartReceiveCoin || isLose)
            yield break;
        isStartReceiveCoin = true;
        // No car sets off after the win; those on their way finish it, and score as they leave. A car that is being
        // turned or repainted is put down first, so that it is cleared with the rest.
        yield return Wait.While(() => HasCarMoving() || IsPlacingCar);
        board.ClearAllCars();
        if (moveCount <= 0)
            StartWin();

        // Moves are paid one a step up to a point, and the rest all in the last step, so that any count ends soon.
        var counter = moveControll.movenumberTxt;
        int left = moveCount;
        for (int step = 1; left > 0; step++)
        {
            int paid = step < MostBonusSteps ? 1 : left;
            left -= paid;
            counter.Text = left.ToString();
            moveControll.CheerMoves();
            PlayRising(FXSound.FX_MovePoints, step - 1);
            ScoreController.Instance.AddScore(
                Dice.Show.Pick(ScoreTemplates.BonusLetterings), (int)Math.Min(int.MaxValue, (long)paid * PointsPerMoveLeft),
                counter.Node, callback: left == 0 ? StartWin : null);
            yield return Wait.Seconds(BonusStepSeconds);
        }
    }
}
