/*
 * Hands the store page, the privacy page and a ready-made support mail to the system through
 * Device.OpenLink, reading the addresses from the current settings at each call.
 */
namespace Honkville.Game.App;

/// <summary>The pages and the mail that the game asks the system to open.</summary>
public static class Links
{
    /// <summary>
    /// Both are percent-encoded already, because they go into the mailto link as they stand; only
    /// the parts filled in at run time are escaped.
    /// </summary>
    const string SUBJECT = "Zorvane%20Feedback_id_", BODY = "Your%20feedback%20here:%20";

    static string POLICY_URL => Settings.Current.privacyPage;
    static string EMAIL_ADDRESS => Settings.Current.supportMail;

    public static void OpenStorePage() => Device.OpenLink(Settings.Current.storeUrl);

    public static void OpenPrivacyPage() => Device.OpenLink(POLICY_URL);

    public static void OpenSupportMail()
    {
        string device = Uri.EscapeDataString($"{Device.UniqueId}_{Device.Facts.Model}_{Device.Facts.AppVersion}");
        string segment = Uri.EscapeDataString(Prefs.GetString(Audience.PayingTypeKey, nameof(PayingSegment.f2)));
        Device.OpenLink($"mailto:{EMAIL_ADDRESS}?subject={SUBJECT}_{device}_Type:{segment}&body={BODY}");
    }
}
