namespace Honkville.Game.Services;

/// <summary>What the attribution SDK counts.</summary>
public enum Milestone { RewardedAds, Interstitials, Level, DaysSinceInstall, Purchases }

/// <summary>The front of the attribution SDK.</summary>
public sealed class AdjustTracking : Singleton<AdjustTracking>
{
    protected override bool Persists => true;

    /// <summary>Reports a count if the settings have a token for it; most counts are no milestone.</summary>
    public void Reach(Milestone milestone, int count)
    {
        if (ServiceSettings.BuiltIn.milestoneTokens[milestone.ToString()].TryGetValue(count.ToString(), out var token))
            AdjustSDKEvent(token);
    }

    public void AdjustSDKEvent(string token) => Outside.Attribution.TrackEvent(token, ("level", Audience.LevelText));
}
