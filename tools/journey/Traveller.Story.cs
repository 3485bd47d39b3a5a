/*
 * Spends stars on the town's repairs, chapter by chapter, during a look round the home screen.
 * RepairTheTown opens the story, pays for spots while the stars last, and goes round again only
 * when that finished the chapter. After the last chapter, SeeWhatIsComing notes the end of the
 * story, which stops later visits.
 */
using Honkville.Game.Story;

namespace Honkville.Tools.Journey;

// The stars are spent as soon as they pay for a repair.
sealed partial class Traveller
{
    bool CanAffordRepair => game.Story.doneRepairs.Index().Any(spot => !spot.Item && PriceOfSpot(spot.Index) <= game.Stars);

    int PriceOfSpot(int index) => StoryBehaviour.storyConfig.GetAmountStory(game.Story.indexCurrentStory, index);

    void RepairTheTown()
    {
        while (diary.StoryEndedAt is null && (game.Story.AllRepaired || CanAffordRepair))
        {
            if (game.Story.AllRepaired && game.Story.indexCurrentStory == game.Story.doneStories.Count - 1)
            {
                SeeWhatIsComing();
                return;
            }
            if (game.Story.AllRepaired)
                game.StartNextChapter();
            else
                Tap("StoryButton");
            game.AwaitStory();

            // The offers are looked up afresh each time, as a repair changes both the stars and
            // the open spots.
            while (game.OfferedSpots.Find(spot => spot.valueResource <= game.Stars) is { } spot)
            {
                diary.Note(Deed.Repair, () => game.Tap(spot.tfButtonRepair));
                game.AwaitStory();
            }
            bool isChapterOver = game.Story.AllRepaired;
            if (!isChapterOver)
                Tap("StoryScreen/Back");
            AwaitQuiet();
            // The chapter is unfinished, so the stars left pay for none of the spots on offer.
            if (!isChapterOver)
                return;
        }
    }

    void SeeWhatIsComing()
    {
        Tap("StoryButton");
        Await(() => game.CanTap("ChapterList/ComingSoon") && game.Story.CurrentStory.done);
        Tap("ChapterList/Close");
        diary.NoteStoryEnd();
    }
}
