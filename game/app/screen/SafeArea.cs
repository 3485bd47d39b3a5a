namespace Honkville.Game.App;

/// <summary>Keeps a sheet's top and bottom edges inside the part of the screen that nothing covers.</summary>
public sealed class SafeArea : Component, ILayout
{
    public void Arrange()
    {
        Node.AnchorMin = Node.AnchorMin with { Y = Screen.SafeArea.Y / Screen.Height };
        Node.AnchorMax = Node.AnchorMax with { Y = Screen.SafeArea.Max.Y / Screen.Height };
    }

    protected override void OnEnable() => Arrange();
}
