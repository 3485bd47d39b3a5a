/*
 * Obtains the access token and renews it. Init sets the login info, domain and attempt budget,
 * then Login posts the request and ProcessLoginInfo stores the reply and releases the waiting
 * events. A watcher started by Init polls shouldRelogin, which a background post sets on a 401,
 * and repeats the request. An empty vyrnToken means logged out, and new events then stay queued.
 */
using Vyrn.Models;

namespace Honkville.BackendSdk;

// Logging in, and staying logged in.
public abstract partial class VyrnBehaviour
{
    static readonly Wait LoginRetry = Wait.Seconds(10);
    static readonly Wait ReloginCheck = Wait.RealSeconds(0.1f);

    LoginInfo? loginInfo;
    /// <summary>
    /// Volatile because background posts read it on their own threads while a login replaces it.
    /// </summary>
    volatile string vyrnToken = "";

    /// <summary>Login attempts left. A successful login does not refill them.</summary>
    int retryCount;

    bool isWatchingRelogin;

    public bool IsLoggedIn => vyrnToken != "";

    public bool isTest { get; private set; }

    public bool IsAllowTracking { get; private set; }

    public bool IsNewUser { get; private set; }

    public string UserId { get; private set; } = "";

    /// <summary>How far the server's clock was ahead of the device's at the last login.</summary>
    public double DiffSecondWithServer { get; private set; }

    internal bool IsConnected => IsLoggedIn && Device.IsOnline;

    public string GetAccessToken() => vyrnToken;

    public LoginInfo GetLoginInfo() => loginInfo ??= GetLoginInfo(appId);

    public DateTime GetServerUtcTime()
    {
        // A reply without a time puts the server at the very start of the calendar, where a step back would throw.
        var ticks = clock.GetUtcNow().UtcTicks + (long)(DiffSecondWithServer * TimeSpan.TicksPerSecond);
        // With the server 30 seconds ahead, 300,000,000 ticks have been added to the device's
        // time.
        return new(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks), DateTimeKind.Utc);
    }

    public virtual void Init()
    {
        sdkVersion.vyrnSdk = GetVyrnSDKVersion();
        Init(GetLoginInfo());
    }

    public virtual void Init(string deviceId)
    {
        loginInfo = GetLoginInfo(appId);
        loginInfo.deviceId = deviceId;
        Init();
    }

    public void Init(LoginInfo info)
    {
        Engine.Log.Info($"Vyrn Environment: {environment}");
        loginInfo = info;
        domains.SetDomain(environment);
        // Zero or less means practically unlimited attempts. With 3, the first goes out at once
        // and up to two more follow, each after a LoginRetry wait.
        retryCount = loginRetry > 0 ? loginRetry : int.MaxValue;
        LoginAfresh();
        if (!isWatchingRelogin)
            StartRoutine(WatchForRelogin());
    }

    /// <summary>One login attempt, if any is left.</summary>
    public void Login()
    {
        if (loginInfo == null)
            return;
        loginInfo.appId = loginInfo.appId.Trim();
        if (!loginInfo.IsValid() || retryCount <= 0)
            return;

        retryCount--;
        // Only a connection error or an offline device schedules another try from this callback;
        // any other failure status is just logged.
        StartRoutine(RequestLogin(loginInfo, (status, error) =>
        {
            LogError($"Fail to login: {status} {error}");
            if (status is Status.ConnectionError or Status.Offline)
                LoginLater();
        }));
    }

    void LoginAfresh()
    {
        vyrnToken = "";
        Login();
    }

    void LoginLater() => Invoke(LoginRetry, Login);

    IEnumerator RequestLogin(LoginInfo info, Action<long, string>? onError)
    {
        var request = new RequestInfo(domains.GetLoginUrl(), RequestInfo.Post);
        GetRequestResolver().SetBody(request, info);
        return SendRequest<LoginResponse>(request, ProcessLoginInfo, onError, forceAuthen: false);
    }

    void ProcessLoginInfo(LoginResponse? reply)
    {
        if (string.IsNullOrWhiteSpace(reply?.accessToken))
        {
            LoginLater();
            return;
        }

        try
        {
            vyrnToken = string.Concat(reply.accessToken.Where(letter => !char.IsWhiteSpace(letter)));
            DiffSecondWithServer = (new DateTime(reply.utcTime) - clock.GetUtcNow().UtcDateTime).TotalSeconds;
            // Cleared on success, so a failed request leaves it set and the watcher tries again at
            // its next check.
            shouldRelogin = false;
            (isTest, IsAllowTracking, UserId, IsNewUser) = (reply.isTest, reply.allowTracking, reply.userId, reply.isNew);
            // Tuned before the queues are sent, since SendEventQueue divides by LogBatchSize.
            Constants.Tune(reply.logBatchSize, reply.delayTimeSendScore, reply.delaySendTimePlay);

            // Wrapped so that a throwing subscriber cannot reach the catch below, which would
            // schedule another login.
            Quietly(shared.RaiseLoginSuccess);
            SendAppInfo();
            VyrnApp.SetSDKVersion(sdkVersion);
            SendEventQueueNow();
            // Posts full batches only; with a batch size of 20, 45 waiting events leave 5 behind.
            SendEventQueue();
            Log("Vyrn login succeeded");
        }
        catch (Exception failure)
        {
            LoginLater();
            LogException(failure);
        }
    }

    /// <summary>Logs in again, without spending an attempt, whenever a background post has been refused.</summary>
    IEnumerator WatchForRelogin()
    {
        isWatchingRelogin = true;
        while (loginInfo is { } info && info.IsValid())
        {
            if (shouldRelogin)
                yield return RequestLogin(info, onError: null);
            yield return ReloginCheck;
        }

        // Lets a later Init start a new watcher once missing or invalid login info has ended this
        // one.
        isWatchingRelogin = false;
    }
}
