using Honkville.BackendSdk;

namespace Honkville.Game.Services;

/// <summary>Ad revenue for the maker's backend, which has no use for it without a level.</summary>
public static class VyrnImpressionTracking
{
    public static void LogImpression(string adPlatform, string adSource, string adFormat, double revenue,
        Func<string>? getTargetLevel, Func<string>? getGroup, Func<string>? getSubGroup, Func<string>? getUserType)
    {
        if (getTargetLevel != null)
        {
            VyrnAnalytics.AdImpressionLog(getTargetLevel(), adPlatform, adSource, adFormat, revenue,
                getGroup?.Invoke() ?? "", getUserType?.Invoke() ?? "", getSubGroup?.Invoke() ?? "");
        }
    }
}
