/*
 * Fills a booster's icon, name and description, then shows the panel. Spawn runs Init before the
 * node enters the scene, and subclasses extend Init with their own texts. Closing plays an
 * animation first and destroys the node after a delay.
 */
namespace Honkville.Game.Puzzle;

/// <summary>A panel that presents one booster.</summary>
public abstract class BoosterPanel : Component
{
    const int GaugeId = 5;

    public Collectible boosterData = new(0);
    public Animator animator = null!;
    public Image boosterIcon = null!;
    public SpritesData boosterSpriteData = SpritesData.Boosters;
    public Label boosterNameTxt = null!, descriptionTxt = null!;

    /// <summary>Fills this freshly built panel and puts it into the scene.</summary>
    public virtual void Spawn(Collectible boosterData, Node parent)
    {
        // Only the id of the argument is used; Init sets the field of the same name from
        // GetDefaultBooster.
        Init(boosterData.id);
        Scene.Spawn(Node, parent);
    }

    public virtual void Init(int boosterId)
    {
        boosterIcon.Sprite = boosterSpriteData.GetSpitesWithId(boosterId);
        boosterData = DataController.Instance.GetDefaultBooster(boosterId);
        InitDescription(boosterId);
    }

    public void InitDescription(int boosterId)
    {
        if (boosterId == GaugeId)
            descriptionTxt.Localize("txt_Unlock_energy_level");
        // An id without a BoosterKind leaves the name label as built.
        if (BoosterKind.WithId(boosterId) is not { } kind)
            return;
        boosterNameTxt.Localize(kind.NameKey);
        descriptionTxt.Localize(kind.DescriptionKey);
    }

    public void OnClickClose()
    {
        animator.Play(Kit.Disappear);
        Node.Destroy(BasePanel.HideSeconds);
    }
}
