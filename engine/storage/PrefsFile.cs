/*
 * Reads the preferences into memory once, on construction; from then on Get, Set and Clear work on
 * that copy alone. A change that makes a difference raises a flag, and Save writes the whole set
 * only while the flag is up. SaveNowAndThen holds back until a second has passed since the last
 * attempt, whereas Save itself does not wait.
 */
using System.Text.Json;

namespace Honkville.Engine.Storage;

/// <summary>The file behind <see cref="Prefs"/>: one JSON object of whole numbers and texts.</summary>
sealed class PrefsFile
{
    const double SecondsBetweenSaves = 1;

    readonly string path = Device.DataPath("preferences.json");
    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    readonly HashSet<string> mistyped = [];
    bool changed, failing;
    /// <summary>
    /// Makes the first change due for saving at once, whatever the clock reads.
    /// </summary>
    double lastSave = double.NegativeInfinity;

    public PrefsFile()
    {
        try
        {
            if (DataFile.Read(path) is not { } bytes)
                return;
            using var document = JsonDocument.Parse(bytes);
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.String)
                    values[entry.Name] = entry.Value.GetString()!;
                else if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out int number))
                    values[entry.Name] = number;
                else
                    Log.Warning($"The preference \"{entry.Name}\" holds {entry.Value.GetRawText()}, which is not one, and is left out.");
            }
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Warning($"The preferences may not be read, so they are left as they are and not written this time. {e.Message}");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or InvalidDataException || AtomicFile.IsFileFault(e))
        {
            // A text with a broken escape can throw midway through the loop, so the entries taken
            // before it go too.
            values.Clear();
            Log.Guard(() => Log.Warning($"The preferences were damaged and are kept as {Path.GetFileName(AtomicFile.SetAside(path))}."));
        }
    }

    public object? Get(string key) => values.GetValueOrDefault(key);

    /// <summary>A value of the other kind reads as the fallback, and says so once for each key.</summary>
    public T Mistyped<T>(string key, T fallback)
    {
        if (mistyped.Add(key))
            Log.Warning($"The preference \"{key}\" holds a value of the wrong kind, so it reads as {fallback}.");
        return fallback;
    }

    public void Set(string key, object? value)
    {
        // Boxed values compare by content and a missing key reads as null, so setting 3 over 3, or
        // deleting an absent key, causes no write. The |= keeps an earlier unsaved change pending.
        changed |= !Equals(Get(key), value);
        if (value is null)
            values.Remove(key);
        else
            values[key] = value;
    }

    public void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    public void SaveNowAndThen()
    {
        if (changed && Time.Real - lastSave >= SecondsBetweenSaves)
            Save();
    }

    public void Save()
    {
        if (!changed)
            return;
        // Set before the attempt, so that SaveNowAndThen tries a disk that refuses once a second
        // and not at every call; the change stays pending meanwhile.
        lastSave = Time.Real;
        try
        {
            DataFile.Write(path, Json.Write(values, indented: true));
            changed = failing = false;
        }
        catch (LeftAloneException)
        {
            // The file that may not be read was told of when it was read; nothing is written over it in this run.
            changed = false;
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            // Only the first failure in a row is told; a write that succeeds lowers the flag.
            if (!failing)
                Log.Warning($"The preferences could not be written: {e.Message}");
            failing = true;
        }
    }
}
