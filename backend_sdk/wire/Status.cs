namespace Honkville.BackendSdk;

/// <summary>The status codes that error callbacks are given. Only the last and 401 need come from the backend.</summary>
public static class Status
{
    public const long Ok = 200;
    public const long Unauthorized = 401;
    public const long NotLoggedIn = 403;
    public const long HandlerFailed = 500;
    public const long ConnectionError = 502;
    public const long Offline = 504;
    public const long Maintenance = 600;
}
