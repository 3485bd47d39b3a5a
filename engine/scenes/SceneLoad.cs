namespace Honkville.Engine.Scenes;

/// <summary>A scene switch that has been asked for.</summary>
public sealed class SceneLoad(string name, bool additive)
{
    const float ProgressWhenReady = 0.9f;

    public string Name => name;
    public bool IsAdditive => additive;

    /// <summary>While false, the scene stays ready but is not entered.</summary>
    public bool MayActivate { get; set; } = true;

    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : ProgressWhenReady;
}
