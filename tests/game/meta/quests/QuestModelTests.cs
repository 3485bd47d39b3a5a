/*
 * Checks the quest model with little use of the screen: what each kind of quest counts, how a
 * day's quests are drawn, and how progress is kept in one file per quest. Progress is made by
 * sending the message a quest listens to or by setting its Count. A new day comes from moving the
 * clock and calling Init, or from a restart. The file tests write to, or block, the Warm_Up file
 * and then look at what the next start makes of it.
 */
using Honkville.Game.App;
using Honkville.Game.Puzzle;

namespace Honkville.Tests.Meta;

public sealed class QuestModelTests
{
    const int WinTwo = 1, EarnCoins = 2, AnyCars = 3;

    /// <summary>
    /// Each row gives a quest id, the values of the messages sent and the count that must result.
    /// EarnCoins adds gains only, so 5, -50, 0 and 4 give 9, while quest 15 counts only what is
    /// spent, so -50 and 30 give 50. Quest 4 adds up the first value of each message: 1 + 2 = 3.
    /// </summary>
    public static TheoryData<int, object[][], int> Countings => new()
    {
        { WinTwo, [[7], [1], [2]], 2 },
        { EarnCoins, [[5], [-50], [0], [4]], 9 },
        { AnyCars, [[CarType.CarRed], [CarType.CarBlue]], 2 },
        { 4, [[1, 3], [2, 2]], 3 },
        { 5, [[CarType.CarRed], [CarType.CarBlue]], 1 },
        { 10, [[CarType.RainBow], [CarType.Disco]], 1 },
        { 15, [[-50], [30]], 50 },
        { 26, [[]], 1 },
        { 19, [[]], 1 },
        { 20, [[2], [1]], 1 },
        { 20, [[3], [1]], 3 },
        { 22, [[3, 3], [2, 2]], 1 },
        { 23, [[1]], 1 },
        { 23, [[2]], 0 },
    };

    [Theory, MemberData(nameof(Countings))]
    public void EachKindCountsItsOwnMessages(int id, object[][] messages, int expected)
    {
        using var game = Play.At(60, _ => Play.StoreQuests(id));
        var quest = game.Quests.GetCurrentQuest()!;
        foreach (object[] values in messages)
            MessageManager.Send(quest.messageType, values);
        Assert.Equal(expected, quest.Count);
    }

    [Fact]
    public void EveryDayDrawsSevenThatThePlayerCanDo()
    {
        using var game = Play.WithQuests(10);
        // Gathers the ids over forty days, so that the last check can name exactly the quests that
        // are never drawn at level 10.
        HashSet<int> seen = [];
        for (int day = 0; day < 40; day++)
        {
            var today = game.Quests.activeQuests;
            Assert.Equal([1, 1, 1, 2, 2, 2, 3], today.Select(quest => quest.tier));
            Assert.All(today, quest => Assert.NotEmpty(quest.Name + quest.Description + quest.Icon));
            seen.UnionWith(today.Select(quest => quest.id));
            // The clock has to move first: Init draws new quests only when the day has changed.
            game.Clock.Advance(TimeSpan.FromDays(1));
            game.Quests.Init();
        }

        // Blue cars and three of the boosters come later.
        Assert.Equal([8, 16, 17, 25, 100], game.Quests.registerQuests.Select(quest => quest.id).Except(seen));
    }

    [Fact]
    public void ACatalogueThatRunsShortGivesWhatItHas()
    {
        using var game = Play.AtHome(10);
        game.Quests.registerQuests.RemoveAll(quest => quest.id is not (WinTwo or 21 or 100));
        // Quest 100 gets a tier that the draw looks for, and must still be left out of the day's
        // quests.
        game.Quests.Total.tier = 2;
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Quests.Init();
        // No unused quest is left to take its place, so the renewal must leave the first one where
        // it is.
        game.Quests.RenewQuest(0);
        Assert.Equal([WinTwo, 21], game.Quests.activeQuests.Select(quest => quest.id));

        game.OpenPage("Quests");
        Assert.True(game.Sees("Quest1") && !game.Sees("Quest2"));
    }

    [Fact]
    public void ARenewedQuestKeepsItsTierAndRepeatsNoOther()
    {
        using var game = Play.WithQuests(60);
        // A copy, because RenewQuest replaces the entry in the live list.
        var before = game.Quests.activeQuests.ToList();
        game.Quests.RenewQuest(0);
        Assert.DoesNotContain(game.Quests.activeQuests[0], before);
        Assert.Equal((1, true, false),
            (game.Quests.activeQuests[0].tier, game.Quests.activeQuests[0].isActivated, before[0].isActivated));
    }

    [Fact]
    public void TheDayLastsUntilTheFirstStartAfterMidnight()
    {
        using var game = Play.WithQuests(20);
        var drawn = game.Quests.activeQuests.ConvertAll(quest => quest.id);
        game.Quests.GetCurrentQuest()!.Count = 1;

        // Closing on the splash, before the files have been read, must not blank them.
        game.Reopen();
        game.OpenSplash().Step();
        // Starts again one minute before midnight. The 90 seconds that follow run half a minute
        // into the new day, and a game that is already open must keep its quests and their counts.
        game.Restart(Time.Today.AddDays(1).AddMinutes(-1) - Time.Now);
        game.Run(90);
        Assert.Equal(drawn, game.Quests.activeQuests.Select(quest => quest.id));
        Assert.Equal(1, game.Quests.GetCurrentQuest()!.Count);

        game.Restart();
        Assert.True(game.Quests.newQuestActived);
        Assert.All(game.Quests.registerQuests, quest => Assert.Equal(0, quest.Count));
    }

    [Fact]
    public void TheFileEndsWithTheCount()
    {
        using var game = Play.WithQuests(20, [WinTwo]);
        MessageManager.Send(CarMessageType.OnWinLevel, 1);
        // Compares the whole text, so the order of the fields matters as well. The second literal
        // starts with a space because a raw string cannot begin with a quote right after its
        // opening quotes; TrimStart applies to that literal alone.
        Assert.Equal(
            """{"id":1,"tier":1,"amountRequire":2,"iconQuest":"icons/cup","reward":{"id":10000,"amount":15},"messageType":1011,"""
            + """ "isClaimed":false,"isActivated":true,"isUnlocked":true,"questType":0,"count":1}""".TrimStart(),
            File.ReadAllText(WarmUpFile(game)));
    }

    /// <summary>
    /// The requirement is 2 in every row, so the 9 in the first file must give way to the
    /// catalogue. A missing count is 0, as is a negative one, an icon of another shape does no
    /// harm, and a text cut off midway makes the quest inactive.
    /// </summary>
    [Theory]
    [InlineData("""{"amountRequire":9,"isActivated":true}""", true, 0)]
    [InlineData("""{"iconQuest":{"instanceID":5},"isActivated":true,"count":1}""", true, 1)]
    [InlineData("""{"isActivated":true,"count":-4}""", true, 0)]
    [InlineData("""{"isActivated":true,"cou""", false, 0)]
    [InlineData("", false, 0)]
    public void AnOldFileIsReadAndADamagedOneCountsAsMissing(string text, bool isActive, int count)
    {
        using var game = Play.At(20, _ => Play.StoreQuests(WinTwo));
        File.WriteAllText(WarmUpFile(game), text);
        // A crash, so that an orderly close cannot save over the text just written.
        game.Restart(crash: true);
        game.Run(3);
        var quest = game.Quests.GetQuestById(WinTwo)!;
        Assert.Equal((isActive, count, 2), (quest.isActivated, quest.Count, quest.amountRequire));
        Assert.False(game.Quests.Total.isClaimed);
    }

    [Fact]
    public void AFileThatCannotBeWrittenStopsNothing()
    {
        using var game = Play.WithQuests(20, [WinTwo]);
        // A directory under the temporary file's name makes the write fail before the quest file
        // itself is touched.
        Directory.CreateDirectory(WarmUpFile(game) + ".tmp");
        game.ExpectError("cannot be written");
        MessageManager.Send(CarMessageType.OnWinLevel, 1);
        game.Run(1);
        Assert.Contains(Localization.Text("txt_save_refused"), game.TextsOf("Notice"));
        Directory.Delete(WarmUpFile(game) + ".tmp");
        game.Restart();
        // The win was kept in memory while writing failed. With the obstacle gone, the restart
        // saves it, and the next start reads it back.
        Assert.Equal(1, game.Quests.GetCurrentQuest()!.Count);
    }

    /// <summary>
    /// The file of quest 1 only, so the tests that use it have that quest among their own.
    /// </summary>
    static string WarmUpFile(Play game) => Path.Combine(game.DataDirectory, "Quests", "Warm_Up.quest");
}
