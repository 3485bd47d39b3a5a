namespace Honkville.Game.App;

/// <summary>A popup of which there is at most one: made on first use, and destroyed once it has closed.</summary>
public abstract class BasePopup<T> : Component, IPopup, ITemplateAssign, ISelfInstantiate where T : BasePopup<T>
{
    /// <summary>The popup; a new one is inactive until it is activated or queued.</summary>
    public static T Instance => Present ?? Adopt(Create(PopupManager.Instance.contentPopup));

    /// <summary>The popup, or null; never makes one.</summary>
    public static T? Present => Shared.Instance.IfAlive();

    public static bool IsNull => Present is null;

    protected Animator animator => field ??= Node.Require<Animator>();

    static Slot Shared => Runtime.Current.State<Slot>();

    /// <summary>This popup's line in a scene's <see cref="PopupManager"/>.</summary>
    public static PopupListing Listed(Template template, bool preload = false) =>
        PopupListing.Of<BasePopup<T>>(template, preload);

    public static void AssignTemplate(Template template) => Shared.Template = template;

    /// <summary>Has the popup ready ahead of its first use, under the manager itself.</summary>
    public static void SelfInstantiate()
    {
        var manager = PopupManager.Instance.Node;
        if (IsNull)
            Adopt(manager.GetInChildren<T>(includeInactive: true) ?? Create(manager));
    }

    /// <summary>Once after creation, while the popup is still inactive.</summary>
    public virtual void Initialize() { }

    /// <summary>Popups call this when they are enabled.</summary>
    public virtual void OnShow()
    {
        PopupManager.Instance.isShowing = true;
        animator.Play(Kit.Appear);
    }

    /// <summary>Popups follow this with <see cref="DelayHide"/>.</summary>
    public virtual void OnClickClose()
    {
        animator.Play(Kit.Disappear);
        PopupManager.Instance.isShowing = false;
    }

    public void DelayHide() => Node.Destroy(BasePanel.HideSeconds, realTime: true);

    static T Create(Node parent)
    {
        var template = Shared.Template ?? throw new InvalidOperationException($"No scene has listed the {typeof(T).Name}.");
        return Scene.Spawn(template().Hidden(), parent).Require<T>();
    }

    static T Adopt(T popup)
    {
        Shared.Instance = popup;
        popup.Node.Active = false;
        popup.Initialize();
        PopupManager.Instance.OnPopupInitialize(popup);
        return popup;
    }

    sealed class Slot
    {
        public T? Instance;
        public Template? Template;
    }
}
