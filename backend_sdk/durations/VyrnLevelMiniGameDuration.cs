namespace Honkville.BackendSdk;

/// <summary>How long the current level of a mini-game has been played.</summary>
public sealed class VyrnLevelMiniGameDuration()
    : VyrnDuration<string>("vyrn_level_mini_game_duration", VyrnDurationMode.SingleKey, hasSave: true)
{
    public static VyrnLevelMiniGameDuration GetInstance() => Runtime.Current.State<VyrnLevelMiniGameDuration>();
}
