/*
 * Turns cars, matches and goals into points, adds them to the totals at once and floats a number
 * near the node that earned them. The scoring methods meet in AddScore, matches by way of
 * ScoreMatch. What depends on the landing is chained into one callback: the reward, then
 * UpdateFlueEnergy, then CheckStarState. The public counts raise the points until ResetNewWave
 * clears them.
 */
namespace Honkville.Game.Puzzle;

/// <summary>
/// The level's score and stars. Points show as a floating number, and a match's reward comes when its number has flown.
/// </summary>
public sealed partial class ScoreController : Singleton<ScoreController>
{
    const int FirstCarOut = 60, EachFurtherCarOut = 10, Match3 = 300, Match4 = 960, Match5 = 1400;
    const int ExtraMoves = 5, FirstLevelOfLongL = 5;
    const float GoalNumberDelay = 0.2f, Scatter = 0.5f, CountUpSeconds = 0.5f;

    public int totalScore;

    /// <summary>Of this launch; each one more scores higher.</summary>
    public int carsCount, mat3Count, match4Count, match5Count;

    public Pool fxTextEffect = null!;
    public ScoreDatas scoreData = new();

    static GamePlayController Level => GamePlayController.Instance;
    static MoveController move => Level.moveControll;

    public void LoadData() => scoreData = Resources.Load<ScoreDatas>("base_score_data");

    public void ResetNewWave() => carsCount = mat3Count = match4Count = match5Count = 0;

    /// <summary>
    /// The count is raised after use, so the first car gives 60, the second 70 and the third 80.
    /// </summary>
    public void ScoreInOneCars(TextStyle color, Node t) => AddScore(color, FirstCarOut + EachFurtherCarOut * carsCount++, t);

    /// <summary>
    /// The count is raised before use, so successive matches give 300, 600 and 900.
    /// </summary>
    public void ScoreForMatch3(TextStyle color, Node t) => ScoreMatch(color, Match3 * ++mat3Count, t, reward: null);

    public void ScoreForMatch4(TextStyle color, Node t) => ScoreMatch(color, Match4 * ++match4Count, t, GiveRainbowCar);

    public void ScoreForMatch5(TextStyle color, Node t) => ScoreMatch(color, Match5 * ++match5Count, t, GiveExtraMoves);

    /// <summary>
    /// Shares match5Count with ScoreForMatch5: an L that follows one such match gives 2800, but
    /// brings no reward.
    /// </summary>
    public void ScoreForMatchL(TextStyle color, Node t) => ScoreMatch(color, Match5 * ++match5Count, t, reward: null);

    public void ScoreForMatchLBooster(TextStyle color, Node t) =>
        ScoreMatch(color, Match5 * ++match5Count, t,
            DataController.Instance.LevelCurrent >= FirstLevelOfLongL ? GiveRainbowCar : null);

    public void ScoreForGoals(int scoreGoal, Node t) => AddScore(ScoreTemplates.GoalLettering, scoreGoal, t, GoalNumberDelay);

    /// <param name="target">Where the number floats. Without it only the totals change.</param>
    public void AddScore(TextStyle color, int score, Node? target, float delayTime = 0, Action? callback = null)
    {
        totalScore = Tops.Add(totalScore, score, Tops.Score);
        oldScore += score * WeightNow;
        // With no number to land, neither the callback nor CheckStarState runs.
        if (target is null)
            return;
        var aside = new Vector2(Dice.Show.Range(-Scatter, Scatter), Dice.Show.Range(-Scatter, Scatter));
        fxTextEffect.Spawn(target.Position + aside).Require<TextEffect>()
            .SetUpText(color, score, delayTime, callback + CheckStarState);
    }

    static void GiveRainbowCar() => move.ChangeCurrentCarToBooster((int)CarType.RainBow);

    void ScoreMatch(TextStyle color, int points, Node t, Action? reward) =>
        AddScore(color, points, t, callback: reward + move.UpdateFlueEnergy);

    void GiveExtraMoves()
    {
        // Tested when the number lands, not when the match was made.
        if (Level.isStartReceiveCoin)
            return;
        // Both ends are computed before MoveCount changes: 20 moves count up to 25. Adding first
        // would show 25 to 30.
        StartRoutine(Common.CurrencyChange(move.movenumberTxt, Level.MoveCount, Level.MoveCount + ExtraMoves, CountUpSeconds));
        move.CheerMoves();
        Level.MoveCount += ExtraMoves;
        LevelReports.MovesEarned("match_5", ExtraMoves);
        Level.comboEffect.ComboAnim(Combo.Great);
    }
}
