namespace Honkville.Game.App;

/// <summary>
/// A booster's bay in the garage. Its short cut to the shop is padlocked until a level of its own, which says nothing of
/// when the booster can be driven: that is the record's to tell. Once it can be, the padlock names its own level.
/// </summary>
public sealed class BoosterBotItem : Component
{
    public CarType index;
    public Node btnAdd = null!, btnClock = null!;
    public Label padlock = null!;

    /// <summary>Says from which level the booster can be driven, until it can.</summary>
    public Node comingAt = null!;

    /// <summary>How many the player has. A booster that is still to come can be owned already, from a prize or a pack.</summary>
    public Node stock = null!;

    public int FirstLevel => DataController.Instance.GetBoosterById((int)index).unlock;

    /// <summary>The disco car's short cut is never padlocked.</summary>
    public int ShortCutLevel => index switch { CarType.RainBow => 7, CarType.TowTruck => 27, CarType.Police => 42, _ => 0 };

    protected override void Awake()
    {
        int level = DataController.Instance.LevelCurrent;
        (btnClock.Active, btnAdd.Active) = (level < ShortCutLevel, level >= ShortCutLevel);
        comingAt.Active = level < FirstLevel;
        if (level < FirstLevel)
            padlock.Localize("txt_more");
        else
            padlock.Localize("txt_from_level", ShortCutLevel);
    }

    // The page is built once, and a prize may have come since it last showed.
    protected override void OnEnable()
    {
        var player = DataController.Instance;
        stock.Active = player.LevelCurrent >= FirstLevel || player.GetBoosterById((int)index).amount > 0;
    }
}
