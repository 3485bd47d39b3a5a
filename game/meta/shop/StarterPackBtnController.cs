namespace Honkville.Game.Meta;

/// <summary>The home screen's starter-pack button.</summary>
public sealed class StarterPackBtnController : Component
{
    public bool IsCanShowBtnStarterPack() => false;

    public void OnButtonStarterPack_Onclick() { }
}
