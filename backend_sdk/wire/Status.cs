namespace Honkville.BackendSdk;

/// <summary>The status codes that the SDK gives to error callbacks, besides passing on the backend's own.</summary>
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
