/*
 * Checks how home, the quest page and the quest popup show progress and pay rewards, with emphasis
 * on paying once whatever the player taps and whenever the game stops. Complete fills the current
 * quest directly, so hardly a level has to be played. The tests then claim by one of several
 * routes, or wait for the strip to pay by itself, and compare coins, texts and the current quest.
 * Several restart the game midway to see that nothing is lost, paid twice or shown with an old
 * count.
 */
using Honkville.Game.App;
using Honkville.Game.Puzzle;
using Honkville.Tests.Services;

namespace Honkville.Tests.Meta;

public sealed class QuestScreenTests
{
    const int WinTwo = 1, EarnCoins = 2, FourStars = 4, RedCars = 5, WinThree = 11, SpendCoins = 15;
    const int QuestCoins = 15, ChestCoins = 100;

    [Fact]
    public void TheStripCountsUpOnceNothingCoversItAndThenPays()
    {
        using var game = Play.WithQuests(20, [WinTwo, EarnCoins]);
        game.Tap("Settings");
        game.Run(1);
        Complete(game);
        game.Run(5);
        // Five seconds behind the settings must change nothing on the strip and pay nothing.
        Assert.Contains("0/2", game.Texts());
        Assert.Equal(0, game.Data.coin);

        game.Tap("SettingPopup/Close");
        game.RunUntil(() => game.Sees("FlyingItem"));
        // The count was filled in one go, yet the strip must pass through 1 on its way to 2.
        game.RunUntil(() => game.Texts().Contains("1/2"));
        game.AwaitQuestReward();
        Assert.Equal(QuestCoins, game.Stored().coin);

        // The reward's own coins do not count for the quest that follows.
        Assert.Subset(game.Texts().ToHashSet(), new HashSet<string> { "Earn 20 coins", "0/20" });
    }

    /// <summary>
    /// The first value is the button that opens the place to claim from, empty for the strip on
    /// home; the second is what is tapped there.
    /// </summary>
    [Theory]
    [InlineData("", "QuestStrip")]
    [InlineData("QuestsTab", "Quest0/Claim")]
    [InlineData("QuestsTab", "ClaimNext")]
    [InlineData("QuestStrip", "QuestPopup/Quest0/Claim")]
    public void EveryWayOfClaimingPaysOnceReportsAndStartsTheNextQuest(string opener, string claim)
    {
        using var game = Play.WithQuests(20, [WinTwo, RedCars]);
        Open(game, opener);
        Complete(game);
        game.Tap(claim);
        // Sent straight after the claim, so the next quest must already be listening: its count of
        // 1 is checked below.
        MessageManager.Send(CarMessageType.OnRescueCar, CarType.CarRed);
        game.Run(5);

        Assert.Equal((QuestCoins, RedCars, 1),
            (game.Data.coin, game.Quests.GetCurrentQuest()!.id, game.Quests.GetCurrentQuest()!.Count));
        Assert.Equal(opener != "", game.Sees("Tabs/QuestBadge/Alert"));
        // The list must match in full and in order, so a start or a finish reported twice fails
        // too.
        Assert.Equal(["quest_1 start", "quest_1 done", "quest_5 start"],
            game.SentToBackend("taskName").Select(sent => $"{sent["taskName"]} {sent["status"]}"));
    }

    /// <summary>
    /// In the second row nothing is tapped to claim the chest, and it must still be paid.
    /// </summary>
    [Theory]
    [InlineData("", "RewardPanel/Claim")]
    [InlineData("", "")]
    [InlineData("QuestsTab", "ClaimNext")]
    [InlineData("QuestStrip", "ClaimNext")]
    public void TheChestIsPaidOnceWhicheverWayItIsClaimed(string opener, string claim)
    {
        using var game = Play.WithQuests(20, [WinTwo]);
        Open(game, opener);
        Complete(game);
        game.Tap(opener == "" ? "QuestStrip" : "Quest0/Claim");
        // With an empty name this taps nothing and only lets a second pass.
        Open(game, claim);
        if (game.Sees("QuestPopup"))
            game.Tap("QuestPopup/Close");
        if (claim != "")
            game.OpenPage("Home");
        game.Run(2);
        Assert.Equal(QuestCoins + ChestCoins, game.Data.coin);

        game.Restart(crash: true);
        game.SettleAtHome().OpenPage("Quests");
        Assert.True(game.Sees("TotalQuest/Claimed") && !game.Sees("ClaimNext") && !game.Sees("RewardPanel"));
        // The chest gives one Rainbow booster as well as its coins, and the crash must add no
        // second one.
        Assert.Equal((QuestCoins + ChestCoins, 1), (game.Data.coin, game.Player.GetBoosterById((int)CarType.RainBow).amount));
    }

    [Fact]
    public void AQuestCompletedJustBeforeACrashIsPaidOnTheNextStart()
    {
        using var game = Play.WithQuests(20, [WinTwo, SpendCoins]);
        Complete(game);
        // Long enough for the completion to be noticed, but the crash comes before its reward has
        // been waited for. The exact 15 afterwards rules out both a loss and a double payment.
        game.Run(1.2f);
        game.Restart(crash: true);
        game.SettleAtHome().AwaitQuestReward();
        Assert.Equal(QuestCoins, game.Data.coin);
        Assert.Contains("Spend 100 coins", game.Texts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AfterARestartTheStripShowsTheQuestsOwnCountFromItsFirstFrame(bool crash)
    {
        using var game = Play.WithQuests(20, [FourStars, WinThree]);
        MessageManager.Send(CarMessageType.OnReceiveStar, 3, 3);
        game.Run(6);
        Assert.Contains("3/4", game.TextsOf("QuestStrip"));

        // The last star is won in a level, and the game is closed before it is back home.
        game.StartNextLevel();
        // Sent inside the level, where no strip is there to show it, so the strip's last shown
        // value is now behind the real count.
        MessageManager.Send(CarMessageType.OnReceiveStar, 1, 3);
        game.Reopen(crash: crash);
        game.OpenSplash();
        List<string> shown = [];
        game.RunUntil(() =>
        {
            // Gathers the strip's texts at every check from the first moment on home, so that an
            // old "3/4" shown only briefly is still caught.
            if (game.SceneName == SceneNames.Home)
                shown.AddRange(game.TextsOf("QuestStrip"));
            return game.Quests.GetCurrentQuest()?.id == WinThree;
        });
        Assert.DoesNotContain("3/4", shown);
        Assert.Equal(QuestCoins, game.Data.coin);
        Assert.Equal(QuestCoins, game.Data.coin);
    }

    [Fact]
    public void TheTabsDotStaysUntilTheTabIsPressed()
    {
        using var game = Play.WithQuests(20, [WinTwo, RedCars]);
        game.OpenPage("Quests");
        Complete(game);
        game.Tap("Quest0/Claim");
        // The dot has to outlive a restart, as the tab has not been pressed since the claim.
        game.Restart();
        Assert.True(game.SettleAtHome().Sees("QuestBadge/Alert"));
        game.OpenPage("Quests");
        Assert.False(game.Sees("QuestBadge/Alert"));
    }

    /// <summary>
    /// The largest int meets any quest's requirement, so the tests need not know how much each one
    /// asks for.
    /// </summary>
    static void Complete(Play game) => game.Quests.GetCurrentQuest()!.Count = int.MaxValue;

    static void Open(Play game, string button)
    {
        if (button != "")
            game.Tap(button);
        game.Run(1);
    }
}
