/*
 * Dresses the launcher's window for the current car, slides the car in and, in the early levels,
 * starts a countdown to a hint. SetCurrentCar sets currentCar and then calls MoveCarToPostion;
 * when the slide ends, the game state returns to wait and the countdown may begin. A launch stops
 * that countdown through StopCou, while a swap through Hold redresses the window without a slide.
 */
namespace Honkville.Game.Puzzle;

// What the launcher shows, and the hint for a player who hesitates.
public sealed partial class MoveController
{
    const float SlideInSeconds = 0.5f, HintDelay = 3, CheerScale = 1.35f, CheerSeconds = 0.25f;
    const int LastLevelWithHint = 9, FewMoves = 5;

    /// <summary>
    /// This and the other nodes below are null until LauncherTemplate.Build fills them.
    /// </summary>
    public Canvas canvasMoves = null!;
    public Label movenumberTxt = null!;

    /// <summary>The round window that the current car drives into.</summary>
    public Node moveMash = null!;

    public Skeleton carImg = null!, bgBooster = null!;
    public Image normalBg = null!;
    public Node startMove = null!, endMove = null!;
    public Particles parStar = null!, parBoots = null!;
    public PrepareCarMove prepareCarMove = null!;

    /// <summary>
    /// The hint's countdown; null until the first one starts.
    /// </summary>
    Routine? tmepA;

    public void ShowMoves() => movenumberTxt.Text = Level.moveCount.ToString();

    public void CheerMoves() => movenumberTxt.Node.Scaled(CheerScale).ScaleTo(1, CheerSeconds);

    /// <summary>The current car drives in; the launcher is ready for the next launch when it stands.</summary>
    public void MoveCarToPostion(float duration, Action? onMoveComplete = null)
    {
        ChangBackground();
        if (Level.moveCount <= FewMoves)
            CheerMoves();
        // Draw can replace the current car while the last one is still sliding, so the old slide
        // is dropped before the node is put back at the start.
        carImg.Node.KillTweens();
        carImg.Node.LocalPosition = startMove.LocalPosition;
        carImg.Play("drive", loop: true);
        // Only X is animated, from -228 to 0 with the template's nodes; Y stays as startMove set
        // it.
        carImg.Node.MoveLocalX(endMove.LocalPosition.X, duration).Eased(Ease.OutBack).OnComplete(() =>
        {
            onMoveComplete?.Invoke();
            Flourish();
            Level.gameState = GameState.wait;
            if (DataController.Instance.LevelCurrent <= LastLevelWithHint && !Level.isWin)
                SetTutFix(HintDelay);
        });
    }

    /// <summary>Dresses the window for the current car.</summary>
    public void ChangBackground()
    {
        carImg.SetSkin(CarLooks.SkinOf(CurrentType)).Node.Active = true;
        normalBg.Node.Active = CurrentType.IsColour;
        bgBooster.Node.Active = !CurrentType.IsColour;
        if (CurrentType.IsColour)
            normalBg.Sprite = Art.Level.Named($"launcher_{CarLooks.SkinOf(CurrentType)}");
        if (CurrentType.IsBooster)
            parBoots.Play();
        else
            parBoots.Stop();
        // After a win the bonus counts down on this label without changing moveCount, so writing
        // moveCount here would make the number jump back up.
        if (!Level.isWin)
            ShowMoves();
    }

    /// <summary>
    /// Lifts the current car's window above a dimmer, or with <see cref="BoardOrder.LauncherCar"/> puts it back.
    /// </summary>
    public void SetOrderIndexForMaskMove(int index) => moveMash.SortingOrder = index;

    public void SetTutFix(float delayTime)
    {
        // Stopping the old countdown first keeps two hints from running side by side.
        StopCou();
        tmepA = StartRoutine(CheckPlayerCantTouch(delayTime));
    }

    public void StopCou() => tmepA?.Stop();

    public IEnumerator CheckPlayerCantTouch(float delayTime)
    {
        if (Level.isInTutorial && DataController.Instance.LevelCurrent is 1 or 2 or 7)
            yield break;
        yield return Wait.Seconds(delayTime);
        // The board is read after the delay, columns before rows. Without a result of exactly two
        // cells, the routine ends and does not try again by itself.
        if ((Board.CheckColumnInMatch() ?? Board.CheckRowInMatch()) is not [var start, var end]
            || Scene.Find<TuttorialsCar>() is not { } hint)
            yield break;
        hint.isTutOn = true;
        hint.MoveToPosition(currentCar, start, end);
        LevelReports.IdleHintShown();
    }

    void Flourish()
    {
        parStar.Play();
        // A booster repeats its run; another car plays one randomly picked idle a single time.
        carImg.Play(CurrentType.IsBooster ? "Run" : $"ElementCarIdle{Dice.Show.Range(1, 4)}", loop: CurrentType.IsBooster);
    }
}
