using System.Text;

namespace Honkville.Game.Meta;

/// <summary>A quest's file: its fields as one JSON object, with the count last. A damaged file counts as missing.</summary>
public sealed class QuestFile(string questName)
{
    public const string SAVE_FOLDER = "/Quests/";

    const string Extension = ".quest";

    readonly string path = Device.DataPath($"{SAVE_FOLDER[1..]}{questName.Replace(' ', '_')}{Extension}");
    string? onDisk;
    bool lastWriteFailed;

    /// <summary>Whether a name, relative to the data folder, is that of a quest's file.</summary>
    public static bool IsNameOfOne(string name) =>
        name.StartsWith(SAVE_FOLDER[1..], StringComparison.Ordinal) && name.EndsWith(Extension, StringComparison.Ordinal)
        && name.Count(character => character == '/') == 1;

    /// <summary>A damaged file is set aside and counts as missing.</summary>
    public State? Read() => DataFile.Load(path, $"The file of the quest \"{questName}\"", bytes =>
        Json.Read<State>(onDisk = Encoding.UTF8.GetString(bytes)));

    /// <summary>Never throws, as it runs in the middle of a level; the next change tries again.</summary>
    public void Write(Quest quest)
    {
        string text = $"{Json.Write(quest)[..^1]},\"{nameof(State.count)}\":{quest.Count}}}";
        if (text == onDisk || WriteGroup.IsLeftAlone(path))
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
