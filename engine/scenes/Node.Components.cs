namespace Honkville.Engine.Scenes;

public sealed partial class Node
{
    readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Adds a component and returns it; on a node in the scene it wakes at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        if (component is IPointerHandler { TakesPointer: true })
            GetOrAdd<HitArea>();
        if (IsActiveInScene)
            Synchronise([component]);
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component and returns this node.</summary>
    public Node With(Component component)
    {
        Add(component);
        return this;
    }

    /// <summary>Adds a component, hands it out for wiring, and returns this node.</summary>
    public Node With<T>(T component, out T added) where T : Component
    {
        added = Add(component);
        return this;
    }

    public T? Get<T>() where T : class?
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class? =>
        GetInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>On this node or the nearest above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? parent?.GetInParents<T>();

    /// <summary>On this node or the first below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class?
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].activeSelf)
                found = children[i].GetInChildren<T>(includeInactive);
        }
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    internal void Detach(Component component) => components.Remove(component);

    void Collect<T>(List<T> found, bool includeInactive)
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.activeSelf)
                child.Collect(found, includeInactive);
        }
    }
}
