namespace Honkville.BackendSdk;

/// <summary>The settings record that the build carries for the SDK.</summary>
public sealed class VyrnSettings
{
    public const string VYRN_SETTING_RESOURCE = "VyrnSettings";

    /// <summary>Whether to fetch the configuration and log in after the first scene.</summary>
    public bool autoInit = true;

    public string appId = "";

    /// <summary>Login attempts in one run; 0 or less is no limit.</summary>
    public int loginRetry = 3;

    public bool logRuntime;

    /// <summary>Seconds that a main-loop request may take.</summary>
    public int requestTimeOut = 2;

    public bool isMaxEnable;
    public string maxSdkKey = "";
    public string maxRewardUnitIdAndroid = "";
    public string maxInterstitialUnitIdAndroid = "";
    public string maxBannerUnitIdAndroid = "";
    public string maxNativeUnitIdAndroid = "";
    public string maxCollapsibleBannerUnitIdAndroid = "";
    public string maxRewardUnitIdIOS = "";
    public string maxInterstitialUnitIdIOS = "";
    public string maxBannerUnitIdIOS = "";
    public string maxNativeUnitIdIOS = "";
    public string maxCollapsibleBannerUnitIdIOS = "";

    public bool isAdmobEnable;
    public string? admobSDKVersion;
    public string AdMobAndroidAppId = "";
    public string admobAppOpenUnitIdAndroid = "";
    public string admobRewardUnitIdAndroid = "";
    public string admobInterstitialUnitIdAndroid = "";
    public string admobBannerUnitIdAndroid = "";
    public string admobNativeUnitIdAndroid = "";
    public string admobCollapsibleBannerUnitIdAndroid = "";
    public string admobRewardInterstitialUnitIdAndroid = "";
    public string AdMobIosAppId = "";
    public string admobAppOpenUnitIdIOS = "";
    public string admobRewardUnitIdIOS = "";
    public string admobInterstitialUnitIdIOS = "";
    public string admobBannerUnitIdIOS = "";
    public string admobNativeUnitIdIOS = "";
    public string admobCollapsibleBannerUnitIdIOS = "";
    public string admobRewardInterstitialUnitIdIOS = "";

    /// <summary>The built-in base addresses of the backend's services.</summary>
    public BaseAddresses addresses = new();
}
