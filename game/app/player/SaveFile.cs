using System.Text.Json;
using Mirelow;

namespace Honkville.Game.App;

/// <summary>The player record on disk: its JSON, scrambled, as one string message. A file it could not read is never lost.</summary>
public sealed class SaveFile(string path)
{
    public const string Name = "data.dat";

    bool holdsUnreadableData;

    public static byte[] Encode(string json) => NrbfMessage.FromString(Scramble(json));

    /// <summary>The stored record, or null when there is no file.</summary>
    /// <exception cref="InvalidDataException">The file cannot be read; it has been set aside.</exception>
    public GameData? Read()
    {
        if (!File.Exists(path))
            return null;
        try
        {
            var record = Json.Read<GameData>(Scramble(NrbfMessage.ReadString(File.ReadAllBytes(path))));
            return record.currentLevel > 0 ? record : throw new InvalidDataException("It holds no player.");
        }
        catch (Exception e) when (e is InvalidDataException or JsonException || AtomicFile.IsFileFault(e))
        {
            holdsUnreadableData = true;
            Attempt(SetUnreadableDataAside);
            throw new InvalidDataException($"The save file cannot be read. {e.Message}", e);
        }
    }

    /// <returns>Null, or the reason why the file stays as it was.</returns>
    public string? Write(GameData record) => Attempt(() =>
    {
        SetUnreadableDataAside();
        AtomicFile.Write(path, Encode(Json.Write(record)));
    });

    void SetUnreadableDataAside()
    {
        if (holdsUnreadableData && File.Exists(path))
            Log.Info($"The unreadable save file is kept as {AtomicFile.SetAside(path)}");
        holdsUnreadableData = false;
    }

    static string Scramble(string text) => Utils.XOROperator(text, Settings.Current.saveKey);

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
