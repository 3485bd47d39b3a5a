using System.Text;
using System.Text.Json;

namespace Honkville.Game.Meta;

/// <summary>A quest's file: its fields as one JSON object, with the count last. A damaged file counts as missing.</summary>
public sealed class QuestFile(string questName)
{
    public const string SAVE_FOLDER = "/Quests/";

    readonly string path = Device.DataPath($"{SAVE_FOLDER[1..]}{questName.Replace(' ', '_')}.quest");
    string? onDisk;
    bool lastWriteFailed;

    public State? Read()
    {
        try
        {
            return File.Exists(path) ? Json.Read<State>(onDisk = File.ReadAllText(path)) : null;
        }
        catch (Exception e) when (e is JsonException || AtomicFile.IsFileFault(e))
        {
            Log.Warning($"The file of the quest \"{questName}\" cannot be read. {e.Message}");
            return null;
        }
    }

    /// <summary>Never throws, as it runs in the middle of a level; the next change tries again.</summary>
    public void Write(Quest quest)
    {
        string text = $"{Json.Write(quest)[..^1]},\"{nameof(State.count)}\":{quest.Count}}}";
        if (text == onDisk)
            return;
        try
        {
            WriteGroup.Write(path, Encoding.UTF8.GetBytes(text));
            (onDisk, lastWriteFailed) = (text, false);
        }
        catch (Exception e) when (AtomicFile.IsFileFault(e))
        {
            if (!lastWriteFailed)
                Log.Error($"The file of the quest \"{questName}\" cannot be written. {e.Message}");
            lastWriteFailed = true;
        }
    }

    /// <summary>What is read back; all else comes from the catalogue.</summary>
    public sealed class State
    {
        public bool isClaimed, isActivated;
        public int count;
    }
}
