using Honkville.BackendSdk;

namespace Honkville.Game.Services;

/// <summary>Tells the backend SDK how the attribution SDK is set up, and how to ask it for the advertising id.</summary>
public sealed class VyrnAdjustInfo : Component
{
    const string AttributionEnvironment = "Production";
    const string AttributionSdkVersion = "5.0.6";

    protected override void Awake()
    {
        var core = VyrnCore.Instance;
        core.SetFunctionGetAdjustId(Outside.Attribution.GetAdvertisingId);
        core.SetAdjustInfo(new(SdkFacts.Load().attributionAppToken, AttributionEnvironment, AttributionSdkVersion));
    }
}
