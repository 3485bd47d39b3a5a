/*
 * Marks the tutorial under BOOSTER_ENERGY_ID as completed when ShowRainbowCar is called.
 */
namespace Honkville.Game.Tutorials;

/// <summary>Introduces the launcher's gauge.</summary>
public sealed class TutorialsEnergyPower : StateMachine
{
    public void ShowRainbowCar() => DataController.Instance.AddCompletedTutorial(BoosterEnergyProcess.BOOSTER_ENERGY_ID);
}
