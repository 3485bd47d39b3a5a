namespace Honkville.Game.Story;

/// <summary>A full-screen rig whose events bring up captions. A chapter without a cutscene names no rig.</summary>
public sealed class CutsceneLayout
{
    public string rig = "", animation = "";
    public Caption[] captions = [];

    public sealed class Caption
    {
        public string @event = "", key = "";
    }
}
