using Honkville.Game.Puzzle;

namespace Honkville.Tools.Levels;

/// <summary>
/// What a thinking player works out in their head: where a launch leads, with no time and no pictures.
/// It only advises the bot. Whether a level is won is always the real game's word.
/// </summary>
public sealed partial class Forecast(Streets streets, Random guesses)
{
    public const int GaugeSize = 5;

    public Streets Streets { get; } = streets;
    public Spot[] Spots { get; } = new Spot[streets.Cells];

    /// <summary>Snow in a snow level, grass in a grass level.</summary>
    public bool[] Carpet { get; } = new bool[streets.Cells];

    public int TargetsLeft { get; set; }
    public int Gauge { get; set; }

    /// <summary>The step of the track that the engine stands on.</summary>
    public int TrainAt { get; set; }

    public int MovesEarned { get; private set; }
    public int Score { get; private set; }

    /// <summary>The last launch turned the launcher's car into a booster.</summary>
    public bool EarnedBooster { get; private set; }

    public bool IsWon =>
        Streets.Goal == WinType.ClearAllCar ? !Array.Exists(Spots, spot => spot.Piece == Piece.Car) : TargetsLeft <= 0;

    public Forecast Blank() => new(Streets, guesses);

    public void CopyFrom(Forecast other)
    {
        other.Spots.AsSpan().CopyTo(Spots);
        other.Carpet.AsSpan().CopyTo(Carpet);
        (TargetsLeft, Gauge, TrainAt) = (other.TargetsLeft, other.Gauge, other.TrainAt);
        (MovesEarned, Score) = (other.MovesEarned, other.Score);
    }

    /// <summary>Plays one launch until the board is at rest again.</summary>
    public void Launch(int cell, CarDirection heading, CarType type)
    {
        carsOut = threes = fours = fives = 0;
        virusWasHit = EarnedBooster = false;
        if (Gauge == GaugeSize)
            Gauge = 0;

        SendIn(cell, heading, type);
        Settle();
        if (StepRollers())
            Settle();
        SpreadVirus();
        LandHelicopters();
        while (AdvanceTrain())
            Settle();
    }

    void Settle()
    {
        DriveAll(firstPass: 0);

        // An explosion uses up the first heading's turn.
        while (Explode())
            DriveAll(firstPass: 1);
    }

    void Reach(WinType goal, int points)
    {
        Score += points;
        if (Streets.Goal == goal)
            TargetsLeft--;
    }
}
