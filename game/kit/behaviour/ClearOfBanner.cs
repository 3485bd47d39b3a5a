namespace Honkville.Game;

/// <summary>Keeps a full-screen sheet's bottom edge above the banner strip.</summary>
sealed class ClearOfBanner : Component, ILayout
{
    public void Arrange() => Node.AnchorMin = new(0, Screen.SafeArea.Y / Screen.Height);

    protected override void OnEnable() => Arrange();
}
