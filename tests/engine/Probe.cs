/*
 * Turns the order in which a component is called into a list that a test can compare. Each
 * callback hands a fixed word to Note, which appends it behind the probe's name, so several probes
 * sharing one list show how their steps interleave.
 */
namespace Honkville.Tests.Engine;

/// <summary>Writes each of its lifecycle steps into a shared diary.</summary>
sealed class Probe(string name, List<string> diary) : Component, ILayout
{
    public Action? WhenUpdated { get; set; }

    public void Arrange() => Note("layout");

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void FixedUpdate() => Note("fixed");

    protected override void Update()
    {
        Note("update");
        // Runs after the note, so whatever the hook sets off is listed behind this update.
        WhenUpdated?.Invoke();
    }

    protected override void LateUpdate() => Note("late");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnApplicationPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnApplicationQuit() => Note("quit");

    void Note(string step) => diary.Add(name + step);
}
