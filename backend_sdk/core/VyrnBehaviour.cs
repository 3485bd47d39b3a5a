using Vyrn.Models;

namespace Honkville.BackendSdk;

/// <summary>The SDK's one core component, which lives as long as the game: its clock, login, requests and event queues.</summary>
public abstract partial class VyrnBehaviour : Component
{
    // Background posts have no running game to ask, so the core holds what they need.
    readonly Shared shared = Game;
    readonly Web web = Web.Current;
    readonly DomainHelper domains = DomainHelper.Instance;
    readonly TimeProvider clock = Time.Clock;
    readonly Runtime runtime = Runtime.Current;
    readonly string packageName = Utils.GetPackageName();

    ResponseResolver? responseResolver;
    string appId = "";
    int loginRetry = 3;

    // Set on the main thread and read by background posts too.
    volatile bool logRuntime;
    volatile int requestTimeOut = 2;

    public static event Action? OnLoginSuccess
    {
        add => Game.OnLoginSuccess += value;
        remove => Game.OnLoginSuccess -= value;
    }

    /// <summary>With the configuration reply, or the default one when the request failed.</summary>
    public static event Action<ConfigResponse>? OnGetConfig
    {
        add => Game.OnGetConfig += value;
        remove => Game.OnGetConfig -= value;
    }

    /// <summary>With the backend's message, when it says that it is down for maintenance.</summary>
    public static event Action<string>? OnMaintain
    {
        add => Game.OnMaintain += value;
        remove => Game.OnMaintain -= value;
    }

    /// <summary>With address, status and message, before a failed request's error callback. May come on any thread.</summary>
    public static event Action<string, long, string>? OnApiError
    {
        add => Game.OnApiError += value;
        remove => Game.OnApiError -= value;
    }

    static Shared Game => Runtime.Current.State<Shared>();

    public static VyrnBehaviour? GetInstance() => Game.instance;

    public abstract LoginInfo GetLoginInfo(string appId);

    public abstract IVyrnRequestResolver GetRequestResolver();

    public abstract IVyrnResponseResolver GetResponseResolver();

    public ResponseResolver GetResolver() => responseResolver ??= new(GetResponseResolver());

    public string GetVyrnSDKVersion() => Constants.SdkVersion;

    public string GetAppId() => appId;

    public void SetAppId(string id) => appId = id;

    public void SetLoginRetry(int attempts) => loginRetry = attempts;

    public void SetLogRuntime(bool isOn) => logRuntime = isOn;

    public void SetRequestTimeOut(int seconds) => requestTimeOut = seconds;

    public RequestContentType GetRequestContentType() => domains.requestContentType;

    public void SetRequestContentType(RequestContentType type) => domains.requestContentType = type;

    /// <summary>What outlives any one core: which core is registered, and who listens.</summary>
    sealed class Shared
    {
        public VyrnBehaviour? instance;

        public event Action? OnLoginSuccess;
        public event Action<ConfigResponse>? OnGetConfig;
        public event Action<string>? OnMaintain;
        public event Action<string, long, string>? OnApiError;

        public void RaiseLoginSuccess() => OnLoginSuccess?.Invoke();

        public void RaiseGetConfig(ConfigResponse reply) => OnGetConfig?.Invoke(reply);

        public void RaiseMaintain(string message) => OnMaintain?.Invoke(message);

        public void RaiseApiError(string url, long status, string error) => OnApiError?.Invoke(url, status, error);
    }
}
