namespace Honkville.Engine.Scenes;

/// <summary>Builds a fresh, fully wired tree of nodes, outside the scene.</summary>
public delegate Node Template();

/// <summary>The current game's scenes: loading them, putting things into them, and finding things in them.</summary>
public static class Scene
{
    public static string ActiveName => Stage.ActiveScene;

    /// <summary>The nodes at the top of the hierarchy, persistent ones included.</summary>
    public static IReadOnlyList<Node> TopNodes => Stage.Root.Children;

    static Stage Stage => Runtime.Current.Stage;

    public static event Action<string> Loaded
    {
        add => Stage.SceneLoaded += value;
        remove => Stage.SceneLoaded -= value;
    }

    public static void Define(string name, Template template) => Stage.Scenes[name] = template;

    /// <summary>Replaces the scene at the end of the frame, so the caller finishes its steps first.</summary>
    public static void Load(string name) => LoadAsync(name);

    /// <summary>As <see cref="Load"/>, with a handle that can hold the switch back and tells when it is done.</summary>
    public static SceneLoad LoadAsync(string name, bool additive = false)
    {
        if (!Stage.Scenes.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".");
        if (!additive)
            Stage.PendingLoads.RemoveAll(earlier => !earlier.IsAdditive);
        var load = new SceneLoad(name, additive);
        Stage.PendingLoads.Add(load);
        return load;
    }

    /// <summary>Puts a built tree into the scene. Its creation and enable steps have run when this returns.</summary>
    public static Node Spawn(Node built, Node? parent = null, Vector2? worldPosition = null)
    {
        bool active = built.Active;
        built.Active = false;
        built.SetParent(parent);
        if (worldPosition is { } position)
            built.Position = position;
        built.Active = active;
        return built;
    }

    public static Node Spawn(Template template, Node? parent = null, Vector2? worldPosition = null) =>
        Spawn(template(), parent, worldPosition);

    /// <summary>Spawns a template and returns its <typeparamref name="T"/>.</summary>
    public static T Spawn<T>(Template template, Node? parent = null, Vector2? worldPosition = null) where T : class =>
        Spawn(template, parent, worldPosition).Require<T>();

    public static T? Find<T>(bool includeInactive = false) where T : class => Stage.Root.GetInChildren<T>(includeInactive);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class => Stage.Root.GetAllInChildren<T>(includeInactive);

    /// <summary>The first active node of this name.</summary>
    public static Node? Find(string name) => Stage.Root.Descendants().FirstOrDefault(node => node.IsActiveInScene && node.Name == name);
}
