/*
 * Gives four tow trucks and has one launched from (4, 8).
 */
namespace Honkville.Game.Tutorials;

/// <summary>Introduces the tow truck.</summary>
public sealed class TutBoosterTowTruck() : BoosterLesson(CarType.TowTruck, new(4, 8))
{
    public void OnClickButtonTowTruck() => PressBuy();
}
