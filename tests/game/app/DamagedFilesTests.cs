using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Honkville.Game.App;
using Honkville.Game.Services;
using Honkville.Game.Story;
using StoryFile = Honkville.Game.Story.Example.StoryFile;
using Honkville.Tests.Game.Puzzle;

namespace Honkville.Tests.Game.App;

/// <summary>
/// Each file that a played game leaves behind, and each remote table, spoilt in turn: the game still starts, says what
/// was wrong, and keeps everything else.
/// </summary>
public sealed partial class DamagedFilesTests
{
    public enum Damage { Truncated, Noise, WrongTypes, AbsurdNumbers }

    /// <summary>How a file's JSON is wrapped, so that its inside can be spoilt too.</summary>
    enum Wrapping { None, Record, Story, Message, Opaque }

    static readonly (string Name, Wrapping Wrapping)[] Files =
    [
        (SaveFile.Name, Wrapping.Record),
        (StoryFile.Name, Wrapping.Story),
        ("preferences.json", Wrapping.None),
        ("ads_data.dat", Wrapping.Message),
        ("notifications.json", Wrapping.None),
        ("remote_config.active.json", Wrapping.None),
        ("Quests/Warm_Up.quest", Wrapping.None),
        ("device_id", Wrapping.Opaque),
        ("credentials/key", Wrapping.Opaque),
        ("credentials/Vyrn_Token.secret", Wrapping.Opaque),
    ];

    static readonly TimeSpan TheNightBetween = TimeSpan.FromDays(1);

    static readonly Lazy<Dictionary<string, byte[]>> PlayedGame = new(LeavePlayedGame);

    public static TheoryData<string, Damage> EveryFile() => Cases(Files.Select(file => file.Name), file =>
        Array.Find(Files, entry => entry.Name == file).Wrapping == Wrapping.Opaque);

    public static TheoryData<string, Damage> EveryRemoteTable() => Cases(
        typeof(RemoteTable).GetFields().Where(field => field.FieldType == typeof(RemoteTable))
            .Select(field => ((RemoteTable)field.GetValue(null)!).Key).Append("Level13"),
        key => key == RemoteTable.BuildVersion.Key || key == RemoteTable.IdTester.Key);

    [Theory]
    [MemberData(nameof(EveryFile))]
    public void ASpoiltFileCostsNothingElse(string name, Damage damage)
    {
        using var game = Lay(PlayedGame.Value.ToDictionary(file => file.Key,
            file => file.Key == name ? Spoil(name, file.Value, damage) : file.Value));

        // Numbers out of reach are only sure to be noticed in the player's record; elsewhere they must just do no harm.
        bool isNoticed = damage != Damage.AbsurdNumbers || name == SaveFile.Name;
        Assert.Equal(Facts.Of(PlayedGame.Value).Without(name), StartAndLook(game, isNoticed).Without(name));
    }

    [Theory]
    [MemberData(nameof(EveryRemoteTable))]
    public void ASpoiltRemoteTableGivesWayToTheBuiltInOne(string key, Damage damage)
    {
        using var game = Lay(PlayedGame.Value);
        string builtIn = key.StartsWith("Level") ? Resources.Text($"Levels/{key}") : Resources.Text(
            typeof(RemoteTable).GetFields().Select(field => field.GetValue(null)).OfType<RemoteTable>()
                .Single(table => table.Key == key).Resource);
        game.Runtime.MakeCurrent();
        StandIns.Cloud.RemoteConfig.Publish(key, Encoding.UTF8.GetString(Spoil(key, Encoding.UTF8.GetBytes(builtIn), damage)));

        Assert.Equal(Facts.Of(PlayedGame.Value), StartAndLook(game, said: false));
    }

    static TheoryData<string, Damage> Cases(IEnumerable<string> targets, Func<string, bool> hasNoInside)
    {
        var cases = new TheoryData<string, Damage>();
        foreach (string target in targets)
            foreach (var damage in Enum.GetValues<Damage>().Where(damage => damage < Damage.WrongTypes || !hasNoInside(target)))
                cases.Add(target, damage);
        return cases;
    }

    /// <summary>Opens the game twice, plays a level from home, and returns what it holds afterwards.</summary>
    static Facts StartAndLook(Play game, bool said = true)
    {
        game.ExpectError("");
        game.Open();
        game.Run(3);
        game.Restart();
        // Unspoilt files log no warning at all, so that any warning here is about the damage.
        Assert.True(!said || game.Logged.Exists(entry => entry.Level >= LogLevel.Warning), "What was wrong is in the log.");
        var facts = Facts.Of(game);
        Assert.True(game.Data.life >= 0 && game.Data.coin >= 0 && facts.StoryStars >= 0, "No balance is negative.");
        while (game.Sees("Notice"))
            game.Tap("Notice/OK");
        if (game.Sees("Skip"))
            game.Tap("Skip");

        // A record without fuel is sent to the fuel offer, and a new story first shows its way in, as they should.
        if (game.SceneName == SceneNames.Home && game.Data.life > 0 && !game.Sees("FindTheStory"))
            game.SettleAtHome().StartNextLevel();
        return facts;
    }

    /// <summary>A game that has not started yet, on the files, on the day after they were made.</summary>
    static Play Lay(Dictionary<string, byte[]> files)
    {
        var game = new Play(framesPerSecond: 20);
        game.Clock.Advance(TheNightBetween);
        foreach (var (file, bytes) in files)
        {
            string path = Path.Combine(game.DataDirectory, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
        return game;
    }

    static byte[] Spoil(string name, byte[] bytes, Damage damage)
    {
        var dice = new Random(name.Length * 31 + (int)damage);
        return damage switch
        {
            Damage.Truncated => bytes[..(bytes.Length / 2)],
            Damage.Noise => [.. bytes.Select(_ => (byte)dice.Next(256))],
            _ => Rewrap(name, bytes, json => damage == Damage.WrongTypes ? Retype(json) : Exaggerate(json)),
        };
    }

    static byte[] Rewrap(string name, byte[] bytes, Func<string, string> change)
    {
        var wrapping = Array.Find(Files, file => file.Name == name).Wrapping;
        return wrapping switch
        {
            Wrapping.Record => SaveFile.Encode(change(Unscramble(NrbfMessage.ReadString(bytes), Settings.Current.saveKey))),
            Wrapping.Story => Encoding.UTF8.GetBytes(Unscramble(change(Unscramble(Encoding.UTF8.GetString(bytes),
                Settings.Current.storySaveKey)), Settings.Current.storySaveKey)),
            Wrapping.Message => NrbfMessage.FromString(change(NrbfMessage.ReadString(bytes))),
            _ => Encoding.UTF8.GetBytes(change(Encoding.UTF8.GetString(bytes))),
        };
    }

    static string Unscramble(string text, string key) => Mirelow.Utils.XOROperator(text, key);

    /// <summary>Every number becomes a text, and every text a number.</summary>
    static string Retype(string json) => Scalar().Replace(json, scalar =>
        scalar.Value.StartsWith('"') ? "7" : $"\"{scalar.Value}\"");

    /// <summary>Every number becomes the largest or the smallest whole number there is, by turns.</summary>
    static string Exaggerate(string json)
    {
        int turn = 0;
        return Number().Replace(json, _ => turn++ % 2 == 0 ? int.MaxValue.ToString() : int.MinValue.ToString());
    }

    [GeneratedRegex("""(?<=[:\[,]\s*)("(?:[^"\\]|\\.)*"(?!\s*:)|-?\d+(?:\.\d+)?(?:[eE][-+]?\d+)?)""")]
    private static partial Regex Scalar();

    [GeneratedRegex("""(?<=[:\[,]\s*)-?\d+(?:\.\d+)?(?:[eE][-+]?\d+)?""")]
    private static partial Regex Number();

    /// <summary>
    /// A level won, a night passed and a second start: every file that a few days of play make, with the music
    /// switched off so that the preferences hold something of the player's.
    /// </summary>
    static Dictionary<string, byte[]> LeavePlayedGame()
    {
        using var game = Street.Open(12, record => (record.coin, record.playerInfo.name) = (345, "Zoë"));
        Prefs.SetInt(PrefKeys.MusicOn, 0);
        game.Win();
        game.AwaitWinButtons();
        game.Tap("WinPanel/Next");
        game.AwaitScene(SceneNames.Home);
        game.Restart(TheNightBetween);
        game.SettleAtHome().Tap("DailyGift/Claim");
        game.Run(3);
        game.Restart();
        game.Reopen();
        var files = Directory.EnumerateFiles(game.DataDirectory, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(game.DataDirectory, path).Replace('\\', '/'), File.ReadAllBytes);
        Assert.All(Files, file => Assert.Contains(file.Name, files.Keys));
        return files;
    }

    /// <summary>What a player would miss, file by file.</summary>
    sealed record Facts(int Level, int Coins, string Name, int Stars, int StoryStars, bool MusicOn, int QuestCount)
    {
        /// <summary>Without what the file holds, which a spoilt file may take with it.</summary>
        public Facts Without(string file) => file switch
        {
            SaveFile.Name => this with { Level = 0, Coins = 0, Name = "", Stars = 0 },
            StoryFile.Name => this with { StoryStars = 0 },
            "preferences.json" => this with { MusicOn = false },
            "Quests/Warm_Up.quest" => this with { QuestCount = 0 },
            _ => this,
        };

        public static Facts Of(Play game) => new(game.Data.currentLevel, game.Data.coin, game.Data.playerInfo.name,
            game.Data.lsStars.Sum(), StoryBehaviour.GetHammer().Amount, SoundController.IsMusicOn, QuestCountIn(game.DataDirectory));

        /// <summary>The facts of the files as they lie.</summary>
        public static Facts Of(Dictionary<string, byte[]> files)
        {
            using var game = Lay(files).Open();
            Assert.DoesNotContain(game.Logged, entry => entry.Level >= LogLevel.Warning);
            return Of(game);
        }

        static int QuestCountIn(string folder)
        {
            try
            {
                using var quest = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "Quests", "Warm_Up.quest")));
                return quest.RootElement.GetProperty("count").GetInt32();
            }
            catch (Exception e) when (e is JsonException or IOException or InvalidOperationException or KeyNotFoundException)
            {
                return -1;
            }
        }
    }
}
