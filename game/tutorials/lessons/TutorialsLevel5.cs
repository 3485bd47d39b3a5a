namespace Honkville.Game.Tutorials;

/// <summary>A match of five earns more moves.</summary>
public sealed class TutorialsLevel5() : OneLaunchLesson(new(4, 0))
{
    protected override bool RaisesGate => false;
}
