namespace Honkville.Game.Tutorials;

/// <summary>An introduction whose demonstration opens at once.</summary>
public sealed class TutorialTrafficConner2 : ElementIntroduction
{
    protected override Wait? Opening => null;
}
