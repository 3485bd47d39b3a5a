namespace Honkville.Game.Story;

/// <summary>One thing to repair: where it stands, and how it looks before and after.</summary>
public sealed class SpotLayout
{
    public string name = "";
    public Variant variant;
    public float x, y;
    public int order;

    /// <summary>The skin of the cloud that hides the work.</summary>
    public string effect = "dust";

    /// <summary>The centre of the price bubble, and for a person the place of the thanks.</summary>
    public float[] bubble = [], thanks = [];

    /// <summary>Indexes of the spots that must be repaired first.</summary>
    public int[] displayRepairConditions = [];

    public MatchFlight fire = new();

    /// <summary>The first old piece is a still picture: the one that is outlined and tapped.</summary>
    public Piece[] old = [], @new = [];

    public enum Variant { Repair, RepairFinal, RepairFire, RepairPeople }

    /// <summary>From the spot's foot to a point of the chapter.</summary>
    public Vector2 OffsetTo(float[] point) => new(point[0] - x, point[1] - y);

    public sealed class MatchFlight
    {
        public float[] from = [], to = [];
    }
}
