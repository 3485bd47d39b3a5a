using Vyrn.Models;
using Vyrn.Models.Mediations;

namespace Honkville.BackendSdk;

// What the game tells the core about its other SDKs, for the reports that follow each login.
public abstract partial class VyrnBehaviour
{
    readonly AppInfo appInfo = new();
    readonly SDKVersion sdkVersion = new();

    public void SetAdjustInfo(AdjustInfo info) => (appInfo.adjustInfo, sdkVersion.adjustSdk) = (info, info.sdkVersion);

    public void SetIronSourceInfo(IronSourceInfo info) =>
        (appInfo.ironSourceInfo, sdkVersion.ironSourceSdk) = (info, info.sdkVersion);

    public void SetMAXInfo(MAXInfo info) => (appInfo.maxInfo, sdkVersion.maxSdk) = (info, info.sdkVersion);

    public void SetAdmobInfo(AdmobInfo info, string? versionSdk) => (appInfo.admobInfo, sdkVersion.admobSdk) = (info, versionSdk);

    public void SetFacebookInfo(FacebookInfo info, string? versionSdk) =>
        (appInfo.facebookInfo, sdkVersion.facebookSdk) = (info, versionSdk);

    public void SetFirebaseInfo(string? versionSdk) => sdkVersion.firebaseSdk = versionSdk;

    /// <summary>Sends the tester report, if the last login said that this is a tester's device.</summary>
    public void SendAppInfo()
    {
        if (isTest)
            VyrnTester.SendAppInfo(appInfo);
    }
}
