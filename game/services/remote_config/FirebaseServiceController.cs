/*
 * Brings up the cloud platform shortly after launch and decides when remote texts may replace the
 * built-in tables. Start waits, checks the dependencies, then starts the fetch and publishes auth
 * and database for the account code. The two flags isTestMode and hasCompleteInitFirebase record
 * how far this has come, and RemoteText weighs them against each table's rule.
 */
using Honkville.Platform.Cloud;

namespace Honkville.Game.Services;

/// <summary>Starts the cloud platform, fetches remote configuration, and hands out its tables.</summary>
public sealed partial class FirebaseServiceController : Singleton<FirebaseServiceController>
{
    public const string FIREBASE_CACHE = "firebase_cache_ver";
    const float StartDelay = 2;
    const int FramesBeyondTheDisplay = 30;

    public bool isTestMode = true;
    /// <summary>
    /// Stays false for the run if the dependencies or the fetch fail, so tables with the AfterFetch
    /// rule keep their built-in text.
    /// </summary>
    public bool hasCompleteInitFirebase;
    public ICloudPlatform? firebaseApp;
    public IAuthentication? auth;
    public IDatabase? database;

    protected override bool Persists => true;

    static IRemoteConfig RemoteConfig => Outside.Cloud.RemoteConfig;

    /// <summary>Null when the table has no remote text, or its rule does not let it count yet.</summary>
    public string? RemoteText(RemoteTable table)
    {
        // AfterStart opens once the start delay has passed, even if no fetch has succeeded;
        // AfterFetch needs both flags.
        bool counts = table.Rule switch
        {
            RemoteRule.AfterStart => !isTestMode,
            RemoteRule.AfterFetch => !isTestMode && hasCompleteInitFirebase,
            _ => true,
        };
        return counts && RemoteConfig.GetString(table.Key) is { Length: > 0 } text ? text : null;
    }

    public void InitFirebase()
    {
        // The defaults are reset once per app version, as the stored version then matches.
        if (Prefs.GetString(FIREBASE_CACHE, "null") != Device.Facts.AppVersion)
        {
            RemoteConfig.SetDefaults(new Dictionary<string, string>());
            Prefs.SetString(FIREBASE_CACHE, Device.Facts.AppVersion);
        }
        this.WhenDone(RemoteConfig.Fetch(cacheAge: TimeSpan.Zero), OnFetchCompleted);
    }

    public void SignOutAuth() => auth?.SignOut();

    protected override void Start() => Invoke(Wait.Seconds(StartDelay), () =>
    {
        isTestMode = false;
        hasCompleteInitFirebase = false;
        this.WhenDone(Outside.Cloud.CheckAndFixDependencies(), OnDependenciesChecked);
    });

    protected override void Update()
    {
        Screen.VerticalSync = false;
        // Set every frame, so a changed refresh rate is followed: 60 Hz gives a target of 90.
        Screen.TargetFrameRate = (int)(Screen.RefreshRate + FramesBeyondTheDisplay);
    }

    void OnDependenciesChecked(Task<DependencyStatus> check)
    {
        var status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.UnavailableOther;
        // Leaving here keeps auth and database null, which the account code takes as no
        // connection.
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }
        firebaseApp = Outside.Cloud;
        InitFirebase();
        auth = firebaseApp.Authentication;
        database = firebaseApp.Database;
    }

    void OnFetchCompleted(Task fetch)
    {
        if (fetch.IsFaulted)
        {
            Log.Error("cant fetch remote config");
            Log.Info(fetch.ErrorText());
            return;
        }
        RemoteConfig.Activate().Forget();
        hasCompleteInitFirebase = true;
    }
}
