/*
 * Supplies the byte format for the reads and writes of RecordFile: saving scrambles the JSON and
 * then wraps it, and loading undoes these steps in reverse.
 */
using Mirelow;

namespace Honkville.Game.App;

/// <summary>The player record on disk: its JSON, scrambled, as one string message.</summary>
public sealed class SaveFile(string path) : RecordFile<GameData>(path)
{
    public const string Name = "data.dat";

    public static byte[] Encode(string json) => NrbfMessage.FromString(Scramble(json));

    protected override GameData FromBytes(byte[] bytes)
    {
        var record = Json.Read<GameData>(Scramble(NrbfMessage.ReadString(bytes)));
        // A field missing from the JSON loads blank, so level 0 means no player; throwing makes
        // Read set the file aside.
        return record.currentLevel > 0 ? record : throw new InvalidDataException("It holds no player.");
    }

    protected override byte[] ToBytes(GameData record) => Encode(Json.Write(record));

    /// <summary>
    /// Serves both directions, so a second pass with the same key must restore the text.
    /// </summary>
    static string Scramble(string text) => Utils.XOROperator(text, Settings.Current.saveKey);
}
