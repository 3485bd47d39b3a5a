/*
 * Turns points into a bar share and a star count. SetStar first works out the level's thresholds
 * and then refreshes the bar; later refreshes go through CheckStarState. Two scores are involved:
 * the raw totalScore decides the weight of points, and the weighted oldScore fills the bar.
 */
namespace Honkville.Game.Puzzle;

// From points to stars.
public sealed partial class ScoreController
{
    public const int MostStars = 3;

    const int PointsPerBudgetedMove = 50;
    const float TopThreshold = 3.5f, WeightPastFirst = 1 / 1.5f, WeightPastSecond = 2;

    /// <summary>The shares of the bar that the stars stand at.</summary>
    public static IReadOnlyList<float> StarMarks { get; } = [0.33f, 0.66f, 1];

    public int totalStars;

    /// <summary>How full the bar is.</summary>
    public float currentStar;

    /// <summary>The weighted points that fill the bar.</summary>
    public float oldScore;

    /// <summary>Where the weight changes, twice, and where the bar is full.</summary>
    public readonly List<float> lsStar = [];

    public ScoreProgress scoreBar = null!;

    bool isSetStar => lsStar.Count > 0;

    public void SetStar()
    {
        CheckStarMax();
        CheckStarState();
    }

    /// <summary>
    /// Derives three thresholds from a base x that depends on the win type. Clearing 20 cars gives
    /// x = 1200; with 30 moves the list is 1200, 2400 and 3.5 * 1200 + 50 * 30 = 5700. The list
    /// must be empty beforehand, since values are appended and readers use indexes 0 to 2.
    /// </summary>
    public void CheckStarMax()
    {
        int x = Level.winType switch
        {
            WinType.ClearAllCar => 60 * Level.board.cars.Count,
            WinType.Train => 2500,
            WinType.DeliveryTruck => 500 * Level.targetNum,
            WinType.HelicopterPark => 750 * Level.targetNum,
            WinType.Snow => 100 * Level.targetNum,
            WinType.Grass => 50 * Level.targetNum,
            WinType.WreckCar => 1000 * Level.targetNum,
            WinType.ElectricCar or WinType.GasStation => 600 * Level.targetNum,
            _ => 300 * Level.targetNum,
        };
        lsStar.AddRange(x, 2 * x, TopThreshold * x + PointsPerBudgetedMove * Level.board.myMap.numberOfMove);
    }

    public void CheckStarState()
    {
        if (!isSetStar)
            return;
        currentStar = Math.Min(oldScore / lsStar[2], 1);
        // Counts the marks reached: a share of 0.7 passes 0.33 and 0.66 and gives 2 stars. The
        // maximum keeps stars already won, and the cap at 1 lets a full bar meet the last mark
        // exactly.
        totalStars = Math.Max(totalStars, StarMarks.Count(mark => currentStar >= mark));
        SetUi();
    }

    public void SetUi()
    {
        scoreBar.FillProgress(currentStar);
        scoreBar.SetStar(totalStars);
    }

    /// <summary>
    /// With x = 1200, points count fully below 1200, at two thirds from there up to 2400, and
    /// double from 2400 on. Without thresholds the weight is 1.
    /// </summary>
    float WeightNow => !isSetStar || totalScore < lsStar[0] ? 1 : totalScore < lsStar[1] ? WeightPastFirst : WeightPastSecond;
}
