namespace Honkville.Game.Meta;

/// <summary>The things that shop, packs, gifts, wheel, chests and boxes hand out.</summary>
public enum ItemReward
{
    Coin = 10000,

    /// <summary>Counted in minutes of unlimited energy.</summary>
    Energy,
    Rainbow,
    TowTruck,
    PoliceCar,
    DiscoCar,
    Card,
    BigCoin,
    Star,
    Quest,
    None,
}
