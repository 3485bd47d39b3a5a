namespace Honkville.Game.App;

/// <summary>The button of one slide. While it is on, arrows point to the slides beside it.</summary>
public sealed class ButtonItemBot : Component
{
    const int Left = 1, Middle = 2, Right = 3;

    public int ID;
    public Node iconOn = null!, iconOff = null!, btnBack = null!, btnNext = null!, txtOn = null!, txtOff = null!;
    public Image itemImg = null!;

    public void SetUpItem(bool on)
    {
        itemImg.Enabled = iconOn.Active = txtOn.Active = on;
        iconOff.Active = txtOff.Active = !on;
        if (ID is Left or Middle or Right)
            (btnBack.Active, btnNext.Active) = (on && ID != Left, on && ID != Right);
    }
}
