namespace Honkville.BackendSdk;

/// <summary>The length of the current session.</summary>
public sealed class VyrnSessionTime() : PauseAwareDuration("VyrnSessionTime", hasSave: false)
{
    const string key = "session_time";
    const string FirstSessionKey = "is_first_session_time";

    public static VyrnSessionTime GetInstance() => Runtime.Current.State<VyrnSessionTime>();

    public static void Start() => GetInstance().Start(key);

    public static void Restart()
    {
        GetInstance().RemoveKey(key);
        Start();
    }

    /// <summary>Reading ends the session: it reads 0 from then until it is restarted.</summary>
    public static int GetDuration() => GetInstance().End(key) + GetInstance().TakePauseTime();

    /// <summary>True once for each install.</summary>
    public static bool IsFirstSessionTime()
    {
        if (Prefs.HasKey(FirstSessionKey))
            return false;
        Prefs.SetInt(FirstSessionKey, 0);
        return true;
    }

    public override void OnLoadGame()
    {
        base.OnLoadGame();
        Restart();
    }
}
