/*
 * Plays real levels and checks that winning them moves quests and cards forward, through crashes
 * as well. Open prepares a save in which nothing comes up by itself, serves five boards that one
 * match wins, and settles at home. Each test then wins levels, goes home and reads the outcome
 * from the quest list, the stored record or the texts on screen. One test builds its own board
 * instead and listens with every registered quest at once.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Puzzle;
using Honkville.Game.Services;

namespace Honkville.Tests.Meta;

/// <summary>Quests and cards earned by winning levels, each of which is one match of three red cars.</summary>
public sealed class QuestPlayTests
{
    [Fact]
    public void AChainIsFinishedByPlayAcrossCrashes()
    {
        using var game = Open(level: 21, _ => Play.StoreQuests(1, 5));
        game.WinOneMatchAndGoHome();
        // The second quest is still at 0 although the match rescued red cars: a quest counts only
        // from the time it becomes the current one.
        Assert.Equal([1, 0], game.Quests.activeQuests.Select(quest => quest.Count));

        Crash(game);
        game.WinOneMatchAndGoHome();
        // Read after the level has paid and before the quest does, so the difference is the
        // quest's 15 coins alone.
        int before = game.Data.coin;
        game.AwaitQuestReward();
        Assert.Equal(before + 15, game.Data.coin);

        game.WinOneMatchAndGoHome();
        Crash(game);
        // One match rescues three red cars, so the nine that are needed take three wins: 3, 6, 9.
        // The first of them must survive the crash.
        Assert.Contains("3/9", game.Texts());
        game.WinOneMatchAndGoHome();
        game.WinOneMatchAndGoHome();
        game.Tap("RewardPanel/Claim");
        // Read again after the first panel is claimed, so that whatever it paid stays out of the
        // sum. What follows is the quest's 15 and the chest's 100.
        before = game.Data.coin;
        game.AwaitQuestReward();
        game.Tap("RewardPanel/Claim");
        Assert.Equal(before + 15 + 100, game.Stored().coin);
    }

    [Fact]
    public void EveryKindHearsWhatTheGameReallySends()
    {
        var cascade = BoardSketch.Read(". . gv .\n. r r #\n. . . .\n. . gv .\n. . gv .\n. # # .");
        using var game = Play.Level(cascade, level: 60, arrange: record =>
            (record.coin, record.isCanRecvGiftDaily, record.isRemoveAds) = (1000, false, true));
        game.Player.AddBooster((int)CarType.RainBow, 1, "");
        // The booster is added after the level has opened, so the bar has to be refreshed before
        // it can be tapped.
        Scene.Find<BoosterBarController>()!.UpdateBoosterBar();
        var quests = game.Quests.registerQuests;
        // Makes every quest listen at once, where in play they take turns.
        quests.ForEach(quest => quest.Register());

        game.TapBooster(CarType.RainBow);
        game.Run(1);
        game.Launch(Edge.Left, 2);
        game.GoOnFromWin();
        game.Tap("RewardPanel/Claim");
        StandIns.Ads.HasFill = true;
        game.OpenShop();
        game.TapInShop("FreeCoins/Watch");
        game.WatchAd();
        game.TapInShop("Offer1/Buy");

        // These are the quests this session gives no cause to count. Any other name here means
        // that the game no longer sends what that quest listens for; a missing name means that it
        // now counts something it did not.
        Assert.Equal(
            "Daily Chest, Dance Floor, Hooked, Out of the Blue, Sirens On, Taxi Rank",
            string.Join(", ", quests.Where(quest => quest.Count == 0).Select(quest => quest.name).Order()));
    }

    [Fact]
    public void QuestsOpenWhenLevelTenIsReached()
    {
        using var game = Open(level: 9, record => record.questTimeStamp = 0);
        Assert.Contains("Opens at level 10", game.Texts());
        game.WinOneMatchAndGoHome();
        game.Tap("QuestStrip");
        game.Run(1);
        Assert.Equal(7, game.All("QuestPopup").Single().GetAllInChildren<QuestElement>().Count);
    }

    [Fact]
    public void LevelSevenGivesFourNewCardsWhichTheHomeScreenShows()
    {
        using var game = Open(level: 7);
        game.WinOneMatchAndGoHome();
        game.Run(1.5f);
        var won = game.Stored().lscardCollected;
        // Distinct makes sure that four different cards were won, with no duplicate among them.
        Assert.Equal(4, won.Distinct().Count());
        Assert.All(won, id => Assert.Contains(Localization.Text($"card_name_{id}"), game.Texts()));

        game.Tap("RewardPanel/Claim");
        game.Tap("Collection");
        game.RunUntil(() => game.Texts().Contains("Town Cars 4/6"));
    }

    [Fact]
    public void WhatFliesAcrossHomeByItselfWaitsUntilTheRewardBoxIsClaimed()
    {
        using var game = Open(level: 12, record =>
        {
            Play.StoreQuests(1);
            // Undoes the value set in Open, so that the starter pack comes up and can be bought.
            record.userIapValue = 0;
        });
        game.WinOneMatchAndGoHome();
        game.Tap("StarterPackPopup/Buy");
        game.ConfirmPurchase();
        game.RunUntil(() => game.Sees("RewardBox"));
        // Looks every tenth of a second for four seconds, so that a short flight cannot slip by
        // between two checks.
        for (float waited = 0; waited < 4; waited += 0.1f)
        {
            game.Run(0.1f);
            Assert.Empty(game.All("FlyingItem"));
        }
        // The level is won, but the strip must not show it until the box is gone.
        Assert.Contains("0/2", game.TextsOf("QuestStrip"));

        game.ClaimRewardBox();
        game.RunUntil(() => game.TextsOf("QuestStrip").Contains("1/2"));
    }

    static Play Open(int level, Action<GameData>? arrange = null)
    {
        var game = new Play().Saved(level, record =>
        {
            // No gift, starter pack or piggy bank comes up by itself.
            record.isCanRecvGiftDaily = false;
            (record.timeNextPb, record.pbTimeDuration) = (3600, 0);
            (record.pbTimeStamp, record.isUnlimitPbTime) = (DataController.ConvertToUnixTime(Time.Now), false);
            record.userIapValue = 1;
            // Runs after the defaults, so a test can override them.
            arrange?.Invoke(record);
        });
        // Covers the given level and the four after it, enough for the five wins of the longest
        // test.
        for (int ahead = 0; ahead < 5; ahead++)
            game.Serving(level + ahead, Json.Write(BoardSketch.Read(Play.OneMatchWin)));
        return game.Open().SettleAtHome();
    }

    static void Crash(Play game)
    {
        game.Restart(crash: true);
        game.SettleAtHome().Run(4);
    }
}
