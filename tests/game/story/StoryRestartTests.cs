/*
 * Crashes or leaves the game at chosen moments of a repair, a chest claim or a chapter change,
 * then checks stars, coins and progress after the restart. Play.InChapter sets up the record,
 * Restart with crash set ends the run, and SettleAtHome lets the home scene bring up what is still
 * due. Two tests rebuild by hand the files that a crash between two writes would leave. The others
 * check that chests, the chapter list and unfinished scenes neither skip nor block progress.
 */
using Honkville.Game.App;
using Honkville.Game.Story;
using Honkville.Game.Story.Example;

namespace Honkville.Tests.Game.Story;

/// <summary>The game dies at each stage of a repair and of a chapter's end: nothing is lost or doubled.</summary>
public class StoryRestartTests
{
    /// <summary>
    /// The cases are moments after the tap that pays. The expected result is the same for all of
    /// them, so payment and repair must already be on disk at the earliest one.
    /// </summary>
    [Theory]
    [InlineData("StoryScreen")]
    [InlineData("Cloud")]
    [InlineData("roof/New")]
    [InlineData("Dialogue/left")]
    [InlineData("Comet")]
    public void APaidRepairIsKept(string diesOnSeeing)
    {
        using var game = Play.InChapter(1, repaired: 3, stars: 10);
        game.OpenStory();
        game.Tap("roof/Bubble");
        game.RunUntil(() => game.Sees(diesOnSeeing));
        game.Restart(crash: true);

        // The fourth repair costs 3, taking 10 stars to 7, and the fifth costs 4, which leaves 3.
        Assert.Equal((7, 4), (game.Stars, game.Story.RepairsDone));
        Assert.True(game.SettleAtHome().Sees("roof/New"));
        game.OpenStory();
        game.RepairNextSpot();
        Assert.Equal((3, 5), (game.Stars, game.Story.RepairsDone));
    }

    /// <summary>
    /// Numbers from 1 to the length of ChapterEnd, so a stage added there gets its own crash case
    /// without further changes.
    /// </summary>
    public static TheoryData<int> Stages => [.. Enumerable.Range(1, ChapterEnd.Length)];

    /// <summary>
    /// The steps from the last repair of chapter 1 to the first dialogue of chapter 2. A case plays
    /// a prefix of them, so their order must follow the game's: each one relies on the state the
    /// previous one reached.
    /// </summary>
    static Action<Play>[] ChapterEnd =>
    [
        game => game.Tap("sign/Bubble"),
        game => game.RunUntil(() => game.Sees("Dialogue")),
        game => game.AwaitStory(),
        game => game.Tap("ChapterWin/Continue"),
        game => game.RunUntil(() => game.Texts().Contains("Tap to open")),
        game => game.Tap("StoryChest/Open"),
        game => game.Tap("StoryChest/Claim", withinSeconds: 5),
        game => game.Tap("StoryButton"),
        game => game.RunUntil(() => game.Story.CurrentStory.done),
        game => game.RunUntil(() => game.Sees("Chapter2/Hand")),
        game => game.Tap("Chapter2/Start"),
        game => game.RunUntil(() => game.Sees("Dialogue/left") || game.Sees("Dialogue/right")),
    ];

    [Theory]
    [MemberData(nameof(Stages))]
    public void TheChestPaysOnceAndTheNextChapterStarts(int stagesPlayed)
    {
        using var game = Play.InChapter(1, repaired: 7, stars: 9);
        var (coins, rainbows) = (game.Data.coin, Rainbows(game));
        game.OpenStory();
        foreach (var stage in ChapterEnd[..stagesPlayed])
            stage(game);

        // Twice, since opening the home scene must not change anything either.
        game.Restart(crash: true);
        game.Restart(crash: true);
        // Which steps remain depends on where the crash fell. The chest is claimed only if it is
        // still shown, and the chapter is started only if the index is still 0; otherwise the
        // button leads straight into chapter 2.
        if (game.SettleAtHome().Sees("StoryChest"))
            game.ClaimStoryChest();
        if (game.Story.indexCurrentStory == 0)
            game.StartNextChapter();
        else
            game.Tap("StoryButton");
        game.AwaitStory();

        // The eighth repair costs 5, so 9 stars become 4 however often the game restarted. The
        // coins come from the stored file, and exactly one chest of 200 coins and one rainbow must
        // have arrived.
        Assert.Equal((4, 1, 0), (game.Stars, game.Story.indexCurrentStory, game.Story.RepairsDone));
        Assert.Equal((coins + 200, rainbows + 1), (game.Stored().coin, Rainbows(game)));
        Assert.InRange(game.Data.timeOfUnlimited, 14 * 60, 15 * 60);
    }

    [Fact]
    public void DyingBetweenTheChestsTwoFilesPaysItOnce()
    {
        using var game = Play.InChapter(1, repaired: 8);
        int coins = game.Data.coin;
        Dictionary<string, byte[]> disk = [];
        // Copies the data files each time a click is logged. Later clicks overwrite the copy, so
        // what remains is the disk as it stood at the last click of the claim.
        game.Runtime.Logged += entry =>
        {
            if (entry.Message.StartsWith("Click event"))
                disk = Directory.GetFiles(game.DataDirectory, "*data.dat*").ToDictionary(path => path, File.ReadAllBytes);
        };
        game.ClaimStoryChest();
        // Without a logged click there would be nothing to put back, and the test would pass
        // without having tested a crash.
        Assert.NotEmpty(disk);
        foreach (var (path, bytes) in disk)
            File.WriteAllBytes(path, bytes);

        game.Restart(crash: true);
        game.ClaimStoryChest();
        Assert.Equal(coins + 200, game.Stored().coin);
    }

    [Fact]
    public void DyingBetweenTheRenamesIsMadeGoodAtTheNextStart()
    {
        using var game = Play.InChapter(1, repaired: 8);
        // Both values must be taken before the claim, as the old story bytes are needed afterwards
        // to undo one half of it.
        var (coins, unclaimed) = (game.Data.coin, File.ReadAllBytes(game.StoryPath));
        game.ClaimStoryChest();
        // Builds the state between two renames: the save file is already new, the story file is
        // still old, its new version waits under .tmp, and the list names both. If the start did
        // not finish the rename, the old story would offer the chest again.
        File.Move(game.StoryPath, game.StoryPath + ".tmp");
        File.WriteAllBytes(game.StoryPath, unclaimed);
        File.WriteAllLines(Device.DataPath(WriteGroup.ListName), [SaveFile.Name, StoryFile.Name]);

        game.Restart(crash: true);
        Assert.Equal((false, coins + 200), (game.SettleAtHome().Sees("StoryChest"), game.Data.coin));
    }

    [Fact]
    public void TheListCannotBeUsedToSkipAChestOrAChapter()
    {
        using var game = Play.InChapter(1, repaired: 8);
        game.Enter(SceneNames.Home);
        // The handler is called directly, so the refusal must come from OnClick itself and not
        // from something that covers the button.
        Scene.Find<ButtonPlayStory>()!.OnClick();
        Assert.False(game.Sees("ChapterList"));

        game.ClaimStoryChest();
        game.Tap("StoryButton");
        game.RunUntil(() => game.Sees("Chapter2/Hand"));
        game.Tap("ChapterList/Close");
        game.Tap("StoryButton");
        // Closing the list and opening it again must leave the start button ready within half a
        // second. Once it is tapped, the list can no longer be closed.
        game.Tap("Chapter2/Start", withinSeconds: 0.5f);
        Assert.False(game.CanTap("ChapterList/Close"));
        game.AwaitStory();
        // Index 1 with done still false means that exactly one chapter was passed, and a
        // Time.Scale of 1 that the game runs at normal speed again.
        Assert.Equal((1, false, 1f), (game.Story.indexCurrentStory, game.Story.CurrentStory.done, Time.Scale));
    }

    [Fact]
    public void AChestThatHoldsNothingLeavesTheListOpenToTheNextChapter()
    {
        using var game = new Play().Saved(6).SavedStory(stars: 4, story => story.doneRepairs = [.. Enumerable.Repeat(true, 8)]);
        game.Open();
        // The reward is emptied after Open has loaded the configuration and before the home scene
        // is entered again, which is when the chest would appear.
        StoryBehaviour.storyConfig.StoryConfig.storyDataConfigs[0].rewardCompleteStory = [];
        game.Enter(SceneNames.Home).SettleAtHome();
        Assert.False(game.Sees("StoryChest"));

        game.StartNextChapter();
        game.AwaitStory();
        Assert.Equal((1, 0), (game.Story.indexCurrentStory, game.Story.RepairsDone));
        // An empty chest does not count as received: the chapter is done, yet doneReceiveReward
        // stays false.
        Assert.Equal((true, false), (game.Story.doneStories[0].done, game.Story.doneStories[0].doneReceiveReward));
    }

    [Fact]
    public void WithNoChestToShowTheChapterIsMarkedRewardedAndSavedSo()
    {
        using var game = Play.InChapter(1, repaired: 8);
        var noChest = new DisplayAnimRewardWinStory(null);
        Scene.Spawn(new Node().With(noChest));

        // False means that no chest is shown, but the call still has an effect: it sets
        // doneReceiveReward and saves, which is why the file is read afresh.
        Assert.False(noChest.ShowChestIfDue());
        Assert.True(new StoryFile(game.StoryPath).Read()!.storyData.CurrentStory.doneReceiveReward);
    }

    [Fact]
    public void LeavingTheSceneMidRepairOrMidDialogueLocksNothing()
    {
        using var game = Play.InChapter(2, arrange: story => story.doneIntroBeginGameplay = false);
        game.Tap("StoryButton");
        game.Run(1);
        game.Enter(SceneNames.Home).SettleAtHome();
        // A dialogue that was cut short must not count as seen, so the flag stays false and the
        // intro can play on the next visit.
        Assert.False(game.Story.doneIntroBeginGameplay);

        game.OpenStory();
        game.Tap("door/Bubble");
        game.Enter(SceneNames.Home).SettleAtHome().OpenStory();
        game.RepairNextSpot();
        // Two repairs: the door, tapped just before the scene was left, and the one made after
        // coming back.
        Assert.Equal(2, game.Story.RepairsDone);
    }

    static int Rainbows(Play game) => game.Player.GetBoosterById((int)Honkville.Game.Puzzle.CarType.RainBow).amount;
}
