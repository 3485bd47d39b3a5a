namespace Honkville.Engine.Scenes;

/// <summary>
/// A component that is reached through <see cref="Instance"/>. It registers before anything in its template wakes.
/// A later copy replaces it, unless it <see cref="Persists"/>: then the later copy destroys itself.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>The instance, for callers that cannot do without it.</summary>
    public static T Instance => Present ?? throw new InvalidOperationException($"There is no {typeof(T).Name} in the scene.");

    /// <summary>The instance, or null while none is registered or after its destruction.</summary>
    public static T? Present => Runtime.Current.Find<T>().IfAlive();

    /// <summary>The node moves to the top of the scene and survives scene loads.</summary>
    protected virtual bool Persists => false;

    internal override void BeforeAwake()
    {
        if (IsAwake || !Node.IsActiveInScene || Present == this)
            return;
        if (Persists && Present != null)
        {
            Node.Active = false;
            Node.Destroy();
            return;
        }
        Runtime.Current.Provide((T)this);
        if (Persists)
            Node.Persist();
    }
}
