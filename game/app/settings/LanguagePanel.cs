namespace Honkville.Game.App;

/// <summary>
/// The language picker. Labels follow the language by themselves; the message is for whatever else holds a text.
/// </summary>
public sealed class LanguagePanel : BasePanel
{
    const int Selected = 0, NotSelected = 1;

    /// <summary>Each language's row.</summary>
    public readonly Dictionary<string, StateMachine> items = [];

    public void OnClickChangeLanguage(string language)
    {
        Localization.Language = language;
        Prefs.Save();
        MessageManager.Send(CarMessageType.OnChangeLanguage);
        ShowRows();
    }

    public void OnClickConfirm()
    {
        OnHide();
        Node.Destroy(HideSeconds, realTime: true);
    }

    protected override void OnEnable() => ShowRows();

    void ShowRows()
    {
        foreach (var (language, row) in items)
            row.ChangeState(language == Localization.Language ? Selected : NotSelected);
    }
}
