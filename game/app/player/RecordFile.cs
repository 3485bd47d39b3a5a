using System.Text.Json;

namespace Honkville.Game.App;

/// <summary>A record on disk. It is replaced whole, and a file that could not be read is never written over.</summary>
public abstract class RecordFile<T>(string path) where T : class
{
    bool holdsUnreadableData;

    /// <summary>The last read found a file that could not be read.</summary>
    public bool WasSetAside { get; private set; }

    /// <summary>The stored record, or null when there is no file.</summary>
    /// <exception cref="InvalidDataException">The file cannot be read; it has been set aside.</exception>
    /// <exception cref="UnauthorizedAccessException">
    /// This user may not read the file. It is not damaged, so it stays as it is, and nothing is written over it in this run.
    /// </exception>
    public T? Read()
    {
        try
        {
            return DataFile.Read(path) is { } bytes ? FromBytes(bytes) : null;
        }
        catch (Exception e) when (e is InvalidDataException or JsonException || (AtomicFile.IsFileFault(e) && e is not UnauthorizedAccessException))
        {
            holdsUnreadableData = WasSetAside = true;
            Attempt(SetUnreadableDataAside);
            throw new InvalidDataException($"{Path.GetFileName(path)} cannot be read. {e.Message}", e);
        }
    }

    /// <summary>The file could not be read for want of permission, so nothing is written over it in this run.</summary>
    public bool MayNotBeRead => DataFile.IsLeftAlone(path);

    /// <summary>Nothing is written in this run: the file may not be read, or none of the files saved with it is written.</summary>
    public bool IsLeftAlone => WriteGroup.IsLeftAlone(path);

    /// <summary>The disk holds less than the last write gave it.</summary>
    public bool IsBehind => Unsaved.Holds(path);

    /// <returns>Null, or the reason why the file stays as it was: it is left alone, or the disk refused it.</returns>
    public string? Write(T record) => Attempt(() =>
    {
        SetUnreadableDataAside();
        WriteGroup.Write(path, ToBytes(record));
    });

    protected abstract T FromBytes(byte[] bytes);

    protected abstract byte[] ToBytes(T record);

    void SetUnreadableDataAside()
    {
        if (holdsUnreadableData && Path.Exists(path))
            Log.Info($"The unreadable save file is kept as {AtomicFile.SetAside(path)}");
        holdsUnreadableData = false;
    }

    static string? Attempt(Action fileWork)
    {
        try
        {
            fileWork();
            return null;
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            return e.Message;
        }
    }
}
