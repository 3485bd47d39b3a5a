using Vyrn.Models;

namespace Honkville.BackendSdk;

// The clock, and what the core does as the app starts, changes scene, pauses and quits.
public abstract partial class VyrnBehaviour
{
    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(2);
    static readonly Wait OneSecond = Wait.RealSeconds(1);

    /// <summary>Empty until they are loaded, so that an early quit cannot save nothing over the stored sums.</summary>
    VyrnDuration<string>[] trackers = [];

    double timeSendScore;
    double timePlay;

    /// <summary>The SDK's clock, in whole seconds that the app has run. A suspension or a long frame counts as one.</summary>
    public int TimeCount { get; private set; }

    public int GetTotalTimePlay() => VyrnTotalTimePlay.GetTotalTimePlay();

    public bool IsAllowSendScore() => timeSendScore >= Constants.DelayTimeSendScore;

    public void ResetTimeSendScore() => timeSendScore = 0;

    public void OnPause() => VyrnAnalytics.SessionTimeLog(IsNewUser);

    public void OnResume() => VyrnSessionTime.Restart();

    /// <summary>The host's word that the coming pause counts as play time.</summary>
    public void OnApplicationPause()
    {
        VyrnTotalTimePlay.GetInstance().OnApplicationPause();
        VyrnSessionTime.GetInstance().OnApplicationPause();
    }

    /// <summary>The host's word that such a pause is over.</summary>
    public void OnApplicationResume()
    {
        VyrnTotalTimePlay.GetInstance().OnApplicationResume();
        VyrnSessionTime.GetInstance().OnApplicationResume();
    }

    protected override void Awake()
    {
        StartRoutine(CountSeconds());
        EventTypes = VyrnAnalytics.InitEventType();
        Scene.Loaded += OnSceneLoaded;
        shared.instance = this;
        domains.SetDomain(environment);
    }

    protected override void Start()
    {
        trackers =
        [
            VyrnLevelDuration.GetInstance(), VyrnLevelMiniGameDuration.GetInstance(), VyrnTaskQuestDuration.GetInstance(),
            VyrnSessionTime.GetInstance(), DurationWatcher.GetInstance(), SingleDurationWatcher.GetInstance(),
            VyrnTotalTimePlay.GetInstance(),
        ];
        foreach (var tracker in trackers)
            tracker.OnLoadGame();
    }

    protected override void FixedUpdate()
    {
        timeSendScore += Time.FixedStep;
        if (Constants.DelaySendTimePlay <= 0)
            return;

        timePlay += Time.FixedStep;
        if (timePlay >= Constants.DelaySendTimePlay)
        {
            VyrnAnalytics.TimePlayRealTimeLog((float)timePlay);
            timePlay = 0;
        }
    }

    protected override void OnApplicationPause(bool pause) => Quietly(() =>
    {
        foreach (var tracker in trackers)
            tracker.OnApplicationPause(pause);
        if (!IsLoggedIn)
            return;

        if (pause)
        {
            OnPause();
            FlushQueues();
        }
        else
        {
            OnResume();
        }
    });

    protected override void OnApplicationQuit()
    {
        foreach (var tracker in trackers)
            tracker.OnApplicationQuit();
        VyrnAnalytics.SessionTimeLog(IsNewUser);

        // The process is about to end, and would take the queues and the requests under way with it.
        FlushQueues();
        web.Finish(QuitPatience);
    }

    protected override void OnDestroy() => Scene.Loaded -= OnSceneLoaded;

    IEnumerator CountSeconds()
    {
        while (true)
        {
            yield return OneSecond;
            TimeCount++;
        }
    }

    void OnSceneLoaded(string scene) => Quietly(() =>
    {
        Log("scene loaded " + scene);
        VyrnAnalytics.CounterLog([new CounterItem(scene, 1)], "scene_active", "", "", "", "");
    });
}
