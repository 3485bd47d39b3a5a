namespace Honkville.BackendSdk;

/// <summary>The SDK's start-up: the core is made before the first scene, and talks to the backend after it.</summary>
public static class VyrnInitialization
{
    const string SettingsPath = "Settings/" + VyrnSettings.VYRN_SETTING_RESOURCE;

    /// <summary>The settings record, read from the built-in resources on first use unless the host has given one.</summary>
    public static VyrnSettings? VyrnSettings
    {
        get => Current._vyrnSettings ??= Resources.FindText(SettingsPath) is { } text ? Json.Read<VyrnSettings>(text) : null;
        set => Current._vyrnSettings = value;
    }

    static Progress Current => Runtime.Current.State<Progress>();

    /// <summary>Before the first scene.</summary>
    public static void LoadSettings()
    {
        if (VyrnSettings is not { } settings)
        {
            Log.Error("Vyrn Setting is not created");
            Current._initialized = false;
            return;
        }

        if (string.IsNullOrEmpty(settings.appId))
        {
            Log.Error("Vyrn AppId is null or empty");
            return;
        }

        DomainHelper.Instance.SetDomain(settings.addresses);
        Current.autoInit = settings.autoInit;
        var core = VyrnCore.Create("VyrnObject");
        core.SetAppId(settings.appId);
        core.SetLoginRetry(settings.loginRetry);
        core.SetLogRuntime(settings.logRuntime);
        core.SetRequestTimeOut(settings.requestTimeOut);
        Current._initialized = true;
    }

    /// <summary>After the first scene has loaded.</summary>
    public static void OnRuntimeInitialized() => GetVyrnConfig();

    static void GetVyrnConfig()
    {
        if (Current is not { _initialized: true, autoInit: true })
            return;

        var core = VyrnCore.Instance;
        core.GetConfig(reply =>
        {
            core.SetEnvironment(reply.environment);
            core.Init();
        });
    }

    sealed class Progress
    {
        public VyrnSettings? _vyrnSettings;
        public bool _initialized;
        public bool autoInit;
    }
}
