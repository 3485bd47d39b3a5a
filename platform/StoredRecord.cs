using System.Text.Json;

namespace Honkville.Platform;

/// <summary>
/// What a stand-in remembers between runs: one record in one JSON file. Trouble with the file is only a warning.
/// </summary>
sealed class StoredRecord<T>(string path) where T : class, new()
{
    public T Value { get => field ??= Load(); set; }

    /// <summary>False when the file system refused.</summary>
    public bool Save()
    {
        try
        {
            AtomicFile.Write(path, Json.Write(Value, indented: true));
            return true;
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be written: {e.Message}");
            return false;
        }
    }

    T Load()
    {
        try
        {
            return File.Exists(path) ? Json.Read<T>(File.ReadAllText(path)) : new();
        }
        catch (Exception e) when (e is JsonException || AtomicFile.IsFileFault(e))
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be read: {e.Message}");
            return new();
        }
    }
}
