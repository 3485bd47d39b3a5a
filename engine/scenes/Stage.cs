/*
 * Keeps one hierarchy under Root and takes its components through a frame by way of lists, one for
 * each Phase, which Register fills. Destruction and scene switches are only queued when asked for;
 * DestroyPending and LoadPending carry them out when called. LoadPending itself uses
 * DestroyPending to clear the old scene before it builds the next.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Honkville.Engine.Scenes;

/// <summary>One game's hierarchy, and the lists that take its components through a frame.</summary>
sealed class Stage
{
    /// <summary>
    /// Found by reflection once per type and shared by all stages. PhasesOf looks methods up by the
    /// phase's name, so renaming a phase without its method breaks the match. A type that overrides
    /// Update and implements IAnimated gets [Update, Animate].
    /// </summary>
    static readonly ConcurrentDictionary<Type, Phase[]> PhasesByType = new();

    /// <summary>
    /// Indexed by the phase's number, so the phases must count up from 0 without gaps.
    /// </summary>
    readonly List<Component>[] byPhase = [.. Enum.GetValues<Phase>().Select(_ => new List<Component>())];
    readonly List<Component> toStart = [];
    readonly List<Component> doomedComponents = [];
    readonly List<Node> doomedNodes = [];

    public Node Root { get; } = Node.NewRoot();
    public Dictionary<string, Template> Scenes { get; } = [];
    public List<SceneLoad> PendingLoads { get; } = [];
    public string ActiveScene { get; private set; } = "";
    public Action<string>? SceneLoaded { get; set; }

    public void Register(Component component)
    {
        foreach (var phase in PhasesByType.GetOrAdd(component.GetType(), PhasesOf))
            byPhase[(int)phase].Add(component);
    }

    public void QueueStart(Component component) => toStart.Add(component);

    public void Doom(Node node) => doomedNodes.Add(node);

    public void Doom(Component component) => doomedComponents.Add(component);

    public void StartNewComponents()
    {
        // By index, since a start step may queue more components: they join the end and start in
        // this same pass, where a foreach would throw.
        for (int i = 0; i < toStart.Count; i++)
            toStart[i].StartOnce();
        toStart.Clear();
    }

    public void Run(Phase phase)
    {
        var components = byPhase[(int)phase];
        for (int i = 0; i < components.Count; i++)
        {
            // Caught for each component, so that one failure does not cost the rest their step.
            try
            {
                if (components[i].IsLive)
                    components[i].Run(phase);
            }
            catch (Exception e)
            {
                Log.Exception(e);
            }
        }
    }

    public void DestroyPending()
    {
        if (doomedNodes.Count + doomedComponents.Count == 0)
            return;
        for (int i = 0; i < doomedComponents.Count; i++)
        {
            doomedComponents[i].Finish();
            doomedComponents[i].Node.Detach(doomedComponents[i]);
        }
        doomedComponents.Clear();
        // Nodes doomed while others finish are taken in this pass; components doomed here wait for
        // the next call.
        for (int i = 0; i < doomedNodes.Count; i++)
            doomedNodes[i].Finish();
        doomedNodes.Clear();
        foreach (var components in byPhase)
            components.RemoveAll(static component => component.IsDestroyed);
    }

    public bool LoadPending()
    {
        // A load that is held back does not block a later one that may go ahead.
        if (PendingLoads.Find(static load => load.MayActivate) is not { } load)
            return false;
        PendingLoads.Remove(load);
        if (!load.IsAdditive)
        {
            // Destroy only queues the node, so Root's children do not change during this loop.
            foreach (var node in Root.Children.Where(node => !node.Persists))
                node.Destroy();
            DestroyPending();
            ActiveScene = load.Name;
            LetGoOfTheLastScene();
        }
        Log.Guard(Scenes[load.Name], static scene => scene().SetParent(null));
        load.IsDone = true;
        Log.Guard(load, done => SceneLoaded?.Invoke(done.Name));
        return true;
    }

    // Pictures, paths and parsed drawings of the scene just left hold native memory that the collector does not count,
    // so in a window it could wait for a long time, and then stay with the process. The loading cover hides the pause.
    static void LetGoOfTheLastScene()
    {
        if (!Runtime.Current.Options.HasWindow)
            return;
        // Finalizers must have run before the heap can give back what they free.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        NativeHeap.GiveBackFreedMemory();
    }

    public void NotifyPause(bool paused) => AwakeComponents().ForEach(component => component.NotifyPause(paused));

    public void NotifyQuit() => AwakeComponents().ForEach(component => component.NotifyQuit());

    List<Component> AwakeComponents() => Root.GetAllInChildren<Component>().FindAll(component => component.IsAwake);

    // A component costs a frame nothing for the steps that it does not override.
    static Phase[] PhasesOf(Type type) => [.. Enum.GetValues<Phase>().Where(phase => phase switch
    {
        Phase.Animate => type.IsAssignableTo(typeof(IAnimated)),
        Phase.Layout => type.IsAssignableTo(typeof(ILayout)),
        _ => type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component),
    })];
}
