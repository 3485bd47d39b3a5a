namespace Honkville.Game.Services;

/// <summary>The steps of the second level's tutorial. Both the number and the name travel.</summary>
public enum Level2Step
{
    start_level_2 = 1,
    show_hand_1,
    tap_hand_1,
    show_hand_2,
    tap_hand_2,
    complete_level_2,
}
