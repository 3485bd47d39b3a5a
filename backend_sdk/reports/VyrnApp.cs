/*
 * Posts the SDK versions through the core's encoder and request routine, then judges the text
 * reply itself, since a request that succeeds may still carry a refusal.
 */
using Vyrn.Models;

namespace Honkville.BackendSdk;

/// <summary>Tells the backend which SDKs are built into the app.</summary>
public static class VyrnApp
{
    const string Accepted = "1";

    public static string SetSDKVersionUrl => DomainHelper.FormatUrl(DomainHelper.Instance.domainVyrn, "/api/app/setSDKVersion");

    public static void SetSDKVersion(SDKVersion sdkVersion, Action? onSuccess = null, Action<long, string>? errorCallback = null)
    {
        if (VyrnBehaviour.GetInstance() is not { } core)
            return;
        // Neither callback runs when the core or the login is missing.
        if (core.GetLoginInfo() is null)
        {
            core.LogError("LoginInfo is null");
            return;
        }

        var request = new RequestInfo(SetSDKVersionUrl, RequestInfo.Post);
        core.GetRequestResolver().SetBody(request, sdkVersion);
        core.StartRoutine(core.SendRequest<string>(request, OnReply, errorCallback, forceAuthen: false));

        void OnReply(string? reply)
        {
            // Null, an empty text or "0" is refused with status 200, because the request itself
            // went through.
            if (reply != Accepted)
            {
                errorCallback?.Invoke(Status.Ok, "");
                return;
            }

            try
            {
                onSuccess?.Invoke();
            }
            catch (Exception failure)
            {
                // A throw from onSuccess lands here, so one call can run both callbacks.
                core.LogException(failure);
                errorCallback?.Invoke(Status.Ok, failure.Message);
            }
        }
    }
}
