namespace Honkville.Engine.Scenes;

/// <summary>Keeps spent copies of a template asleep under its node, and hands them out again.</summary>
public sealed class Pool(Template template, int prepared = 0) : Component
{
    readonly Stack<Node> idle = new();

    /// <summary>Returns a spawned node to its pool; a node from no pool is destroyed.</summary>
    public static void Recycle(Node node)
    {
        if (node.IsDoomed)
            return;
        if (node.Get<Ticket>()?.Pool.IfAlive() is { } pool)
            pool.Shelve(node);
        else
            node.Destroy();
    }

    /// <summary>An active copy at a world position, under the given parent or the pool's own node.</summary>
    public Node Spawn(Vector2 worldPosition, Node? parent = null)
    {
        Node? node;
        while (idle.TryPop(out node) && node.IsDoomed)
        {
        }
        node ??= Make();
        node.SetParent(parent ?? Node);
        node.Position = worldPosition;
        node.Active = true;
        return node;
    }

    protected override void Awake()
    {
        for (int i = 0; i < prepared; i++)
            Shelve(Make());
    }

    Node Make()
    {
        var node = template().With(new Ticket(this));
        node.Active = false;
        return node;
    }

    void Shelve(Node node)
    {
        if (idle.Contains(node))
            return;
        node.Active = false;
        node.KillTweens();
        node.SetParent(Node);
        idle.Push(node);
    }

    sealed class Ticket(Pool pool) : Component
    {
        public Pool Pool => pool;
    }
}
