/*
 * Has a disco car picked and launched from (2, 7).
 */
namespace Honkville.Game.Tutorials;

/// <summary>Introduces the disco car.</summary>
public sealed class TutBoosterDiscoCar() : BoosterLesson(CarType.Disco, new(2, 7))
{
    public void OnClickButtonDisco() => PressBuy();
}
