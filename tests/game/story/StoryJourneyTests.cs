/*
 * Plays the story through the pointer, as a player would, from the first cutscene to the last
 * chapter's reward. FirstVisitHome begins with no stored story, while Play.InChapter starts at a
 * chosen chapter with a number of repairs done. The tests then tap bubbles, popups and buttons,
 * wait for the story to come to rest, and compare stars, repairs and the spots on offer. Several
 * restart the game, at times as after a crash, to check that progress and finished tutorials were
 * stored.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Services;
using Honkville.Game.Story;
using Honkville.Game.Tutorials;
using Honkville.Tests.Services;

namespace Honkville.Tests.Game.Story;

/// <summary>The story played by pointer, from a new player's first visit home to the coming-soon card.</summary>
public class StoryJourneyTests
{
    [Fact]
    public void AllTenChaptersAreRepairedPaidForAndRewarded()
    {
        const int earned = 500;
        using var game = FirstVisitHome(level: 6);
        // Fewer frames a second make the long run through all chapters cheaper to simulate.
        game.FramesPerSecond = 20;
        StoryBehaviour.GetHammer().Amount += earned;
        var chapters = StoryBehaviour.storyConfig.StoryConfig.storyDataConfigs;
        // Read before the first repair, so that the final sum counts only what the chapters pay
        // out.
        int coins = game.Data.coin;

        game.RunUntil(() => game.Sees("FindTheStory/Hand"));
        // While the hand points to the story, nothing else at home may lead the player away.
        Assert.False(game.CanTap("PlayLevel") || game.Sees("TopBar"));
        game.OpenStory();
        foreach (var (index, chapter) in chapters.Index())
        {
            Assert.Equal((index, 0), (game.Story.indexCurrentStory, game.Story.RepairsDone));
            Assert.Contains(Localization.Text(StoryInfor.NameKey(chapter.id)), game.Texts());
            for (int spot = 0; spot < chapter.hammerNeedToRepair.Length; spot++)
            {
                Assert.InRange(game.OfferedSpots.Count, 1, 4);
                // The last spot offered is taken, not the first, so the chapters are also repaired
                // in an order other than the listed one.
                game.Tap(game.OfferedSpots[^1].tfButtonRepair);
                game.AwaitStory();
            }
            // A won chapter stops the game's time until its window is answered.
            Assert.Equal(0, Time.Scale);
            game.Tap("ChapterWin/Continue");
            game.ClaimStoryChest();
            // No chapter follows the last one, so there is none to start.
            if (chapter == chapters[^1])
                break;
            game.StartNextChapter();
            game.AwaitStory();
        }

        game.Tap("StoryButton");
        game.RunUntil(() => game.CanTap("ChapterList/ComingSoon") && game.Story.CurrentStory.done);
        game.Tap("ChapterList/Close");
        game.Restart(crash: true);

        var rewards = chapters.SelectMany(chapter => chapter.rewardCompleteStory);
        // A new player has 2 stars. Together with the 500 added, less the price of every repair,
        // that must be what is left, so no repair may charge twice.
        Assert.Equal(2 + earned - chapters.Sum(chapter => chapter.hammerNeedToRepair.Sum()), game.Stars);
        Assert.Equal(coins + rewards.Where(reward => reward.id.IsCoins).Sum(reward => reward.amount), game.Data.coin);
        Assert.Equal(10, game.Story.doneStories.Count(story => story is { done: true, doneReceiveReward: true }));
    }

    [Fact]
    public void TheNoAdsOfferKeepsOutOfTheOpening()
    {
        using var game = FirstVisitHome(level: 6);
        // The flag alone would bring up the offer at this level, so the opening has to hold it
        // back; it appears after the restart.
        Prefs.SetInt(PrefKeys.ShowRemoveAds, 1);
        game.Run(2);
        game.PlayStoryOpening();
        game.Restart();
        game.RunUntil(() => game.Sees("RemoveAdsPopup"));
    }

    [Fact]
    public void ANewPlayerIsLedThroughTheFirstRepairAndOnToALevel()
    {
        using var game = FirstVisitHome(level: 6);
        game.Tap("Cutscene/Skip");
        game.RunUntil(() => game.Sees("FindTheStory/Hand"));
        game.OpenStory();
        // The first spot stands alone; once it is repaired, the next four open together.
        Assert.Equal([0], Offered(game));
        Assert.True(game.Sees("window/Hand"));

        game.RepairNextSpot();
        Assert.Equal([1, 2, 3, 4], Offered(game));
        Assert.True(game.Sees("pothole/Hand") && !game.Sees("StoryScreen/Back"));

        game.Tap("pothole/Bubble");
        // The first repair used up both stars of a new player, so this tap must neither repair nor
        // charge anything.
        Assert.Equal((0, 1), (game.Stars, game.Story.RepairsDone));
        Assert.True(game.Sees("NotEnoughStars/Hand"));
        game.Tap("NotEnoughStars/Close");
        game.Tap("pothole/Bubble");
        game.Tap("NotEnoughStars/Continue");
        game.Tap("LevelPopUp/Close");
        game.RunUntil(() => game.CanTap("Settings"));
        // No spots on offer means that the story screen has been left for home.
        Assert.Empty(game.OfferedSpots);

        game.Restart();
        game.SettleAtHome().OpenStory();
        game.Tap("pothole/Bubble");
        // The second visit shows the same popup without its hands, because the tutorial was stored
        // as done.
        Assert.True(game.Sees("NotEnoughStars") && !game.Sees("NotEnoughStars/Hand") && !game.Sees("pothole/Hand"));
    }

    [Fact]
    public void ComingHomeFromTheFirstLevelOpensTheStoryBehindItsCutscene()
    {
        using var game = FirstVisitHome(level: 2);
        // Home looks at the scene the player came from, so the last one is set as if a level had
        // just ended.
        StaticData.lastScene = SceneNames.Level;
        game.Enter(SceneNames.Home).Run(5);
        Assert.True(game.Sees("StoryScreen") && game.Sees("Cutscene") && !game.Sees("Dialogue/right"));

        game.PlayStoryOpening();
        Assert.True(game.CanTap("PlayLevel") && game.CanTap("Settings"));
    }

    [Fact]
    public void BackAtTheSecondLevelAfterARestartTheWayToPlayIsShownBeforeTheStory()
    {
        using var game = FirstVisitHome(level: 2, (int)TutMainSceneID.Level2);
        game.Tap("Cutscene/Skip");
        string walk = Localization.Text("tut_home_level2");
        game.RunUntil(() => game.Texts().Contains(walk));
        game.Run(2);
        Assert.False(game.Sees("FindTheStory/Hand"));

        // The tap goes to the place on screen where the button stands, as a finger following the
        // tutorial would.
        game.TapAt(Windowless.PointOf(game.All("PlayLevel").Single()));
        game.Run(1);
        Assert.True(game.Sees("LevelPopUp") && !game.Sees("FindTheStory/Hand"));
    }

    [Fact]
    public void TheOpeningIsHeardAndReportsItsStepsAndItsStars()
    {
        using var game = FirstVisitHome(level: 6);
        game.RunUntil(() => game.Sees("FindTheStory/Hand"));
        Assert.Contains(Sounds.Story.Thunder, game.Heard);
        game.OpenStory();
        game.RepairNextSpot();

        Assert.Equal(
            ["cutscene", "home", "tap_help", "show_dialog", "show_decor", "tap_decor", "show_all_decor"],
            StandIns.Publisher.Lines("mission_step").Select(line => line.Split(' ')[2]).SkipWhile(step => step != "cutscene"));
        Assert.Single(StandIns.Publisher.Read(), sent => sent.ContainsValue("unlock_story"));
    }

    [Fact]
    public void AChestIsFollowedByTheStarterOfferWhileThatRuns()
    {
        // The chapter has 8 spots, so with 7 repaired the next repair completes it and brings the
        // chest.
        using var game = Play.InChapter(1, repaired: 7, level: StarterPack.FirstLevel);
        game.Tap("StarterPackPopup/Close");
        game.OpenStory();
        game.RepairNextSpot();
        game.Tap("ChapterWin/Continue");
        game.ClaimStoryChest();
        // This tap is the check itself: it needs the offer to be back after the chest.
        game.Tap("StarterPackPopup/Close");
    }

    [Fact]
    public void OneRepairRunsAtATimeAndAPictureIsAsGoodAsItsBubble()
    {
        using var game = Play.InChapter(1, repaired: 2, stars: 10);
        game.OpenStory();
        game.Run(0.5f);
        // The pump is chosen by its picture. The two taps after it come while that repair runs and
        // must do nothing, neither start the roof nor leave the screen.
        game.Tap("pump/Broken");
        game.Tap("roof/Bubble");
        game.Tap("StoryScreen/Back");
        game.AwaitStory();

        // One repair was paid, 3 of the 10 stars, and the count went from 2 to 3. Had the roof
        // been taken as well, both numbers would differ.
        Assert.Equal((7, 3), (game.Stars, game.Story.RepairsDone));
        Assert.Contains("7", game.Texts());
        Assert.Equal(3, Scene.FindAll<PointReward>().Count(point => point.fillAmount.FillAmount == 1));

        // The van waits for the shutter, and the sign for everything else.
        Assert.Equal([3, 4, 5], Offered(game));

        game.Tap("StoryScreen/Back");
        // The screen is already closing here, so a tap where the roof's bubble stood must not buy
        // a repair; the stars stay at 7.
        game.TapAt(Play.PointOf(game.All("roof/Bubble").Single()));
        game.SettleAtHome();
        Assert.Equal(7, game.Stars);
        Assert.Contains("3/8", game.Texts());
    }

    [Fact]
    public void TheMayorShiversUntilTheFireBurns()
    {
        using var game = Play.InChapter(8, repaired: 1);
        game.OpenStory();
        game.Tap("campfire/Bubble");
        game.RunUntil(() => game.Sees("campfire/New"));
        // The new campfire already stands, but the mayor changes only when the whole repair has
        // played out.
        Assert.True(game.Sees("Character/cold") && !game.Sees("BigFire"));

        game.AwaitStory();
        Assert.True(game.Sees("Character/idle") && game.Sees("BigFire"));
        game.Restart();
        // After a restart nothing is played again, so the warm state has to follow from the stored
        // repairs alone.
        Assert.True(game.SettleAtHome().Sees("Character/idle") && game.Sees("BigFire"));
    }

    static int[] Offered(Play game)
    {
        // Half a second lets the spots appear before they are read.
        game.Run(0.5f);
        return [.. game.OfferedSpots.Select(spot => spot.indexItem)];
    }

    static Play FirstVisitHome(int level, params int[] untaught)
    {
        // The saved record counts tutorials as done by their ids, so taking an id out makes the
        // game teach it again. The second repair is always untaught here; callers add others.
        var game = new Play().Saved(level, record =>
            record.tutorials.RemoveAll(id => id == (int)TutMainSceneID.TutRepair2 || untaught.Contains(id)));
        File.Delete(game.StoryPath);
        return game.Open();
    }
}
