using System.Text.Json;
using Vyrn.Models;

namespace Honkville.BackendSdk;

/// <summary>Sends the app's ad and attribution set-up from a tester's device, for the backend to check.</summary>
public static class VyrnTester
{
    public static string CheckAppInfoUrl => DomainHelper.FormatUrl(DomainHelper.Instance.domainVyrn, "/api/tester/check/appinfo");

    public static void SendAppInfo(AppInfo appInfo)
    {
        if (VyrnBehaviour.GetInstance() is not { } core)
            return;

        appInfo.packageName = core.GetLoginInfo().pkName;
        appInfo.keyhash = Utils.GetKeyhash();
        var body = JsonSerializer.SerializeToUtf8Bytes(appInfo, VyrnJson.Full);
        core.Notify(new RequestInfo(CheckAppInfoUrl, RequestInfo.Post) { bodyRaw = body });
    }
}
