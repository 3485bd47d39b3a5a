/*
 * Ties the names that game code uses for its sounds to the clips in Sounds, so that a clip can be
 * exchanged here without touching the callers. A single clip is looked up each time its property
 * is read, while the two numbered lists are made once and kept. Effects are meant for
 * SoundController.Play, which ignores a null clip.
 */
namespace Honkville.Game.App;

/// <summary>Which clip each event of the game plays.</summary>
public static class FXSound
{
    /// <summary>
    /// A music clip, which suits SoundController.PlayMusic, whose source loops.
    /// </summary>
    public static AudioClip BGGamPlay => Sounds.Music.Level;
    public static AudioClip Fx_Button1 => Sounds.Ui.Button;
    public static AudioClip Fx_Bus => Sounds.Boosters.RainbowBus;
    public static AudioClip Fx_CarMoves => Sounds.Cars.Launch;
    public static AudioClip Fx_ComboGood => Sounds.Board.ComboGood;
    public static AudioClip Fx_ComboGreat => Sounds.Board.ComboGreat;
    public static AudioClip Fx_ComboPerfect => Sounds.Board.ComboPerfect;
    public static AudioClip Fx_ComboUnbelivable => Sounds.Board.ComboUnbelievable;
    /// <summary>
    /// This is the honk; the sound of a car setting off is Fx_CarMoves.
    /// </summary>
    public static AudioClip FX_NormalCar => Sounds.Cars.Honk;
    public static AudioClip Fx_CarStuck => Sounds.Cars.Stuck;
    public static AudioClip FX_CarShowUp => Sounds.Cars.ShowUp;
    public static AudioClip FX_ClearMatch => Sounds.Board.Match;
    public static AudioClip FX_Helicopter => Sounds.Cars.Helicopter;
    public static AudioClip FX_Win => Sounds.Results.Win;
    public static AudioClip FX_Lose => Sounds.Results.Lose;
    public static AudioClip FX_PolieMove => Sounds.Boosters.Police;
    public static AudioClip FX_Pop_up => Sounds.Ui.Popup;
    public static AudioClip FX_Star_1 => Sounds.Results.Star1;
    public static AudioClip FX_Star_2 => Sounds.Results.Star2;
    public static AudioClip FX_Star_3 => Sounds.Results.Star3;
    public static AudioClip FX_Tow_truck => Sounds.Boosters.TowTruck;
    public static AudioClip FX_TrainMove => Sounds.Cars.Train;
    /// <summary>
    /// Sounds when the gauge fills, not when a booster is used; boosters such as the tow truck and
    /// the police have entries of their own.
    /// </summary>
    public static AudioClip FX_Bootsters => Sounds.Boosters.GaugeFill;
    public static AudioClip FX_TargetClaim => Sounds.Goals.Claim;
    /// <summary>
    /// Named like the goal sounds further down, but its clip comes from the cars.
    /// </summary>
    public static AudioClip tg_deli_truck => Sounds.Cars.DeliveryTruck;
    /// <summary>
    /// The spin of the wheel, whatever the name suggests.
    /// </summary>
    public static AudioClip FX_Spine => Sounds.Ui.WheelSpin;
    public static AudioClip CoinFly => Sounds.Ui.Coin;
    public static AudioClip Fx_Reward => Sounds.Ui.Reward;
    public static AudioClip FX_Energy => Sounds.Boosters.Energy;
    public static AudioClip bst_disco_car => Sounds.Boosters.Disco;
    public static AudioClip tg_snow => Sounds.Goals.Snow;
    public static AudioClip tg_grass => Sounds.Goals.Grass;
    public static AudioClip tg_electric_car_charge => Sounds.Goals.Charge;
    public static AudioClip tg_gas_station => Sounds.Goals.GasStation;
    public static AudioClip tg_air_balloon => Sounds.Goals.Balloon;
    public static AudioClip blk_traffic_cone => Sounds.Obstacles.Cone;
    public static AudioClip blk_lock => Sounds.Obstacles.Lock;
    public static AudioClip blk_change_direct => Sounds.Obstacles.Turn;
    public static AudioClip blk_sleep => Sounds.Obstacles.Sleep;
    public static AudioClip blk_oil => Sounds.Obstacles.Oil;
    public static AudioClip blk_auto_barri => Sounds.Obstacles.Barrier;
    public static AudioClip blk_change_colour => Sounds.Obstacles.Repaint;
    /// <summary>
    /// A clip apart from FX_Win, as stagedfailed is from FX_Lose, so exchanging one leaves the
    /// other as it is.
    /// </summary>
    public static AudioClip stagedcompleted => Sounds.Results.StageCompleted;
    public static AudioClip stagedfailed => Sounds.Results.StageFailed;

    /// <summary>Rising in pitch, as are the move points.</summary>
    public static IReadOnlyList<AudioClip> FX_CarOuts { get; } = Numbered("car_out", 8);
    /// <summary>
    /// Index 0 holds move_point_1 and index 9 holds move_point_10. A higher index throws, so a
    /// caller that counts upwards has to stop at the last one.
    /// </summary>
    public static IReadOnlyList<AudioClip> FX_MovePoints { get; } = Numbered("move_point", 10);

    /// <summary>
    /// The clips' names count from 1 but the array from 0: "car_out" and 8 give car_out_1 to
    /// car_out_8 at indexes 0 to 7. The array is filled at once, so Sounds.Board must be able to
    /// deliver the clips when this class is initialised.
    /// </summary>
    static AudioClip[] Numbered(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Sounds.Board.Named($"{name}_{number}"))];
}
