namespace Honkville.Game.Puzzle;

// A booster car in the current car's place: from the bar, from the gauge, or for a long match.
public sealed partial class MoveController
{
    const int GaugeLevel = 37, PoliceLevel = 47, GaugeTutorial = 111;
    const int PolicePercent = 1, PoliceOrTowPercent = 10;

    public BoosterEnergyProcess boosterEnergyProcess = null!;

    /// <summary>The booster that stands in for the current car; 0 for none.</summary>
    public int indexOfBooster;

    /// <summary>The car that the booster replaced.</summary>
    public int previouscar = NoCar;

    public bool isCanSelectBooster;

    /// <summary>Takes the booster out of stock. Set only while the current car is one that was selected on the bar.</summary>
    public Action? onUseBoosterCallback;

    bool isTutShow;

    public static bool HasGauge => DataController.Instance.LevelCurrent >= GaugeLevel;

    public bool HoldsBooster => indexOfBooster != 0;

    public void SetIsCanSelectBooster(bool status) => isCanSelectBooster = status;

    public bool IsCanSelectBooster() => isCanSelectBooster;

    public void OnSelectBooster(int boosterId, Action onUseBooster)
    {
        if (!isCanSelectBooster)
            return;
        if (onUseBoosterCallback is null)
            previouscar = currentCar;
        onUseBoosterCallback = onUseBooster;
        Hold(boosterId);
    }

    /// <summary>Gives back the car that the bar's booster replaced, which may be a booster that was won.</summary>
    public void OnDeselectBooster()
    {
        if (onUseBoosterCallback is null)
            return;
        onUseBoosterCallback = null;
        Hold(previouscar);
    }

    public void OnUseBooster()
    {
        var takeFromStock = onUseBoosterCallback;
        (onUseBoosterCallback, isCanSelectBooster) = (null, false);
        takeFromStock?.Invoke();
        MessageManager.Send(CarMessageType.OnUpdateBooster, indexOfBooster);
        // Taking one from stock has announced the use already.
        if (takeFromStock is null)
            TrackingUseBooster();
    }

    public void TrackingUseBooster()
    {
        if ((CarType)indexOfBooster is { IsBooster: true } booster)
            MessageManager.Send(CarMessageType.OnUseBooster, booster);
    }

    /// <summary>A match's step of the gauge. While the gauge is full, each one draws a booster anew.</summary>
    public void UpdateFlueEnergy()
    {
        if (!HasGauge)
            return;
        boosterEnergyProcess.AddEnergy(1);
        if (boosterEnergyProcess.IsFull())
            ChangeCurrentCarToBooster(RandomBooster());
    }

    public int RandomBooster() => (int)(Dice.Play.Range(0, 100) switch
    {
        _ when !DataController.Instance.IsCompletedTutorial(GaugeTutorial) => CarType.RainBow,
        < PolicePercent when DataController.Instance.LevelCurrent >= PoliceLevel => CarType.Police,
        < PoliceOrTowPercent => CarType.TowTruck,
        _ => CarType.RainBow,
    });

    /// <summary>A booster that costs nothing. One that was selected on the bar goes back there.</summary>
    public void ChangeCurrentCarToBooster(int boosterId)
    {
        if (Level.calbackTutorials is { } tutorial && !isTutShow)
        {
            isTutShow = true;
            tutorial();
            Level.calbackTutorials = null;
        }
        if (onUseBoosterCallback != null)
        {
            onUseBoosterCallback = null;
            MessageManager.Send(CarMessageType.OnUpdateBooster, indexOfBooster);
        }
        previouscar = currentCar;
        Hold(boosterId);
    }

    public void DischargeEnergy()
    {
        if (HasGauge && boosterEnergyProcess.IsFull())
            boosterEnergyProcess.Discharge();
    }

    /// <summary>Swaps the current car for another, on the spot.</summary>
    public void Hold(int car)
    {
        currentCar = car;
        indexOfBooster = CurrentType.IsBooster ? car : 0;
        ChangBackground();
        Flourish();
    }
}
