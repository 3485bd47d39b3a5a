/*
 * Steps through a tutorial as states, keeping Level.isInTutorial raised during the taught ones.
 * Awake enters state 0, NextState lowers the flag and advances, ShowRainbowCar raises it again for
 * the booster, and CloseTutorial ends it all.
 */
namespace Honkville.Game.Tutorials;

/// <summary>Introduces the launcher's gauge, lets the player fill it, and presents the booster that it makes.</summary>
public sealed class TutorialsEnergyPower : StateMachine
{
    public Node stateShowBooster = null!;

    GamePlayController Level => field ??= GamePlayController.Instance;

    public void NextState()
    {
        Level.isInTutorial = false;
        Next();
    }

    public void ShowRainbowCar()
    {
        Level.isInTutorial = true;
        ChangeState(stateShowBooster);
        DataController.Instance.AddCompletedTutorial((int)TutorialID.NitrogenTank);
    }

    public void CloseTutorial()
    {
        Node.Destroy();
        Level.isInTutorial = false;
    }

    protected override void Awake()
    {
        Node.Require<Canvas>().WorldCamera = Camera.Main;
        Level.isInTutorial = true;
        ChangeState(0);
    }

    /// <summary>
    /// The flag lives on the level controller and would outlast this node if nothing lowered it
    /// here.
    /// </summary>
    protected override void OnDisable() => Level.isInTutorial = false;
}
