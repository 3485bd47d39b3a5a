namespace Honkville.Game.Story;

/// <summary>A full-screen rig whose events bring up captions and sounds. A chapter without a cutscene names no rig.</summary>
public sealed class CutsceneLayout
{
    public string rig = "", animation = "";
    public Caption[] captions = [];
    public Cue[] sounds = [];

    public sealed class Caption
    {
        public string @event = "", key = "";
    }

    public sealed class Cue
    {
        public string @event = "", clip = "";
    }
}
