namespace Honkville.Game.Story;

/// <summary>The chapters. A member's name is that of its file under resources/Stories/.</summary>
public enum IDScene
{
    Scene1 = 1, Scene2, Scene3, Scene4, Scene5, Scene6, Scene7, Scene8, Scene9, Scene10,
    Scene17 = 17,
    ComingSoon = -1000,
}
