namespace Honkville.Game.App;

/// <summary>A scene's popup layer: it knows the templates of the scene's popups, and whether one is showing.</summary>
public sealed class PopupManager : Singleton<PopupManager>
{
    const float FadeSeconds = 0.25f;

    readonly PopupListing[] popups;
    readonly List<IPopup> instances = [];

    PopupManager(PopupListing[] popups) => this.popups = popups;

    /// <summary>Where popups are made.</summary>
    public Node contentPopup { get; } = Ui.Layer().Named("Popups");

    /// <summary>From a popup's showing until it starts to close.</summary>
    public bool isShowing { get; set; }

    /// <summary>The layer for a scene, with a line for each popup: <c>ShopPopup.Listed(ShopTemplate.Build)</c>.</summary>
    public static Node Build(params PopupListing[] popups)
    {
        var manager = new PopupManager(popups);
        return Ui.Canvas(Layers.Popups, manager.contentPopup).Named(nameof(PopupManager)).With(manager);
    }

    public void OnPopupInitialize(IPopup popup)
    {
        ForgetDestroyed();
        if (!instances.Contains(popup))
            instances.Add(popup);
    }

    public void SetVisible(bool visible)
    {
        Node.KillTweens();
        Node.FadeTo(visible ? 1 : 0, FadeSeconds).RealTime();
    }

    public void CloseAll()
    {
        ForgetDestroyed();
        foreach (var popup in instances.ToArray())
            popup.OnClickClose();
    }

    // Not in Awake, so that the rest of the scene may ask for a popup as it wakes.
    protected override void OnAttach() => Array.ForEach(popups, popup => popup.AssignTemplate());

    protected override void Awake() => Array.ForEach(popups, popup => popup.SelfInstantiate?.Invoke());

    void ForgetDestroyed() => instances.RemoveAll(popup => popup is Component { IsDestroyed: true });
}
