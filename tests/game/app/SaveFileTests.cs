/*
 * Checks how the player's record is written to disk and read back, and what a start does with
 * files that are damaged, oversized or half replaced. Most tests save a record through Play, alter
 * the files in the data folder while no game is open, then open the game and compare its data, its
 * notices, its log and the files left behind. A save goes through a new copy with the ending .tmp;
 * a list named by WriteGroup.ListName tells the next start which copies still have to be put in
 * place. Files planted outside the data folder are deleted by the tests themselves.
 */
using System.Formats.Nrbf;
using System.Text.Json;
using Honkville.Game.App;

namespace Honkville.Tests.Game.App;

public sealed class SaveFileTests
{
    /// <summary>
    /// The record's top-level members in the order in which they are written, since the comparison
    /// is of sequences: moving a member fails the test as surely as renaming one. Split() cuts at
    /// any white space, so the line breaks here mean nothing.
    /// </summary>
    const string Keys = """
        dayOfDaily currentLevel layoutLevel coin life lsStars lsHightesScore boostersData currentDayDailyGift currentlevelBox
        levelBoxReceived isCanRecvGiftDaily currentWatchAdsIndex countOfFirstWin countOfWinStreak freeEnrgyTimeStamp
        isStarterPackRecv isRate5Stars isGiftlv5 pbLevel pbCoin currentPbStorage pbTimeDuration starterPackTimeDuration
        timeNextPb unLimitedEnergyTime timeOfUnlimited starterPackTimeStamp pbTimeStamp isUnlimitPbTime isStartCountDown
        isShowFullPiggy lsBoolUnlockLevel CurrentSpine isShowFirstRetryPack firstPlayInSpine isCompleteTutPiggy
        isResetedBoosterInShop resetedDay timeUnlockFreeSpine countWatchAdsSpin jackpotCount isJackpot isRemoveAds
        isDailyQuestClaimed lsProcessCurrentQuest lsQuestCompleted lsRankData totalLevel lvBoosterUnlockClaimed lvCollection
        userIapValue lsItemOfferShop lsBoughtBoosterInShop lscardCollected lsCardUnlocked lsRewardCollection
        lsBoxCollectionCanReward tutorials rewardBoxMaps isRecivedFinish isResetMiddle countFreeSwapInDay questTimeStamp
        playerInfo deliveredPurchases
        """;

    [Fact]
    public void AnotherReaderFindsTheRecordInTheFile()
    {
        // Holds a letter beyond ASCII, a Chinese character and an emoji of two UTF-16 units, so
        // that scrambling and JSON are tested on more than plain letters.
        const string name = "Zoë 车 🚗";
        using var game = Play.At(2);
        game.Data.playerInfo.name = name;
        game.Player.SaveData();

        using var file = File.OpenRead(game.SavePath);
        // The platform's own decoder reads the file, independently of the game's reader. The
        // stream is left open because its position is needed at the end.
        string scrambled = Assert.IsAssignableFrom<PrimitiveTypeRecord<string>>(NrbfDecoder.Decode(file, leaveOpen: true)).Value;
        // Each UTF-16 unit is XORed with one of three key characters in turn, so unit 4 uses the
        // second (4 % 3 = 1). XOR undoes itself, which is why the same step unscrambles.
        using var json = JsonDocument.Parse(string.Concat(scrambled.Select((unit, i) => (char)(unit ^ "hnk"[i % 3]))));

        Assert.Equal(Keys.Split(), json.RootElement.EnumerateObject().Select(member => member.Name));
        Assert.Equal(name, json.RootElement.GetProperty("playerInfo").GetProperty("name").GetString());
        // The decoder stopped exactly at the end of the file, so a save leaves nothing behind the
        // end record.
        Assert.Equal(file.Length, file.Position);
    }

    [Fact]
    public void BytesAfterTheEndRecordAreIgnored()
    {
        using var game = new Play().Saved(2, data => data.coin = 77);
        File.AppendAllText(game.SavePath, "the tail of a longer save");
        Assert.Equal(77, game.Open().Data.coin);
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("random")]
    [InlineData("empty")]
    [InlineData("not a string")]
    [InlineData("not JSON")]
    [InlineData("wrong field type")]
    [InlineData("no player")]
    public void AnUnreadableFileIsSetAsideAndThePlayerIsToldOnce(string damage)
    {
        using var game = new Play().Saved(40);
        byte[] whole = File.ReadAllBytes(game.SavePath);
        // One kind of damage for each layer of the format: the bytes, the kind of record, the JSON
        // text, the types of its fields, and last, for "no player", valid JSON that lacks the
        // player.
        byte[] damaged = damage switch
        {
            "truncated" => whole[..^1],
            "random" => [.. whole.Select(_ => (byte)Dice.Show.Range(0, 256))],
            "empty" => [],
            "not a string" => NrbfMessage.FromRecords(writer => writer.Write([0x0F, 1, 0, 0, 0, 1, 0, 0, 0, 2, 42])),
            "not JSON" => SaveFile.Encode("{\"coin\":"),
            "wrong field type" => SaveFile.Encode("""{"currentLevel":40,"coin":"many"}"""),
            _ => SaveFile.Encode("{}"),
        };
        File.WriteAllBytes(game.SavePath, damaged);
        game.ExpectError("cannot be read");

        game.Open();
        // Back to a new player's level, even for "wrong field type", whose level of 40 could be
        // read: a record is taken whole or not at all.
        Assert.Equal(1, game.Data.currentLevel);
        Assert.Contains(Localization.Text("txt_save_damaged"), game.Texts());
        game.Tap("Notice/OK");

        // The second start finds the fresh record that replaced the damaged one, so it has nothing
        // to tell, and the damaged bytes are still kept beside it.
        game.Restart();
        Assert.False(game.Sees("Notice"));
        Assert.Equal(1, game.Stored().currentLevel);
        Assert.Equal(damaged, File.ReadAllBytes(game.SavePath + ".damaged"));
    }

    [Fact]
    public void TextsLongerThanPlayMakesAreCutWhenRead()
    {
        // 20 << 20 is 20,971,520 characters, and longer is the first 1,048,576 of them.
        string huge = new('Z', 20 << 20), longer = huge[..(1 << 20)];
        using var game = new Play().Saved(30, data =>
        {
            (data.playerInfo.name, data.dayOfDaily) = ("🚗" + huge, longer);
            data.lsRankData.leaderboards = [new() { levelid = 1, userid = [7], username = [longer], score = [10] }];
        });
        Assert.True(new FileInfo(game.SavePath).Length > 20 << 20);

        game.Open();
        var (name, board) = (game.Data.playerInfo.name, game.Data.lsRankData.leaderboards[0]);
        // Texts are cut to 64 UTF-16 units: the emoji takes 2, which leaves 62 for the Zs. The
        // level beside them survives the cut.
        Assert.Equal(("🚗" + huge[..62], huge[..64], 30), (name, board.username[0], game.Data.currentLevel));
        // The overlong day is not kept as a piece of 64 characters; after opening, the field holds
        // today's text.
        Assert.Equal(DataController.TodayText, game.Data.dayOfDaily);
        game.Player.SaveData();
        Assert.InRange(new FileInfo(game.SavePath).Length, 1, 1 << 20);
    }

    [Fact]
    public void ListsLongerThanPlayMakesAreCutWhenRead()
    {
        // 524,288, from which the sizes below derive: twice it is 1,048,576 stars, half of it
        // 262,144 leaderboard rows, and a quarter 131,072 purchases.
        const int many = 1 << 19;
        using var game = new Play().Saved(30, data =>
        {
            data.lsStars = [.. Enumerable.Repeat(3, 2 * many)];
            // Over a million copies of one card, then a second card and the number 99: reading
            // keeps 1000 once, keeps 1001 and drops 99.
            data.lscardCollected = [.. Enumerable.Repeat(1000, 2 * many), 1001, 99];
            data.tutorials = [.. Enumerable.Range(0, many)];
            data.rewardBoxMaps = [.. Enumerable.Range(0, many)];
            data.deliveredPurchases = [.. Enumerable.Range(0, many / 4).Select(i => $"order-{i:D20}")];
            data.lsRankData.leaderboards =
                [new() { levelid = 1, userid = new int[many / 2], username = [.. Enumerable.Repeat("Zed", many / 2)], score = new int[many / 2] }];
        });
        Assert.True(new FileInfo(game.SavePath).Length > 18 << 20);

        game.Open();
        var (data, board) = (game.Data, game.Data.lsRankData.leaderboards[0]);
        Assert.Equal((210, 1000, game.Player.tempRank.leaderboards[0].RowCount), (data.lsStars.Count, data.tutorials.Count, board.username.Length));
        Assert.Equal([1000, 1001], data.lscardCollected);
        Assert.Equal([7, 10, 15, 20, 25, 30], data.rewardBoxMaps);
        // Purchases are cut from the front: of orders 0 to 131,071 the last 32 stay, from 131,040
        // on.
        Assert.Equal([.. Enumerable.Range(many / 4 - 32, 32).Select(i => $"order-{i:D20}")], data.deliveredPurchases);
        Assert.All(["lsStars", "lscardCollected", "tutorials", "rewardBoxMaps", "deliveredPurchases", "leaderboard names"],
            field => Assert.Contains(game.Logged, entry => entry.Message.StartsWith($"The record's {field} held ")));
        game.Player.SaveData();
        Assert.InRange(new FileInfo(game.SavePath).Length, 1, 1 << 20);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileTellsOnceAndTriesAgain()
    {
        using var game = Play.At(2, data => data.coin = 5);
        // A folder standing where the new copy would be written makes the write fail before the
        // old file is touched.
        var obstacle = Directory.CreateDirectory(game.SavePath + ".tmp");
        game.ExpectError("cannot be written");

        game.Player.Coin = 6;
        game.Player.Coin = 7;
        // Both changes count in memory while the file keeps the old 5. Two failed saves give one
        // notice and one logged error.
        Assert.Equal((7, 5), (game.Data.coin, game.Stored().coin));
        Assert.Single(game.All("Notice"));
        Assert.Contains(Localization.Text("txt_save_refused"), game.TextsOf("Notice"));
        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Error);

        obstacle.Delete();
        game.Player.SaveData();
        Assert.Equal(7, game.Stored().coin);
    }

    [Fact]
    public void TheListOfFilesToPutInPlaceIsHeededOnlyForTheGamesOwn()
    {
        using var game = new Play().Saved(30, data => data.coin = 5);
        var record = game.Stored();
        record.coin = 9;
        // The only copy that the next start should put in place: a record with 9 coins against the
        // 5 in the save.
        File.WriteAllBytes(game.SavePath + ".tmp", SaveFile.Encode(Json.Write(record)));
        string outside = Path.Combine(Path.GetTempPath(), "honkville-outside-" + Path.GetRandomFileName());
        string quests = Directory.CreateTempSubdirectory("honkville-outside-").FullName, quest = Path.Combine(quests, "Evil.quest");
        string prefs = Path.Combine(game.DataDirectory, "preferences.json");
        foreach (string path in (string[])[outside, prefs, quest])
        {
            File.WriteAllText(path, "{}");
            File.WriteAllText(path + ".tmp", "planted");
        }
        // Makes "Quests/Evil.quest" look like a path inside the data folder although it leads out
        // of it, so checking the text of a name is not enough.
        Directory.CreateSymbolicLink(Path.Combine(game.DataDirectory, "Quests"), quests);
        // Five names to be refused: a relative and an absolute path out of the folder, the
        // preferences, a path out behind "./", and one through the link. The sixth, the record,
        // comes last, so refusing the others must not stop the work on the list.
        File.WriteAllLines(Path.Combine(game.DataDirectory, WriteGroup.ListName),
            ["../" + Path.GetFileName(outside), outside, "preferences.json", "./../" + Path.GetFileName(outside), "Quests/Evil.quest",
                SaveFile.Name]);

        try
        {
            game.Open();
            Assert.Equal(9, game.Data.coin);
            // The "planted" text replaced neither outer file, and no preferences were set aside as
            // damaged.
            Assert.Equal(("{}", "{}", false), (File.ReadAllText(outside), File.ReadAllText(quest), File.Exists(prefs + ".damaged")));
            Assert.Contains(game.Logged, entry => entry.Message.Contains("names 5 that are not the game's"));
        }
        finally
        {
            File.Delete(outside);
            File.Delete(outside + ".tmp");
            Directory.Delete(quests, recursive: true);
        }
    }

    /// <summary>
    /// A run died before the list of its group was in place, leaving new copies that no list names: the next start
    /// removes them, and leaves alone what is not a copy of the game's grouped files.
    /// </summary>
    [Fact]
    public void CopiesThatNoListNamesAreRemovedAtTheStart()
    {
        using var game = new Play().Saved(30, data => data.coin = 5).SavedStory(stars: 10);
        string quest = Path.Combine(game.DataDirectory, "Quests", "Warm_Up.quest"), notes = Path.Combine(game.DataDirectory, "notes.tmp");
        // New copies of the record, the story, the list itself and a quest. notes.tmp has the same
        // ending but belongs to no grouped file, so it alone must remain.
        string[] strays = [game.SavePath + ".tmp", game.StoryPath + ".tmp", Path.Combine(game.DataDirectory, WriteGroup.ListName + ".tmp"), quest + ".tmp"];
        Directory.CreateDirectory(Path.GetDirectoryName(quest)!);
        foreach (string stray in strays.Append(notes))
            File.WriteAllText(stray, "half written");

        game.Open();

        Assert.Equal((5, 10), (game.Data.coin, game.Stars));
        Assert.Equal([notes], strays.Append(notes).Where(File.Exists));
    }

    /// <summary>A run died between writing the record's new copy and putting it in place; the next is given the folder so.</summary>
    [Theory]
    [InlineData("/", true)]
    [InlineData("/", false)]
    [InlineData("//", false)]
    public void AHalfWrittenGroupIsFinishedHoweverTheFolderIsWritten(string ending, bool chosenOnTheCommandLine)
    {
        string folder = Directory.CreateTempSubdirectory("honkville-folder-").FullName;
        try
        {
            // The first Play is disposed at the end of this block, before another opens the same
            // folder.
            using (var first = new Play(dataDirectory: folder).Saved(30, data => data.coin = 5))
            {
                var record = first.Stored();
                record.coin = 9;
                File.WriteAllBytes(first.SavePath + ".tmp", SaveFile.Encode(Json.Write(record)));
                // The list names the story too, though no new copy of it is made here: a name
                // without a copy must not stop the record from being put in place.
                File.WriteAllLines(Path.Combine(folder, WriteGroup.ListName), [SaveFile.Name, Honkville.Game.Story.Example.StoryFile.Name]);
            }
            // DataFolder takes the ending off, as the next check shows. Without it, the ending
            // reaches Play as written, with one slash or two.
            using var chosen = chosenOnTheCommandLine ? new Honkville.Desktop.DataFolder(folder + ending) : null;
            Assert.Equal(folder, chosen?.Location ?? folder);

            using var game = new Play(dataDirectory: chosen?.Location ?? folder + ending).Open();
            Assert.Equal(9, game.Data.coin);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void QuittingBeforeTheLoadLeavesTheFileAlone()
    {
        using var game = new Play().Saved(30);
        byte[] before = File.ReadAllBytes(game.SavePath);
        // After 0.3 seconds the splash is still up and the record not yet loaded, so the save
        // below must write nothing, or a player without progress would replace level 30.
        game.OpenSplash().Run(0.3f);
        game.Player.SaveData();
        game.Reopen();
        Assert.Equal(before, File.ReadAllBytes(game.SavePath));
    }
}
