namespace Honkville.Game.Tutorials;

/// <summary>Launching and matching, in three launches that win the level.</summary>
public sealed class TutorialsLevel1 : TutorialsLevel
{
    public static readonly Tile First = new(7, 3), Second = new(1, 0), Third = new(7, 6);

    public void OnClickState1() => Launch(First);

    public void OnClickState2() => Launch(Second);

    public void OnClickState3() => Launch(Third);
}
