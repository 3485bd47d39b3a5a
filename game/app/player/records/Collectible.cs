namespace Honkville.Game.App;

/// <summary>One kind of booster.</summary>
public sealed class Collectible(int id)
{
    /// <summary>The number of its <see cref="CarType"/>.</summary>
    public int id = id;

    /// <summary>The first level in which it can be used.</summary>
    public int unlock;
    public int amount;
    public int price;
    public string name = "booster";

    /// <summary>The name that analytics knows it by.</summary>
    public string ReportedName => name.Replace(" ", "");
}
