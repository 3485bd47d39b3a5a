namespace Honkville.Game.App;

/// <summary>The pages and the mail that the game asks the system to open.</summary>
public static class Links
{
    const string SUBJECT = "Zorvane%20Feedback_id_", BODY = "Your%20feedback%20here:%20";

    public static void OpenStorePage() => Device.OpenLink(Settings.Current.storePage);

    public static void OpenPrivacyPage() => Device.OpenLink(Settings.Current.privacyPage);

    public static void OpenSupportMail()
    {
        string device = Uri.EscapeDataString($"{Device.UniqueId}_{Device.Facts.Model}_{Device.Facts.AppVersion}");
        string segment = Uri.EscapeDataString(Prefs.GetString(Audience.PayingTypeKey, nameof(PayingSegment.f2)));
        Device.OpenLink($"mailto:{Settings.Current.supportMail}?subject={SUBJECT}_{device}_Type:{segment}&body={BODY}");
    }
}
