namespace Honkville.Game.Puzzle;

/// <summary>What tells the four boosters apart outside the board.</summary>
/// <param name="Tutorial">Until it is completed, an empty stock is refilled for free.</param>
public sealed record BoosterKind(
    CarType Car, int Tutorial, AdsSource Placement, Sprite Icon, string NameKey, string DescriptionKey)
{
    /// <summary>In the order of the bar, which is the order in which they unlock.</summary>
    public static IReadOnlyList<BoosterKind> All { get; } =
    [
        new(CarType.RainBow, 102, AdsSource.ingame_booster_bus,
            Art.Vehicles.RainbowBus, "title_rainbow_bus", "txt_Unlock_bus_level"),
        new(CarType.TowTruck, 107, AdsSource.ingame_booster_truck,
            Art.Vehicles.TowTruck, "title_towtruck", "txt_Unlock_truck_level"),
        new(CarType.Police, 109, AdsSource.ingame_booster_police,
            Art.Vehicles.Police, "title_policecar", "txt_Unlock_police_level"),
        new(CarType.Disco, 114, AdsSource.ingame_booster_disco,
            Art.Vehicles.Disco, "title_discocar", "txt_Unlock_disco_level"),
    ];

    public int Id => (int)Car;

    public static BoosterKind? WithId(int id) => All.FirstOrDefault(kind => kind.Id == id);

    public static BoosterKind? GivenBy(int rewardId) =>
        All.FirstOrDefault(kind => kind.Car == ((ItemReward)rewardId).BoosterType);
}
