using System.Text;
using System.Text.Json;

namespace Honkville.Platform.Analytics;

/// <summary>A JSON-lines file of events. When it is full it becomes the one older file, so both together stay bounded.</summary>
public abstract class EventFile(string path)
{
    public const int LargestBytes = 256 << 10;

    bool hasComplained;

    /// <summary>When set, events are dropped as if the sink could not be reached.</summary>
    public bool IsFailing { get; set; }

    string OlderPath => path + ".1";

    /// <summary>The events that are still kept, oldest first. A line torn by a crash is passed over.</summary>
    public List<Dictionary<string, object>> Read() =>
        [.. new[] { OlderPath, path }.SelectMany(Lines).SelectMany(Parse)];

    protected void Append(string name, params (string Name, object? Value)[] parameters)
    {
        var line = new Dictionary<string, object> { ["time"] = Time.UtcNow.ToString("s"), ["event"] = name };
        foreach (var (key, value) in parameters)
        {
            if (value != null)
                line[key] = value;
        }

        try
        {
            if (IsFailing)
                throw new IOException("The sink was told to fail.");
            using var log = OpenToAppend();
            log.Write(Encoding.UTF8.GetBytes(Json.Write(line) + "\n"));
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            if (!hasComplained)
                Log.Warning($"Events are being dropped: {e.Message}");
            hasComplained = true;
        }
    }

    /// <summary>
    /// The file of the newest events, never through a link: what is there in its place is kept aside. A full one becomes
    /// the older file, unless the older one may not be read, which is then left as it is and the events are dropped.
    /// </summary>
    FileStream OpenToAppend()
    {
        if (DataFile.IsLeftAlone(path))
            throw new UnauthorizedAccessException($"{Path.GetFileName(path)} may not be read, so nothing is added to it.");
        var log = OwnFile();
        if (log.Length < LargestBytes)
            return log;
        log.Dispose();
        if (!DataFile.MayReplace(OlderPath))
            throw new UnauthorizedAccessException($"{Path.GetFileName(OlderPath)} may not be read, so it is left as it is.");
        File.Move(path, OlderPath, overwrite: true);
        return OwnFile();
    }

    FileStream OwnFile()
    {
        try
        {
            return FileKind.OpenToAppend(path);
        }
        catch (InvalidDataException e)
        {
            SetAside(path, e.Message);
            return FileKind.OpenToAppend(path);
        }
    }

    static string[] Lines(string file)
    {
        try
        {
            return DataFile.ReadText(file)?.Split('\n') ?? [];
        }
        catch (Exception e) when (e is InvalidDataException || AtomicFile.IsFileFault(e))
        {
            if (e is not UnauthorizedAccessException)
                SetAside(file, e.Message);
            return [];
        }
    }

    static void SetAside(string file, string reason) =>
        Log.Warning($"{Path.GetFileName(file)} is kept as {Path.GetFileName(AtomicFile.SetAside(file))}, and a new one is begun. {reason}");

    static Dictionary<string, object>[] Parse(string line)
    {
        try
        {
            return [Json.Read<Dictionary<string, object>>(line)];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
