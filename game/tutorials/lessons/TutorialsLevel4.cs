namespace Honkville.Game.Tutorials;

/// <summary>A match of four earns a rainbow bus.</summary>
public sealed class TutorialsLevel4() : OneLaunchLesson(new(4, 0))
{
    protected override bool RaisesGate => false;
}
