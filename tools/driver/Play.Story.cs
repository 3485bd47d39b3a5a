using Honkville.Game.Story;
using Honkville.Game.Story.Example;

namespace Honkville.Tools.Driver;

// Story mode.
public sealed partial class Play
{
    public StoryData Story => Here(() => StoryBehaviour.storyData);
    public int Stars => Here(() => StoryBehaviour.GetHammer().Amount);
    public string StoryPath => Path.Combine(DataDirectory, StoryFile.Name);

    /// <summary>The spots whose price bubble can be tapped, in the chapter's order.</summary>
    public List<Repair> OfferedSpots => [.. Here(() => Scene.FindAll<Repair>()).Where(spot => CanTap(spot.tfButtonRepair))];

    /// <summary>At home in a chapter, counted from 1, with its first spots repaired and its opening dialogue heard.</summary>
    public static Play InChapter(
        int chapter, int repaired = 0, int stars = 50, int level = 6, Action<StoryData>? arrange = null) =>
        new Play().Saved(level).SavedStory(stars, story =>
        {
            story.indexCurrentStory = chapter - 1;
            story.doneStories = [.. Enumerable.Repeat(new DoneStory { done = true, doneReceiveReward = true }, chapter - 1)];
            story.doneRepairs = [.. Enumerable.Repeat(true, repaired)];
            arrange?.Invoke(story);
        }).Open().SettleAtHome();

    /// <summary>Leaves a story on the disk that is past its cutscene, first dialogue and tutorials.</summary>
    public Play SavedStory(int? stars = null, Action<StoryData>? arrange = null)
    {
        var record = new Game.Story.Example.GameData
        {
            storyData = { doneIntro = true, doneIntroBeginGameplay = true, doneTutClickStory = true, doneTutFirstRepair = true },
        };
        if (stars is { } amount)
            record.collectibles.GetCollectibleById((int)CollectibleType.Hammer, amount);
        arrange?.Invoke(record.storyData);
        return new StoryFile(StoryPath).Write(record) is { } failure ? throw new IOException(failure) : this;
    }

    /// <summary>Presses the story button, skips any dialogue, and waits for the spots.</summary>
    public void OpenStory()
    {
        Tap("StoryButton");
        AwaitStory();
    }

    public void LeaveStory()
    {
        Tap("StoryScreen/Back");
        RunUntil(() => !Sees("StoryScreen"));
        SettleAtHome();
    }

    /// <summary>Skips cutscenes and dialogues until a spot is offered or the chapter is won.</summary>
    public void AwaitStory() => RunUntil(() =>
    {
        if (CanTap("Skip"))
            Tap("Skip");
        return Sees("ChapterWin") || !BaseRepair.isRepairing && OfferedSpots.Count > 0;
    });

    /// <summary>Pays for the first spot on offer and sits through all that follows.</summary>
    public void RepairNextSpot()
    {
        Tap(OfferedSpots[0].tfButtonRepair);
        AwaitStory();
    }

    /// <summary>A new player's first visit home: the cutscene, the first repair, and a tap on the second.</summary>
    public void PlayStoryOpening()
    {
        Tap("Cutscene/Skip");
        Step();
        if (!Sees("StoryScreen"))
            Tap("StoryButton");
        AwaitStory();
        RepairNextSpot();
        Tap(OfferedSpots[0].tfButtonRepair);
        if (Sees("NotEnoughStars"))
            Tap("NotEnoughStars/Close");
        AwaitStory();
        LeaveStory();
    }

    /// <summary>Opens the chapter's chest and takes what is in it.</summary>
    public void ClaimStoryChest()
    {
        RunUntil(() => Texts().Contains(Localization.Text("story_tap_open")));
        Tap("StoryChest/Open");
        Tap("StoryChest/Claim", withinSeconds: 5);
    }

    /// <summary>Opens the chapter list and starts the chapter that it unlocks.</summary>
    public void StartNextChapter()
    {
        string card = $"Chapter{Story.indexCurrentStory + 2}";
        Tap("StoryButton");
        RunUntil(() => Sees($"{card}/Hand"));
        Tap($"{card}/Start");
        RunUntil(() => !Sees("ChapterList"));
    }
}
