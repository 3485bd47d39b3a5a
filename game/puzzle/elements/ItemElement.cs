namespace Honkville.Game.Puzzle;

/// <summary>The view of a block, a goal or a cover.</summary>
public sealed class ItemElement : Component
{
    public const string On = "on", Off = "off";

    const float ShrinkSeconds = 0.25f;

    public bool isBarberHead;

    /// <summary>Its rig; an item that is only a picture has <see cref="spriteSkin"/> instead.</summary>
    public Skeleton? animFx1;

    /// <summary>The tools that whirl over a wreck.</summary>
    public Skeleton AnimFx2 = null!;

    public SpriteRenderer? spriteSkin;

    /// <summary>The names of its skins, by stage.</summary>
    public IReadOnlyList<string> lsSprite = [];

    /// <summary>The colour that opens a tarpaulin.</summary>
    public CarType carType = CarType.None;

    public string HitAnimation { get; init; } = "hit";

    public bool IsLeaving { get; private set; }

    public void SetSkinBlock(int index) => animFx1!.SetSkin(lsSprite[index]).Play(HitAnimation, track: CarView.AccentTrack);

    public void SetElectricCarByDirection(CarDirection dir)
    {
        var view = Node.Require<CarView>();
        view.Face(dir);
        animFx1 = view.Body;
    }

    /// <summary>Plays its way out, once, and hides.</summary>
    public void Leave(Action? then = null)
    {
        if (IsLeaving)
            return;
        IsLeaving = true;
        then += ActiveObject;
        if (animFx1?.Rig.AnimationNames.Contains(Off) == true)
            animFx1.Play(Off).OnComplete(then);
        else
            Node.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack).OnComplete(then);
    }

    public void OnTrafficConnerDone() => Leave();

    public void ActiveObject() => Node.Active = false;
}
