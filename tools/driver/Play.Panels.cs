using Honkville.Game.App;
using Honkville.Game.Puzzle;

namespace Honkville.Tools.Driver;

// The boosters and panels of a level.
public sealed partial class Play
{
    const float PanelCloses = 0.3f, WinPanelPatience = 10;

    /// <summary>The texts below a node, in the order of its template.</summary>
    public List<string> TextsOf(string name) => [.. All(name).Single().GetAllInChildren<Label>().Select(label => label.Text)];

    public int Stock(CarType booster) => Player.GetBoosterById((int)booster).amount;

    /// <summary>What a booster's button shows: "Locked", "Empty", "Usable" or "Selected".</summary>
    public string BoosterState(CarType booster) =>
        All($"BoosterBar/{booster}").Single().Require<StateMachine>().CurrentState!.Name;

    /// <summary>Presses a booster's button, whatever it shows.</summary>
    public void TapBooster(CarType booster) => Tap($"BoosterBar/{booster}/{BoosterState(booster)}");

    /// <summary>Presses a button that closes its panel, and lets the panel go.</summary>
    public void TapAway(string button)
    {
        Tap(button);
        Run(PanelCloses);
    }

    /// <summary>Waits until the win panel has advanced the level and shows its buttons.</summary>
    public void AwaitWinButtons() => RunUntil(() => CanTap("WinPanel/Next"), WinPanelPatience);

    /// <summary>Leaves the win panel, and waits for the next level or the home screen.</summary>
    public void GoOnFromWin()
    {
        AwaitWinButtons();
        LeaveBy("WinPanel/Next");
    }

    /// <summary>Skips to the last move, spends it on a car of the rarest colour, and waits for the offer of more.</summary>
    public void RunOutOfMoves()
    {
        AwaitTurn();
        Controller.moveCount = 1;
        Launch(OpenButtons[^1].StartMovePosition, CarTypes.Colours.MinBy(colour => Cars.Count(car => car.Type == colour)));
        RunUntil(() => CanTap("NoMoves/GiveUp"));
    }

    /// <summary>Declines the offer of more moves, which brings the lose panel.</summary>
    public void GiveUp() => TapAway("NoMoves/GiveUp");

    /// <summary>Presses a button that ends the level's scene, sits out any ad, and waits for the scene that follows.</summary>
    public void LeaveBy(string button)
    {
        var left = Here(() => GamePlayController.Instance);
        Tap(button);
        RunUntil(() =>
        {
            if (this.SeesAd)
                this.CloseAd();
            return left.IsDestroyed && !LoadScene.Instance.IsSwitching;
        });
    }
}
