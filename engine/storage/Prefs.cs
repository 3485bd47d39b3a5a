namespace Honkville.Engine.Storage;

/// <summary>Small values by key that outlive the run. Changes reach the disk within a second, or at once with <see cref="Save"/>.</summary>
public static class Prefs
{
    static PrefsFile Store => Runtime.Current.State<PrefsFile>();

    public static int GetInt(string key, int fallback = 0) => Store.Get(key) switch
    {
        int value => value,
        string => Store.Mistyped(key, fallback),
        _ => fallback,
    };

    public static string GetString(string key, string fallback = "") => Store.Get(key) switch
    {
        string text => text,
        int => Store.Mistyped(key, fallback),
        _ => fallback,
    };

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static bool HasKey(string key) => Store.Get(key) != null;

    public static void DeleteKey(string key) => Store.Set(key, null);

    public static void DeleteAll() => Store.Clear();

    public static void Save() => Store.Save();
}
