namespace Honkville.Game.Puzzle;

/// <summary>How each kind of goal is put into words.</summary>
public static class LevelGoals
{
    // By WinType.
    static readonly string[] Keys =
    [
        "txt_clear_all_car", "txt_level_delivery_truck", "txt_level_helicopter", "txt_level_train", "txt_level_snow",
        "txt_level_grass", "txt_level_fixcar", "txt_level_electric_car", "txt_level_gas_station", "txt_level_air_ballon",
    ];

    public static string TextKey(WinType goal) => Keys[(int)goal];

    /// <summary>Puts a goal on the start popup. Clearing all cars has no icon there.</summary>
    public static void ShowOn(SimplePopup startPopup, WinType goal)
    {
        startPopup.IconImg!.Sprite = ItemsController.Instance.lsTypeTarget[(int)goal];
        startPopup.IconImg.Node.Active = goal != WinType.ClearAllCar;
        startPopup.tmpContent!.Localize(goal == WinType.DeliveryTruck ? "txt_level_firetruck" : TextKey(goal));
    }
}
