namespace Honkville.Game.App;

/// <summary>A booster's bay in the garage: padlocked until its level, then with a button to get more.</summary>
public sealed class BoosterBotItem : Component
{
    public CarType index;
    public Node btnAdd = null!, btnClock = null!;

    public int UnlockLevel => index switch { CarType.RainBow => 7, CarType.TowTruck => 27, CarType.Police => 42, _ => 0 };

    protected override void Awake()
    {
        btnClock.Active = DataController.Instance.LevelCurrent < UnlockLevel;
        btnAdd.Active = !btnClock.Active;
    }
}
