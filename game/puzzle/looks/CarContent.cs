/*
 * Builds the nodes that show a car. Board cars go through Assemble, which puts record, view, sound
 * and controller on one node; Build and Electric choose the controller and skin and add their
 * extras. OnShow makes a lone skeleton, and Flying is that with a name and a draw order.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The templates of the cars: on the board, in flight, and on show.</summary>
public static class CarContent
{
    /// <summary>
    /// The steps after "electric_empty", the skin that Electric starts with.
    /// </summary>
    static readonly string[] ChargeSkins = ["electric_half", "electric_full"];

    public static Node Build(CarType type, CarDirection heading)
    {
        var car = type switch
        {
            CarType.Police => new PoliceCarController(),
            CarType.TowTruck => new TruckController(),
            CarType.RainBow => new RainBowController(),
            CarType.Disco => new DiscoCarController(),
            _ => new CarController { ID = Elements.CarId(type, heading) },
        };
        return Assemble(car, type, heading, CarLooks.SkinOf(type)).Named(type.ToString())
            .With(car is DiscoCarController disco ? BoardEffects.DiscoLights().Hidden().As(out disco.particleDiscoActive) : null);
    }

    public static Node Electric(CarDirection heading)
    {
        // The skin table in CarLooks ends at Disco, so SkinOf would throw for ElectricCar; the
        // skin is given outright and the type is Amblulance.
        var car = new ElectricCarController { ID = Elements.ElectricCarId(heading) };
        return Assemble(car, CarType.Amblulance, heading, "electric_empty").Named(nameof(CarType.ElectricCar))
            .With(new ItemElement { animFx1 = car.View.Body, lsSprite = ChargeSkins, HitAnimation = "bounce" });
    }

    /// <summary>From the side and without the pointer, for the launcher.</summary>
    public static Node OnShow(CarType type) => new Node().With(new Skeleton(Rigs.Cars.CarDisplay).SetSkin(CarLooks.SkinOf(type)));

    /// <summary>The copy that flies from the launcher to a button.</summary>
    public static Node Flying(CarType type) => OnShow(type).Named("FlyingCar").Ordered(BoardOrder.Flying);

    static Node Assemble(CarController car, CarType type, CarDirection heading, string skin)
    {
        car.direction = heading;
        bool isTruck = Elements.Matches(car.ID, Elements.DeliveryTruck);
        // Null for a booster, which then gets no sound component below.
        car.au = type.IsBooster ? null : new() { Clip = isTruck ? FXSound.tg_deli_truck : Sounds.Cars.Engine };
        var node = new Node().Ordered(BoardOrder.Cars).With(new Car { carType = type }, out car.Record)
            .With(new CarView(skin, heading), out car.View);
        // The controller goes on last, when its Record and View are already filled in.
        return (car.au is null ? node : node.With(car.au)).With(car);
    }
}
