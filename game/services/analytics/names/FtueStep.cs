namespace Honkville.Game.Services;

/// <summary>A new player's first steps. Both the number and the name travel.</summary>
public enum FtueStep
{
    open_game = 1,
    loading_1,
    cutscene,
    home,
    tap_help,
    show_dialog,
    show_decor,
    tap_decor,
    show_all_decor,
    tap_level_1,
    loading_2,
    start_level_1,
    end_level_1,
    tap_level_2,
}
