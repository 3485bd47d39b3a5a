namespace Honkville.Game.Puzzle;

// An explosion: its scoring, and the clearing of its cars.
public sealed partial class FindMatches
{
    const float Anticipation = 0.2f, SwellSeconds = 0.15f, PauseAfterBurst = 0.1f, PauseBetweenEvents = 0.3f, Aftermath = 0.3f;
    const float OrbSpacing = 0.1f;
    const int CarsInLongL = 7, CarsInLongLine = 5;

    /// <summary>The cells whose goal has taken its one hit of this explosion.</summary>
    readonly HashSet<TileBackground> lsTilesGoals = [];

    /// <summary>Scores the runs of entries that share a column, a row or the colour with their first.</summary>
    public void CheckMatch()
    {
        currentMatches.RemoveAll(static car => car.IsGone);
        for (int start = 0, count; start < currentMatches.Count; start += count)
        {
            var first = currentMatches[start];
            count = RunFrom(start, car => car.Cell.X == first.Cell.X || car.Cell.Y == first.Cell.Y || car.Type == first.Type);
            CheckPointMatch(count, start);
        }
    }

    public void CheckPointMatch(int count, int startMatch)
    {
        if (count < 3)
            return;
        var (first, shownAt) = (currentMatches[startMatch].Cell, currentMatches[startMatch + 1]);
        int straight =
            Math.Max(RunFrom(startMatch, car => car.Cell.X == first.X), RunFrom(startMatch, car => car.Cell.Y == first.Y));
        Action<TextStyle, Node> score = count switch
        {
            3 => Score.ScoreForMatch3,
            4 => Score.ScoreForMatch4,
            _ when straight >= CarsInLongLine => Score.ScoreForMatch5,
            CarsInLongL => Score.ScoreForMatchLBooster,
            _ => Score.ScoreForMatchL,
        };
        score(Level.lsScoreMaterials[(int)shownAt.Type], shownAt.Node);
    }

    /// <summary>
    /// What a match would do around one car, for a booster's hit. The hit itself has decided whether the car goes.
    /// </summary>
    public void CheckMatchNear(CarController? car)
    {
        if (car is not { Type.IsColour: true })
            return;
        lsTilesGoals.Clear();
        HitObstaclesAround(car.Cell, car.Type);
        if (car.IsCleared)
            SendOrb(car, OrbSpacing);
        HitGoalsAround(car.Cell)?.Invoke();
    }

    IEnumerator MakeBoomCarsIsMatched()
    {
        yield return Wait.Seconds(Anticipation);
        Level.countOfNoMatch = 0;
        CheckMatch();
        countMatch++;
        lsTilesGoals.Clear();
        currentMatches.ForEach(static car => car.View.Swell());
        yield return Wait.Seconds(SwellSeconds);

        var lsSnowEvents = BurstMatchedCars();
        if (currentMatches.Count > 0)
        {
            Level.comboEffect.ComboAnim(Math.Min(countMatch - 1, Combo.Perfect));
            yield return Wait.While(() => Level.comboEffect.isCombo);
        }
        SoundController.Play(FXSound.FX_ClearMatch);
        yield return Wait.Seconds(PauseAfterBurst);

        foreach (var groundHit in lsSnowEvents)
        {
            groundHit();
            yield return Wait.Seconds(PauseBetweenEvents);
        }
        yield return Wait.Seconds(Aftermath);

        currentMatches.Clear();
        StartFindDelayTime();
        isMatched = false;
    }

    /// <returns>The snow to clear and the grass to spread, which are shown one by one afterwards.</returns>
    List<Action> BurstMatchedCars()
    {
        var groundHits = new List<Action>();
        bool onGrass = currentMatches.Exists(static car => car.Cell.isGrass);
        // By index: a scan in here may add the cars that this explosion has woken or uncovered.
        for (int i = 0; i < currentMatches.Count; i++)
        {
            var (car, cell) = (currentMatches[i], currentMatches[i].Cell);
            if (car.IsGone)
                continue;
            HitObstaclesAround(cell, car.Type);
            Burst(car, orbDelay: i * OrbSpacing);
            if (HitGoalsAround(cell) is { } snowHit)
                groundHits.Add(snowHit);
            if (onGrass && !cell.isGrass)
                groundHits.Add(() => Goals.UpdateGoals(cell, GoalsElement.Grass));
        }
        return groundHits;
    }

    /// <summary>A wheel-locked car loses its lock and stays.</summary>
    void Burst(CarController car, float orbDelay)
    {
        if (car.isLockWheel)
        {
            Goals.UpdateGoals(car.Cell, GoalsElement.WheelLock);
            Level.isLockOn = true;
            FindAllMatches(null);
            return;
        }
        car.Record.isMatched = true;
        SendOrb(car, orbDelay);
        car.Cell.Vacate();
        Board.ClearCar(car, isEffectDestroy: true);
    }

    void SendOrb(CarController car, float delay)
    {
        if (MoveController.HasGauge)
            Board.StartRoutine(Board.IncreasePower(car.Node.Position, delay));
    }

    int RunFrom(int start, Func<CarController, bool> belongs) => currentMatches.Skip(start).TakeWhile(belongs).Count();
}
