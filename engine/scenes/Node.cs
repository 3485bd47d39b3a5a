namespace Honkville.Engine.Scenes;

/// <summary>
/// A scene object: a place in the hierarchy that carries components. A new node is outside the scene and asleep;
/// it wakes, with everything below it, when it is put under a node that is in the scene.
/// </summary>
public sealed partial class Node
{
    readonly List<Node> children = [];
    Node? parent;
    bool activeSelf = true;

    public Node(string name = "", params ReadOnlySpan<Node?> children)
    {
        Name = name;
        With(children);
    }

    public string Name { get; set; }

    /// <summary>Null for a node at the top of the scene, or outside it.</summary>
    public Node? Parent => parent is { IsRoot: false } ? parent : null;

    public IReadOnlyList<Node> Children => children;
    public Node Top => Parent?.Top ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This node's own switch.</summary>
    public bool Active
    {
        get => activeSelf;
        set
        {
            activeSelf = value;
            SyncActivation();
        }
    }

    /// <summary>In the scene, and active as are all nodes above it.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary><see cref="Destroy"/> was called; the node lasts to the end of the frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The place among its siblings, which is also its place in the drawing order.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (parent?.children.Remove(this) == true)
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    internal bool IsRoot { get; private init; }
    internal bool Persists { get; private set; }

    internal static Node NewRoot() => new() { IsRoot = true, IsActiveInScene = true };

    /// <summary>Adds children, skipping nulls, and returns this node.</summary>
    public Node With(params ReadOnlySpan<Node?> newChildren)
    {
        foreach (var child in newChildren)
            child?.SetParent(this);
        return this;
    }

    /// <summary>Moves the node under another, or with null to the top of the scene.</summary>
    public void SetParent(Node? newParent, bool keepWorldPlace = false)
    {
        newParent ??= Runtime.Current.Stage.Root;
        if (IsDestroyed || newParent.IsDestroyed || newParent.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' cannot be put under '{newParent.Path}'.");

        var (position, scale) = keepWorldPlace ? (Position, WorldScale) : default;
        parent?.children.Remove(this);
        parent = newParent;
        parent.children.Add(this);
        if (keepWorldPlace)
            (Position, WorldScale) = (position, scale);
        SyncActivation();
    }

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || parent?.IsWithin(ancestor) == true;

    /// <summary>The first node of this name below this one, active or not.</summary>
    public Node? Find(string name) => Descendants().FirstOrDefault(node => node.Name == name);

    /// <summary>Everything below this node, depth first.</summary>
    public IEnumerable<Node> Descendants() => children.SelectMany(child => child.Descendants().Prepend(child));

    /// <summary>Moves the node to the top of the scene and keeps it across scene loads.</summary>
    public void Persist()
    {
        Persists = true;
        SetParent(null);
    }

    /// <summary>Destroys the node and everything below it at the end of the frame.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
            Runtime.Current.Stage.Doom(this);
        IsDoomed = true;
    }

    public void Destroy(float afterSeconds, bool realTime = false) => Tween.Delay(this, afterSeconds, Destroy).RealTime(realTime);

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    public override string ToString() => Path;

    internal void Finish()
    {
        if (IsDestroyed)
            return;
        var falling = new List<Component>();
        SetActiveInScene(false, falling);
        falling.ForEach(component => component.SyncEnabled());
        activeSelf = false;
        FinishTree();
        parent?.children.Remove(this);
    }

    void FinishTree()
    {
        for (int i = 0; i < components.Count; i++)
            components[i].Finish();
        foreach (var child in children.ToArray())
            child.FinishTree();
        IsDestroyed = IsDoomed = true;
    }

    void SyncActivation()
    {
        bool active = activeSelf && !IsDestroyed && parent is { IsActiveInScene: true };
        if (active == IsActiveInScene)
            return;
        var affected = new List<Component>();
        SetActiveInScene(active, affected);
        Synchronise(affected);
    }

    // In passes, so that a component's enable step can rely on all of its template being awake.
    static void Synchronise(List<Component> affected)
    {
        affected.ForEach(static c => c.BeforeAwake());
        affected.ForEach(static c => c.Wake());
        affected.ForEach(static c => c.SyncEnabled());
    }

    void SetActiveInScene(bool active, List<Component> affected)
    {
        IsActiveInScene = active;
        foreach (var component in components)
        {
            affected.Add(component);
            if (!active)
                component.StopAllRoutines();
        }
        foreach (var child in children)
        {
            if (child.activeSelf)
                child.SetActiveInScene(active, affected);
        }
    }
}
