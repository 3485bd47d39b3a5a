using System.Text;

namespace Honkville.Game.Story.Example;

/// <summary>The story record on disk: its JSON, scrambled, as plain text.</summary>
public sealed class StoryFile(string path) : RecordFile<GameData>(path)
{
    public const string Name = "story_data.dat";

    protected override GameData FromBytes(byte[] bytes) => Json.Read<GameData>(Scramble(Encoding.UTF8.GetString(bytes)));

    protected override byte[] ToBytes(GameData record) => Encoding.UTF8.GetBytes(Scramble(Json.Write(record)));

    static string Scramble(string text) => Mirelow.Utils.XOROperator(text, DataStoryManager.KEY);
}
