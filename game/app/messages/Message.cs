namespace Honkville.Game.App;

/// <summary>What travels on the bus: a type, and the values that <see cref="CarMessageType"/> lists for it.</summary>
public sealed class Message(CarMessageType type, object[]? data = null)
{
    public readonly CarMessageType type = type;
    public readonly object[]? data = data;

    public T Value<T>(int index = 0) => (T)data![index];
}
