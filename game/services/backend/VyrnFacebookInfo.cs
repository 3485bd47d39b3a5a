using Honkville.BackendSdk;

namespace Honkville.Game.Services;

/// <summary>Tells the backend SDK how the social SDK is set up.</summary>
public static class VyrnFacebookInfo
{
    public static void SetFacebookInfo() => SdkFacts.Hand(Log.Error, "Get FacebookSdkInfo error: ", () =>
    {
        var facts = SdkFacts.Load();
        VyrnCore.Instance.SetFacebookInfo(new(facts.socialAppId, facts.socialClientToken), facts.socialSdkVersion);
    });
}
