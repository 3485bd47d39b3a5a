/*
 * Checks how the story record is loaded, repaired and saved, and the numbers the story runs on.
 * Most tests write or arrange a record, open the game far enough to load it, then compare the live
 * state in game.Story or game.Stars with what StoryFile reads back from disk. StoryBehaviour holds
 * the live record and configuration in static members, so a test has to open the game before
 * touching them. The later tests check the price tables, the conversations and two display
 * helpers.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Story;
using Honkville.Game.Story.Chest;
using Honkville.Game.Story.Example;

namespace Honkville.Tests.Game.Story;

/// <summary>The story's file, configuration and small sums.</summary>
public class StoryRecordTests
{
    [Fact]
    public void TheFileIsScrambledJsonAndMissingKeysKeepTheirDefaults()
    {
        using var game = new Play().Saved(level: 1);
        // The text leaves out collectibles, both intro flags and doneReceiveReward, so the JSON
        // expected below shows which defaults the load fills in.
        File.WriteAllText(game.StoryPath, Scramble(
            """{"storyData":{"indexCurrentStory":3,"doneRepairs":[true,false],"doneStories":[{"done":true},{"done":true},{"done":true}]}}"""));
        game.OpenSplash().Step();
        StoryBehaviour.storyCollectibles.AddCollectible((int)CollectibleType.Hammer, 5);
        // With no hammer entry in the file, the first add of 5 leaves 2 stars; the second brings
        // them to 7, the amount expected on disk.
        Assert.Equal(2, game.Stars);
        StoryBehaviour.storyCollectibles.AddCollectible((int)CollectibleType.Hammer, 5);
        StoryBehaviour.SaveData(null);

        // The expected text is broken over lines only for reading, and ReplaceLineEndings joins it
        // again. Key order matters, since whole strings are compared.
        Assert.Equal(
            """
            {"collectibles":{"collectibles":[{"id":10000000,"amount":7}]},
            "storyData":{"indexCurrentStory":3,"doneIntro":false,"doneIntroBeginGameplay":false,"doneRepairs":[true,false],
            "doneStories":[{"done":true,"doneReceiveReward":false},{"done":true,"doneReceiveReward":false},{"done":true,"doneReceiveReward":false}],
            "doneTutClickStory":false,"doneTutFirstRepair":false}}
            """.ReplaceLineEndings(""),
            Scramble(System.Text.Encoding.ASCII.GetString(File.ReadAllBytes(game.StoryPath))));
    }

    [Fact]
    public void AnUnreadableFileIsSetAsideAndANewStoryStarts()
    {
        byte[] rubbish = [0xFF, 1, 2, 3];
        using var game = new Play().Saved(level: 6);
        File.WriteAllBytes(game.StoryPath, rubbish);
        game.ExpectError(StoryFile.Name);
        game.Open();
        Assert.Contains(Localization.Text("txt_story_damaged"), game.Texts());
        game.Tap("Notice/OK");

        Assert.True(game.Sees("Cutscene"));
        Assert.Equal(rubbish, File.ReadAllBytes(game.StoryPath + ".damaged"));
        // Reading from disk rather than from game.Story shows that the new record, with its 8
        // repair flags, has already been saved in place of the rubbish.
        Assert.Equal(8, new StoryFile(game.StoryPath).Read()!.storyData.doneRepairs.Count);
    }

    [Fact]
    public void ASaveBeforeTheLoadOrAFailedOneLeavesTheFileAlone()
    {
        using var game = new Play().Saved(level: 6).SavedStory(stars: 31);
        byte[] stored = File.ReadAllBytes(game.StoryPath);
        game.OpenSplash();
        // OpenSplash alone has not loaded the record yet; the following Step does. A save that
        // went through here would replace the 31 stars with an empty record.
        StoryBehaviour.SaveData(null);
        game.Step();
        Assert.Equal(31, game.Stars);

        // A directory that occupies the temporary file's path makes the write fail, so the old
        // file must survive byte for byte although the stars in memory are now 0.
        Directory.CreateDirectory(game.StoryPath + ".tmp");
        game.ExpectError("cannot be written");
        StoryBehaviour.GetHammer().Amount = 0;
        StoryBehaviour.SaveData(null);
        Assert.Equal(stored, File.ReadAllBytes(game.StoryPath));
    }

    [Theory]
    [InlineData(-1_000_000, 0)]
    [InlineData(int.MaxValue, 300_000)]
    [InlineData(41, 41)]
    public void StarsThatPlayCannotReachAreBroughtWithinIt(int stored, int kept)
    {
        using var game = new Play().Saved(level: 6).SavedStory(stars: stored);
        game.OpenSplash().Step();
        // The second half of the pair ties the log to the correction: 41 stays 41 and must log
        // nothing, while int.MaxValue becomes 300,000 and must be reported.
        Assert.Equal((kept, stored != kept), (game.Stars, game.Logged.Exists(entry => entry.Message.Contains("story stars"))));
        StoryBehaviour.GetHammer().Amount += 2;
        StoryBehaviour.SaveData(null);
        // The bound is applied when the game loads, not on saving or in StoryFile.Read: 300,000
        // plus 2 is stored and read back as 300,002.
        Assert.Equal(kept + 2, new StoryFile(game.StoryPath).Read()!.collectibles.collectibles[0].amount);
    }

    /// <summary>
    /// Chapters count from 1 and indexCurrentStory from 0, so chapter 4 means index 3. An
    /// impossible index of 999,999 must come back as 3 there, not as the last chapter, so clamping
    /// to the list's length would not pass.
    /// </summary>
    [Theory]
    [InlineData(10, 99, 9)]
    [InlineData(1, 999_999, 0)]
    [InlineData(4, 999_999, 3)]
    public void ARecordThatDoesNotFitTheChaptersIsBroughtIntoShape(int chapter, int stored, int kept)
    {
        using var game = Play.InChapter(chapter, repaired: 12,
            arrange: story => (story.indexCurrentStory, story.doneRepairs[0]) = (stored, false));
        // Twelve repair flags are cut to 8, and the first was set to false, which leaves 7 done.
        Assert.Equal((kept, 7, 8), (game.Story.indexCurrentStory, game.Story.RepairsDone, game.Story.doneRepairs.Count));
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("The record's story chapter was "));
    }

    [Fact]
    public void PricesAreClampedAndARemoteConfigurationFillsInOnlyWhatItHas()
    {
        using var game = new Play().OpenSplash();
        var config = StoryBehaviour.storyConfig;
        config.StoryConfig.Remote(
            new() { storyDataConfigs = [new() { hammerNeedToRepair = [7, 9] }, new() { id = IDScene.Scene17 }] });

        // Both arguments are clamped: (-3, -1) reads the first price, 7, and (0, 9) the last of
        // [7, 9]. The second remote chapter brings an id but no prices, so (1, 0) still gives the
        // built-in 4, and (99, 0) ends at the last chapter's 6.
        Assert.Equal(
            [7, 9, 4, 6], new[] { (-3, -1), (0, 9), (1, 0), (99, 0) }.Select(at => config.GetAmountStory(at.Item1, at.Item2)));
        Assert.Equal((IDScene.Scene1, 1, 0), (config.GetIdStory(0), config.GetIndexStory(17), config.GetIndexStory(2)));
        Assert.NotEmpty(config.StoryConfig.firstStoryTutorial);
    }

    [Fact]
    public void EveryChapterHasAPriceForEachSpotAndEveryLineInEveryLanguage()
    {
        using var game = new Play().OpenSplash();
        foreach (var chapter in StoryBehaviour.storyConfig.StoryConfig.storyDataConfigs)
        {
            var layout = ChapterLayout.Of(chapter.id);
            var talk = layout.dataConversation;
            Assert.Equal(layout.repairs.Length, chapter.hammerNeedToRepair.Length);
            Conversation[] lines =
                [.. talk.conversations, .. talk.conversationsEndGame, .. talk.conversionCompleteSomeRepair.conversations];
            // The query is lazy: the language changes while Count runs below, and SetUpContent
            // refills strContent for each language before the lines are read.
            var texts = Localization.Languages.SelectMany(language =>
            {
                Localization.Language = language;
                talk.SetUpContent();
                return lines.Select(line => (line, line.strContent));
            });
            // Pairs of line and text are counted over three languages, so 10 lines need 30
            // different pairs. An empty text, or one left the same in two languages, lowers the
            // count.
            Assert.Equal(3 * lines.Length, texts.Where(text => text.strContent != "").Distinct().Count());
            Assert.All(lines, line => Assert.True(line.clipSound!.Length > 0 && Sprite.Named(line.sprPeople).Size.Y > 0));
        }
    }

    [Fact]
    public void APlayerWinningTwoStarsALevelRepairsEveryFewLevelsAndEndsTheStoryNearTheLastLevel()
    {
        const int starsALevel = 2;
        using var game = new Play().OpenSplash();
        var chapters = StoryBehaviour.storyConfig.StoryConfig.storyDataConfigs;
        int[] prices = [.. chapters.SelectMany(chapter => chapter.hammerNeedToRepair)];
        int starting = StoryBehaviour.GetHammer().Amount;
        // Adding starsALevel - 1 rounds the division up: 97 missing stars at 2 a level take 49
        // levels, not 48.
        int levels = (prices.Sum() - starting + starsALevel - 1) / starsALevel;

        // The starting stars must cover the first repair, no price may exceed the winnings of
        // three levels, and the story must end within the last ten levels. Changing a price can
        // break any of these bounds.
        Assert.InRange(prices[0], 1, starting);
        Assert.All(prices, price => Assert.InRange(price, 1, 3 * starsALevel));
        Assert.InRange(levels / (double)prices.Length, 2, 3);
        Assert.InRange(levels, DataController.MAX_LEVEL - 10, DataController.MAX_LEVEL);
    }

    /// <summary>
    /// The expected counts stay below the number of spots the balance would cover: 100 stars
    /// against eight spots at 1 give 4, and 10 stars against 12 and 3 give 0.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 12, 3 }, 0)]
    [InlineData(10, new[] { 3, 3 }, 1)]
    [InlineData(10, new[] { 9, 4, 3, 2 }, 2)]
    [InlineData(4, new[] { 9, 4, 3, 2 }, 1)]
    [InlineData(100, new[] { 1, 1, 1, 1, 1, 1, 1, 1 }, 4)]
    public void TheBadgeCountsTheCheapestSpots(int balance, int[] prices, int count) =>
        Assert.Equal(count, ButtonPlayStory.CountAffordable(prices, balance));

    /// <summary>
    /// Energy amounts are minutes, and from an hour up the remainder is dropped, so 119 shows as
    /// 1h.
    /// </summary>
    [Theory]
    [InlineData(ItemReward.Coin, 500, "x500")]
    [InlineData(ItemReward.Energy, 45, "45m")]
    [InlineData(ItemReward.Energy, 119, "1h")]
    public void TheChestWritesWholeHours(ItemReward id, int amount, string text) =>
        Assert.Equal(text, InforItem.AmountText(new() { id = id, amount = amount }));

    /// <summary>
    /// The same call scrambles and unscrambles, because XOR with one key undoes itself.
    /// </summary>
    static string Scramble(string text) => Mirelow.Utils.XOROperator(text, DataStoryManager.KEY);
}
