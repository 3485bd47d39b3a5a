using Honkville.BackendSdk;

namespace Honkville.Game.Services;

/// <summary>A row of first-time steps. The preferences list those already sent, as ",1,2,3".</summary>
/// <param name="MostDigitsWhileOpen">A list with more digits than this holds every step.</param>
/// <param name="StopKey">A preference whose mere presence stops the funnel.</param>
sealed record Funnel(string Name, string SentKey, string CompleteKey, int MostDigitsWhileOpen, string? StopKey = null)
{
    /// <summary>Sends a step to the backend; false when it is not due.</summary>
    public bool SendOnce(int priority, string actionName)
    {
        string sent = Prefs.GetString(SentKey);
        bool isStopped = Prefs.GetInt(CompleteKey) == 1 || (StopKey != null && Prefs.HasKey(StopKey));
        if (isStopped || sent.Split(',').Contains(priority.ToString()))
            return false;

        VyrnAnalytics.FunnelLog(Name, priority, actionName, group: "", subGroup: "", Audience.PayingType);
        sent += $",{priority}";
        Prefs.SetString(SentKey, sent);
        if (sent.Count(character => character != ',') > MostDigitsWhileOpen)
            Prefs.SetInt(CompleteKey, 1);
        return true;
    }
}
