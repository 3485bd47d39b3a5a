/*
 * Posts JSON to the backend, with a bearer token kept in the credential store. Start logs in and
 * OnLoggedIn stores the token, after which PostLevel and PostFirstWin can send their events. Every
 * request runs as a routine through PostRequest, which sorts the replies by status. A 401 clears
 * the token and logs in again, as long as retryCount allows.
 */
using System.Net;
using System.Text;
using System.Text.Json;

namespace Honkville.Game.Services;

/// <summary>The game's own small client for the maker's backend. It logs in at start; nothing waits for it.</summary>
public sealed class APIController : Singleton<APIController>
{
    public const string TokenEntry = "Vyrn_Token";
    const string LoginPath = "/api/auth/login", EventPath = "/api/user/event";
    const string LogPrefix = "Mirelow: ";

    static readonly TimeSpan Timeout = TimeSpan.FromSeconds(5);

    /// <summary>The logins that this run may still try.</summary>
    public int retryCount = 3;

    public bool isTester;
    public bool shouldLog;

    /// <summary>
    /// A token made only of spaces counts as none, just like an empty one.
    /// </summary>
    public bool IsLoggedIn => Token.Replace(" ", "") != "";

    protected override bool Persists => true;

    static string Token
    {
        get => Outside.Credentials.Read(TokenEntry);
        set => Outside.Credentials.Write(TokenEntry, value);
    }

    /// <summary>
    /// Worked out anew for each request, so a change of isTester applies from the next one.
    /// </summary>
    string BaseAddress => BackendSetup.Address(
        isTester ? ServiceSettings.BuiltIn.gameBackendDevelopment : ServiceSettings.BuiltIn.gameBackendProduction);

    public void Login()
    {
        if (retryCount <= 0)
            return;
        // Counted before the reply is known, so successful logins use up tries too. From 3, the
        // login at start leaves 2 for later 401 replies.
        retryCount--;
        StartRoutine(PostRequest(Json.Write(new LoginInfo()), LoginPath, force: true, OnLoggedIn, OnLoginFailed));
    }

    public void PostLevel(string name, string value) => PostEvent(new LevelData { name = name, value = value });

    public void PostFirstWin(string name, string value, int num) =>
        PostEvent(new FirstWinData { name = name, value = value, num = num });

    /// <summary>
    /// With force off, a request without a token ends here unsent: it is not queued and neither
    /// callback runs. Login has to force its way through, since it is what fetches the token.
    /// </summary>
    public IEnumerator PostRequest(
        string jsonRequest, string apiUrl, bool force, Action<string>? successCallback = null,
        Action<string>? errorCallback = null)
    {
        if (!force && !IsLoggedIn)
            yield break;

        string address = BaseAddress + apiUrl;
        var sending = Web.Current.Send(Request(address, jsonRequest), Timeout);
        yield return sending;

        var reply = sending.Result;
        if (isTester && shouldLog)
            Log.Info($"{address} {reply.Status}");
        Log.Info($"responseCode: {reply.Status}");
        switch ((HttpStatusCode)reply.Status)
        {
            // This case must stay above the plain success case. A caller with a success callback
            // needs a body to read, so an empty one is an error to it; event posts pass no
            // callback and accept an empty reply.
            case HttpStatusCode.OK or HttpStatusCode.Created when successCallback != null && reply.Body.Length == 0:
                errorCallback?.Invoke(LogPrefix + "Server error!");
                break;
            case HttpStatusCode.OK or HttpStatusCode.Created:
                successCallback?.Invoke(reply.Text);
                break;
            // A login that is itself refused also comes here and tries again, until retryCount
            // reaches 0. Neither callback runs, and the refused request is not repeated after the
            // new login.
            case HttpStatusCode.Unauthorized:
                Token = "";
                Login();
                break;
            // Only 200 and 201 count as success, so a 204, for one, is reported here as an error.
            default:
                Log.Error(LogPrefix + apiUrl);
                Log.Error(LogPrefix + reply.Error);
                errorCallback?.Invoke(reply.Error);
                break;
        }
    }

    protected override void Start() => Login();

    static HttpRequestMessage Request(string address, string json)
    {
        var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json)) { Headers = { ContentType = new("application/json") } };
        var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = body };
        // The header goes on the forced login as well, with whatever token is stored at that
        // moment.
        request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + Token);
        return request;
    }

    static void OnLoggedIn(string reply)
    {
        // Unreadable JSON and a token with a control character end in the same catch, which leaves
        // the player logged out rather than with the previous token.
        try
        {
            // The token goes into a header, where a line break would start another.
            string token = Json.Read<LoginResponse>(reply).accessToken;
            Token = token.Any(char.IsControl) ? throw new JsonException("The token has a control character.") : token;
        }
        catch (JsonException e)
        {
            Token = "";
            Log.Error($"{LogPrefix}The login reply cannot be read: {e.Message}");
        }
    }

    static void OnLoginFailed(string error)
    {
        Token = "";
        Log.Error(LogPrefix + "Fail to login");
    }

    /// <summary>
    /// No callbacks are passed, so a failed event is only logged and the caller never learns of it.
    /// </summary>
    void PostEvent(LevelData body) => StartRoutine(PostRequest(Json.Write(body), EventPath, force: false));

    sealed class LoginInfo
    {
        public string appId = ServiceSettings.BuiltIn.gameBackendAppId;
        public string deviceId = Device.UniqueId;
        public string version = Device.Facts.AppVersion;
        public string os = Device.Facts.Platform.ToLowerInvariant() == "android" ? "1" : "2";
    }

    sealed class LoginResponse
    {
        public string accessToken = "";
    }

    class LevelData
    {
        public string name = "";
        public string value = "";
    }

    sealed class FirstWinData : LevelData
    {
        public int num;
    }
}
