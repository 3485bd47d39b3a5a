namespace Honkville.Game.Meta;

/// <summary>An overlay that any tap takes away.</summary>
public sealed class InfoLayer : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => Node.Destroy();
}
