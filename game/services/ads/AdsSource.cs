namespace Honkville.Game.Services;

/// <summary>
/// The placements of rewarded ads. The member's name is the placement's text in settings, counters and reports.
/// </summary>
public enum AdsSource
{
    none,
    energy_reward,
    ingame_booster_bus,
    ingame_booster_truck,
    ingame_booster_police,
    ingame_booster_disco,
    more_moves_lose,
    more_moves_before_start,
    relax_corner,
    first_day_spin,
    win_level_gift,
    double_coin_map,
    double_daily_reward,
    reset_moves_colour,
    one_more_card,
    shop_free_coin,
    remove_ads,
}
