/*
 * Pictures story mode by placing a game at a chosen chapter and number of repaired spots, then
 * playing on from there. Stage prepares each game and refreshes its texts, and the story is
 * opened, repaired or tapped through in the order a player would meet it. Waits are tuned to the
 * animations, except where a shot waits for something to be seen.
 */
using Honkville.Game.App;
using Honkville.Game.Services;
using Honkville.Game.Story;
using Honkville.Game.Tutorials;

namespace Honkville.Tools.Shots;

/// <summary>Story mode: every chapter, and each step from the cutscene to the coming-soon card.</summary>
static class StoryShots
{
    /// <summary>
    /// Spots is how many repairs finish a chapter, so Spots - 1 leaves one to do and Spots none.
    /// Both figures must agree with the story's own data.
    /// </summary>
    const int Chapters = 10, Spots = 8;

    [Shot]
    static void StoryChapters(Studio studio)
    {
        for (int chapter = 1; chapter <= Chapters; chapter++)
        {
            // The block disposes the broken chapter's game before the repaired one is prepared.
            using (var game = Stage(studio, Play.InChapter(chapter)))
            {
                game.OpenStory();
                game.Run(0.9f);
                studio.Snap(game, $"{chapter:00}_broken");
            }
            using var finished = Stage(studio, Play.InChapter(chapter, Spots, arrange: Rewarded));
            studio.Snap(finished, $"{chapter:00}_repaired");
        }
    }

    [Shot]
    static void StoryOpening(Studio studio)
    {
        using var game = new Play().Saved(6, record => record.tutorials.Remove((int)TutMainSceneID.TutRepair2));
        // The story file goes after the record is saved and before the game opens, so that the
        // story begins from nothing, with the cutscene.
        File.Delete(game.StoryPath);
        Stage(studio, game.Open());
        studio.Film(game, frames: 12, secondsApart: 1.1f, "cutscene");
        game.RunUntil(() => game.Sees("FindTheStory/Hand"));
        studio.Snap(game, "tutorial");
        game.Tap("StoryButton");
        game.Run(3.1f);
        studio.Snap(game, "dialogue");
        // Waits until the right-hand speaker is seen, since the length of the first speech is not
        // fixed here.
        game.RunUntil(() => game.Sees("Dialogue/right"));
        game.Run(2.4f);
        studio.Snap(game, "reply");
        game.AwaitStory();
        game.Run(0.9f);
        studio.Snap(game, "first_repair");
        game.RepairNextSpot();
        studio.Film(game, frames: 6, secondsApart: 0.17f, "new_spots");
        // The repair just made has used up the stars, so asking for another brings up the refusal.
        game.Tap(game.OfferedSpots[0].tfButtonRepair);
        game.Run(0.8f);
        studio.Snap(game, "not_enough_stars");
    }

    [Shot]
    static void StoryReveal(Studio studio)
    {
        // Each case names a chapter and how many of its spots are already repaired. The next spot
        // offered is the one whose reveal is filmed.
        foreach (var (name, chapter, spot) in new[] { ("plain", 1, 2), ("people", 1, 5), ("fire", 8, 1), ("final", 10, 7) })
        {
            using var game = Stage(studio, Play.InChapter(chapter, spot));
            game.OpenStory();
            game.Run(0.5f);
            game.Tap(game.OfferedSpots[0].tfButtonRepair);
            game.Run(0.4f);
            studio.Film(game, frames: 12, secondsApart: 0.4f, name);
        }
    }

    [Shot]
    static void StoryEnding(Studio studio)
    {
        using var game = Stage(studio, Play.InChapter(5, Spots - 1));
        game.OpenStory();
        // Seven of the eight spots are done, so this repair completes the chapter and brings on
        // its win popup.
        game.RepairNextSpot();
        game.Run(1.6f);
        studio.Snap(game, "win");
        game.Tap("ChapterWin/Continue");
        game.Run(2);
        studio.Snap(game, "chest");
        game.Tap("StoryChest/Open");
        game.Run(2.6f);
        studio.Snap(game, "chest_open");
        game.Tap("StoryChest/Claim");
        // The chest must be claimed before the story is opened again, as that is what leads to
        // chapter 6 being unlocked on film.
        game.Tap("StoryButton");
        game.Run(0.7f);
        studio.Film(game, frames: 8, secondsApart: 0.6f, "unlocking");
        studio.Snap(game, "list");
        game.Tap("Chapter6/Start");
        game.Run(0.7f);
        studio.Snap(game, "starting");
    }

    /// <summary>Each chapter's win popup, with its own icon.</summary>
    [Shot]
    static void StoryWins(Studio studio)
    {
        for (int chapter = 1; chapter <= Chapters; chapter++)
        {
            using var game = Stage(studio, Play.InChapter(chapter, Spots - 1));
            game.OpenStory();
            game.RepairNextSpot();
            game.Run(1.6f);
            studio.Snap(game, $"{chapter:00}");
        }
    }

    /// <summary>The list after a chapter has been completed: every card, done, ready or locked.</summary>
    [Shot]
    static void StoryCards(Studio studio)
    {
        foreach (int chapter in new[] { 1, 4, 7 })
        {
            // Closed marks the chapter as done and its reward as received, so the list opens with
            // nothing left to collect.
            using var game = Stage(studio, Play.InChapter(chapter, Spots, arrange: Closed));
            game.Tap("StoryButton");
            game.Run(1.5f);
            studio.Snap(game, $"after_{chapter:00}");
        }
    }

    [Shot]
    static void StoryComingSoon(Studio studio)
    {
        // The last chapter is finished and rewarded, so there is no next one to unlock and the
        // coming-soon card is reached.
        using var game = Stage(studio, Play.InChapter(Chapters, Spots, arrange: Rewarded));
        game.Tap("StoryButton");
        game.Run(4.5f);
        studio.Snap(game);
    }

    /// <summary>The lowest spots of all, with the banner up.</summary>
    [Shot]
    static void StoryBanner(Studio studio)
    {
        using var game = Stage(studio, Play.InChapter(5, level: 40));
        MaxAdsController.Instance.ShowBanner();
        game.Run(2);
        studio.Snap(game, "home");
        game.OpenStory();
        game.Run(1);
        studio.Snap(game, "screen");
    }

    /// <summary>
    /// Adds a story entry with the reward received but, unlike Closed, does not set done, which
    /// leaves the game to complete the chapter itself.
    /// </summary>
    static void Rewarded(StoryData story) => story.doneStories.Add(new() { doneReceiveReward = true });

    static void Closed(StoryData story) => story.doneStories.Add(new() { done = true, doneReceiveReward = true });

    /// <summary>
    /// The language message is sent after preparing, so that texts already on screen are set again.
    /// The same game is returned, and the caller disposes it.
    /// </summary>
    static Play Stage(Studio studio, Play game)
    {
        studio.Prepare(game);
        MessageManager.Send(CarMessageType.OnChangeLanguage);
        return game;
    }
}
