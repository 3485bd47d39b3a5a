using System.Text;
using System.Text.Json;

namespace Honkville.Engine.Storage;

/// <summary>
/// The game's own files in its data folder, which anyone with the folder may have changed. Only a real file of a size
/// that the game could have written is read. One that this user may not read is not the game's to replace: it is left
/// as it is, and nothing is written over it for the rest of the run. A write that fails waits in <see cref="Unsaved"/>.
/// </summary>
public static class DataFile
{
    /// <summary>Far more than the game ever writes into one file, and little enough to read at once.</summary>
    public const int LargestBytes = 32 << 20;

    static HashSet<string> LeftAlone => Runtime.Current.State<Refusals>().Paths;

    /// <returns>The file's bytes, or null when there is none.</returns>
    /// <exception cref="InvalidDataException">It is not a file, or is larger than any that the game writes.</exception>
    /// <exception cref="UnauthorizedAccessException">This user may not read it; it is now left alone.</exception>
    /// <exception cref="IOException">The system could not read it.</exception>
    public static byte[]? Read(string path)
    {
        try
        {
            DataFolders.OwnFolderOf(path, make: false);
            using var stream = FileKind.OpenToRead(path);
            return stream is null ? null : ReadAtMost(stream, path);
        }
        catch (UnauthorizedAccessException)
        {
            LeftAlone.Add(Path.GetFullPath(path));
            throw;
        }
    }

    public static string? ReadText(string path) => Read(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>
    /// Reads and makes something of a file. One that is not a file, is too large or does not parse is kept aside as
    /// damaged and reads as null; so does one that may not be read, which stays where it is.
    /// </summary>
    /// <param name="what">How the log names the file, as the subject of a sentence.</param>
    /// <param name="parse">Throws <see cref="InvalidDataException"/> or <see cref="JsonException"/> for what it cannot take.</param>
    public static T? Load<T>(string path, string what, Func<byte[], T> parse) where T : class
    {
        try
        {
            return Read(path) is { } bytes ? parse(bytes) : null;
        }
        catch (UnauthorizedAccessException e)
        {
            Log.Warning($"{what} may not be read, so it is left as it is and not written this time. {e.Message}");
        }
        catch (Exception e) when (e is InvalidDataException or JsonException or FormatException or DecoderFallbackException
                                      || AtomicFile.IsFileFault(e))
        {
            Log.Guard(() => Log.Warning($"{what} cannot be read ({e.Message}), so it is kept as {Path.GetFileName(AtomicFile.SetAside(path))}."));
        }
        return null;
    }

    /// <summary>The file may not be read in this run, so the game does not write it either.</summary>
    public static bool IsLeftAlone(string path) => LeftAlone.Contains(Path.GetFullPath(path));

    /// <summary>
    /// Whether a new file may take the place of the one there, which this run may not have read. One that may not be
    /// read is left alone from then on; one larger than the game writes is not the game's to lose, and is kept aside.
    /// </summary>
    public static bool MayReplace(string path)
    {
        if (IsLeftAlone(path))
            return false;
        long size;
        try
        {
            DataFolders.OwnFolderOf(path, make: false);
            using var stream = FileKind.OpenToRead(path);
            size = stream?.Length ?? 0;
        }
        catch (UnauthorizedAccessException)
        {
            LeftAlone.Add(Path.GetFullPath(path));
            return false;
        }
        catch (Exception e) when (e is InvalidDataException || AtomicFile.IsFileFault(e))
        {
            // Not a file, or one that cannot be opened at all: it holds nothing to keep, and the write says what else is wrong.
            return true;
        }
        if (size > LargestBytes)
            Log.Warning($"{Path.GetFileName(path)} holds {size} bytes, more than the game writes, so it is kept as {Path.GetFileName(AtomicFile.SetAside(path))}.");
        return true;
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// <see cref="AtomicFile.Write(string, ReadOnlySpan{byte}, bool)"/>, unless the file may not be replaced. When the
    /// write fails, the bytes wait to be written again and the failure is thrown; when it succeeds, so are any that wait.
    /// </summary>
    /// <exception cref="LeftAloneException">The file is left alone, and nothing of it is written.</exception>
    /// <exception cref="IOException">The disk refused it, and it waits.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        if (!MayReplace(path))
            throw LeftAloneException.For(path);
        Unsaved.Write(FileToWrite.At(path, bytes, ownerOnly));
    }

    /// <summary>A folder of the data folder's, made if it is missing, and never one that a link leads to.</summary>
    public static DirectoryInfo Folder(string folder)
    {
        DataFolders.Own(folder, make: true);
        return Directory.CreateDirectory(folder);
    }

    /// <summary>Removes the file, and with it anything that waits to be written there.</summary>
    /// <exception cref="LeftAloneException">It is left alone.</exception>
    public static void Delete(string path)
    {
        if (!MayReplace(path))
            throw LeftAloneException.For(path);
        Unsaved.Forget(path);
        File.Delete(path);
    }

    static byte[] ReadAtMost(FileStream stream, string path)
    {
        if (stream.Length > LargestBytes)
            throw new InvalidDataException($"It holds {stream.Length} bytes, more than the game writes.");
        using var bytes = new MemoryStream((int)stream.Length);
        var piece = new byte[64 << 10];
        for (int read; (read = stream.Read(piece)) > 0;)
        {
            if (bytes.Length + read > LargestBytes)
                throw new InvalidDataException($"{Path.GetFileName(path)} grows as it is read.");
            bytes.Write(piece, 0, read);
        }
        return bytes.ToArray();
    }

    sealed class Refusals
    {
        public readonly HashSet<string> Paths = [];
    }
}
