namespace Honkville.Game.Story;

/// <summary>Keeps objects to be used again and again. An object is busy for as long as it is active.</summary>
public abstract class Pool<T> where T : Component
{
    public abstract T GetObject();

    public abstract void CreateObjects(int amount);

    public abstract IEnumerable<T> GetAllObjects();

    public IEnumerable<T> GetActiveObjects() => GetAllObjects().Where(item => item.Node.IsActiveInScene);

    public IEnumerable<T> GetInactiveObjects() => GetAllObjects().Where(item => !item.Node.IsActiveInScene);

    public bool AllObjectDeActive() => !GetAllObjects().Any(item => item.Node.Active);
}
