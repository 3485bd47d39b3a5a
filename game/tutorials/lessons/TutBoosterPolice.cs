/*
 * Gives four police cars and has one launched from (4, 8).
 */
namespace Honkville.Game.Tutorials;

/// <summary>Introduces the police car.</summary>
public sealed class TutBoosterPolice() : BoosterLesson(CarType.Police, new(4, 8))
{
    public void OnClickButtonTowTruck() => PressBuy();
}
