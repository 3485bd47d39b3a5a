namespace Honkville.BackendSdk;

/// <summary>How long the current level has been played.</summary>
public sealed class VyrnLevelDuration() : VyrnDuration<string>("vyrn_level_duration", VyrnDurationMode.SingleKey, hasSave: true)
{
    public static VyrnLevelDuration GetInstance() => Runtime.Current.State<VyrnLevelDuration>();

    public void StartLevel(string level) => Start(level);

    public int EndLevel(string level) => End(level);
}
