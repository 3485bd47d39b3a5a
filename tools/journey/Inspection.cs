using Honkville.Game.Tutorials;

namespace Honkville.Tools.Journey;

/// <summary>What must be so at the end of a journey.</summary>
static class Inspection
{
    /// <summary>Every tutorial, but for those that nothing starts and the hint that is never marked.</summary>
    static IEnumerable<Enum> Recorded =>
        Enum.GetValues<TutorialID>().Cast<Enum>().Concat(Enum.GetValues<TutMainSceneID>().Cast<Enum>()).Except(
            [TutorialID.ButtonSwap, TutorialID.ClearAllCar, TutMainSceneID.Collection, TutMainSceneID.RewardBoxMap, TutMainSceneID.Level2]);

    /// <summary>A sentence for each thing that is not.</summary>
    public static IEnumerable<string> Shortfalls(Play game, Diary diary)
    {
        var record = game.Stored();
        foreach (var deed in Enum.GetValues<Deed>().Where(deed => deed <= Deed.Loss && diary.Times(deed) == 0))
            yield return $"The player never got round to: {deed}.";
        foreach (var tutorial in Recorded.Where(tutorial => !record.tutorials.Contains(Convert.ToInt32(tutorial))))
            yield return $"The tutorial {tutorial} was never finished.";
        if (!record.isCompleteTutPiggy)
            yield return "The piggy bank was never introduced.";
        if (diary.StoryEndedAt is null)
            yield return "The story is not finished.";
        if (record.userIapValue > 0)
            yield return "The player has paid.";
        if (record.coin != diary.Earned - diary.Spent)
            yield return $"The player has {record.coin} coins, but was seen to earn {diary.Earned} and spend {diary.Spent}.";
    }
}
