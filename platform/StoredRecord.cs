using System.Text;

namespace Honkville.Platform;

/// <summary>
/// What a stand-in remembers between runs: one record in one JSON file. Trouble with the file is only a warning, and a
/// file that cannot be read is set aside.
/// </summary>
sealed class StoredRecord<T>(string path) where T : class, new()
{
    public T Value { get => field ??= Load(); set; }

    /// <summary>False when the file system refused, or when the file may not be read and so is not written either.</summary>
    public bool Save()
    {
        if (DataFile.IsLeftAlone(path))
            return false;
        try
        {
            DataFile.Write(path, Json.Write(Value, indented: true));
            return true;
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            Log.Warning($"{Path.GetFileName(path)} cannot be written: {e.Message}");
            return false;
        }
    }

    T Load() => DataFile.Load(path, Path.GetFileName(path), bytes => Json.Read<T>(Encoding.UTF8.GetString(bytes))) ?? new();
}
