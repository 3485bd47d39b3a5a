namespace Honkville.BackendSdk;

/// <summary>Reads a bare JSON array as the one member of a plain record.</summary>
public static class JsonHelper
{
    public static T[] FromJson<T>(string array) => Json.Read<Wrapper<T>>("{ \"Items\": " + array + "}").Items ?? [];

    public sealed class Wrapper<T>
    {
        public T[]? Items;
    }
}
