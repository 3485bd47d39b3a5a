/*
 * Sends levels, tasks, resources, funnels and purchases to the backend, filling in level and
 * segment from Audience at the time of each call. Funnel steps pass through a Funnel record, which
 * remembers what was sent, and go on to the publisher only when they are new. Awake subscribes to
 * two backend events: the configuration decides isTester, which other controllers read, and a
 * successful login sends the first funnel steps.
 */
using Honkville.BackendSdk;
using Vyrn.Models;
using Environment = Vyrn.Models.Environment;

namespace Honkville.Game.Services;

/// <summary>The front of the maker's backend. It adds the player's level and paying segment to what it sends.</summary>
public sealed class VyrnController : Singleton<VyrnController>
{
    const string IapProgress = "iap_progress";
    /// <summary>
    /// Both travel in the same status field as the caller's number in FailIap, so a failure needs a
    /// number other than these two.
    /// </summary>
    const int IapStarted = -1, IapCompleted = 8;

    /// <summary>
    /// The limit counts digits, not steps: ",9,10" has three. A step added to the funnel needs a
    /// higher limit, or the funnel would close before its last steps were sent.
    /// </summary>
    static readonly Funnel Ftue =
        new("ftue", Constant.FtueSteps, Constant.FtueComplete, MostDigitsWhileOpen: 18, StopKey: "ftue_count");
    /// <summary>
    /// With single-digit steps, the sixth one sent makes six digits, which is more than 5, and
    /// closes the funnel.
    /// </summary>
    static readonly Funnel Level2 = new("level2", Constant.Level2Steps, Constant.Level2Complete, MostDigitsWhileOpen: 5);

    /// <summary>The backend has named the development environment for this device.</summary>
    public bool isTester;

    protected override bool Persists => true;

    /// <summary>
    /// Any environment but development clears the flag. It also chooses the app-open ad unit and
    /// mutes most analytics events.
    /// </summary>
    public void CheckDeviceTester(Environment environment) => isTester = environment == Environment.Development;

    public void EarnResource(string resourceName, string sourceDetail, int amount, string subGroup) =>
        LogResource(FlowType.earn, resourceName, sourceDetail, amount, subGroup);

    /// <summary>
    /// The enum members' names become the text that the backend receives, so renaming one changes
    /// the reported data.
    /// </summary>
    public void EarnResource(ResourceName resource, EarnResourceDetail detail, int amount, string subGroup = "") =>
        EarnResource(resource.ToString(), detail.ToString(), amount, subGroup);

    public void SpendResource(string resourceName, string sourceDetail, int amount, string subGroup) =>
        LogResource(FlowType.spend, resourceName, sourceDetail, amount, subGroup);

    public void SpendResource(ResourceName resource, SpendResourceDetail detail, int amount, string subGroup = "") =>
        SpendResource(resource.ToString(), detail.ToString(), amount, subGroup);

    public void TrackLevel(LevelTrackingStatus status) =>
        VyrnAnalytics.LevelLog(Audience.LevelText, status, group: "", Audience.PayingType, subGroup: "");

    public void TrackTask(string taskName, TaskQuestStatus status) =>
        VyrnAnalytics.TaskQuestLog(
            Audience.LevelText, taskName, taskPriority: 0, status, group: "", Audience.PayingType, subGroup: "");

    /// <summary>
    /// Adds 1 to the named counter on each call.
    /// </summary>
    public void CounterLog(string counterName, string counterType) =>
        VyrnAnalytics.CounterLog(
            [new(counterName, 1)], counterType, group: "", subGroup: "", Audience.PayingType, Audience.LevelText);

    public void AdsLog(string adsSource) => VyrnAnalytics.AdsLog(
        Audience.LevelText, AdType.videoReward, adsSource, group: "", Audience.PayingType, AdActionType.view, subGroup: "");

    public void FunnelLogFtue(FtueStep step) => FunnelLogFtue((int)step, step.ToString());

    /// <summary>
    /// The priority alone marks a step as sent: a second action name under the same number would be
    /// dropped. SendOnce also returns false for a finished or stopped funnel, and then the
    /// publisher hears nothing either.
    /// </summary>
    public void FunnelLogFtue(int priority, string actionName)
    {
        if (Ftue.SendOnce(priority, actionName))
            PellamController.Instance.MissionStepFtue(actionName);
    }

    public void FunnelLogLevel2(Level2Step step) => FunnelLogLevel2((int)step, step.ToString());

    public void FunnelLogLevel2(int priority, string actionName)
    {
        if (Level2.SendOnce(priority, actionName))
            PellamController.Instance.MissionStepLevel2(actionName);
    }

    public void StartIap(string orderId, string productName) => LogIap(orderId, productName, IapStarted);

    /// <summary>
    /// Builds its event itself because it carries the store's order id, which LogIap has no place
    /// for.
    /// </summary>
    public void CompleteIap(string orderId, string storeOrderId, string productName) => VyrnAnalytics.LogEvent(IapProgress,
        new("orderId", orderId), new("storeOrderId", storeOrderId), new("productName", productName), new("status", IapCompleted));

    public void FailIap(string orderId, string productName, int status) => LogIap(orderId, productName, status);

    protected override void Awake()
    {
        VyrnBehaviour.OnGetConfig += OnGetConfig;
        VyrnBehaviour.OnLoginSuccess += OnLoginSuccess;
    }

    /// <summary>
    /// The events are static and would otherwise keep this controller alive and go on calling it
    /// after its destruction.
    /// </summary>
    protected override void OnDestroy()
    {
        VyrnBehaviour.OnGetConfig -= OnGetConfig;
        VyrnBehaviour.OnLoginSuccess -= OnLoginSuccess;
    }

    static void LogIap(string orderId, string productName, int status) =>
        VyrnAnalytics.LogEvent(IapProgress, new("orderId", orderId), new("productName", productName), new("status", status));

    /// <summary>
    /// The source stays empty; what caused the gain or spend goes in sourceDetail.
    /// </summary>
    static void LogResource(FlowType flow, string resourceName, string sourceDetail, int amount, string subGroup) =>
        VyrnAnalytics.ResourceLog(
            Audience.LevelText, flow, resourceName, source: "", sourceDetail, amount, group: "", Audience.PayingType, subGroup);

    void OnGetConfig(ConfigResponse reply) => CheckDeviceTester(reply.environment);

    /// <summary>
    /// The wait ends at once if there is no DataController, since null does not match the pattern.
    /// </summary>
    void OnLoginSuccess()
    {
        Log.Info("Vyrn login success");

        // Making a new player clears the preferences, and would forget that these steps were sent.
        Invoke(Wait.While(() => DataController.Present is { HasRecord: false }), () =>
        {
            // Repeated logins are harmless here, as SendOnce skips steps that are already on the
            // list.
            FunnelLogFtue(FtueStep.open_game);
            FunnelLogFtue(FtueStep.loading_1);
        });
    }
}
