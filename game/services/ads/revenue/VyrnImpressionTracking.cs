using Honkville.BackendSdk;

namespace Honkville.Game.Services;

/// <summary>Ad revenue for the maker's backend, which has no use for it without a level.</summary>
public static class VyrnImpressionTracking
{
    public static void LogImpression(
        string adPlatform, string adSource, string adFormat, double revenue, ImpressionAudience audience)
    {
        if (audience.getTargetLevel is null)
            return;
        VyrnAnalytics.AdImpressionLog(audience.getTargetLevel(), adPlatform, adSource, adFormat, revenue,
            audience.getGroup?.Invoke() ?? "", audience.getUserType?.Invoke() ?? "", audience.getSubGroup?.Invoke() ?? "");
    }
}
