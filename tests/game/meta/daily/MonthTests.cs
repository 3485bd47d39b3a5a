/*
 * Plays thirty days in one running game and checks that the player ends up with what the screens
 * promised. Each day restarts the game a day later, reads every prize off its screen before or as
 * it is taken, and adds it to a running total of Belongings. Level pay is the exception: WinALevel
 * measures it as the difference in the saved data. Quest rewards are read before the levels are
 * won and added once the quests are marked as claimed. After a final crash, the total must equal
 * what the game has kept.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Puzzle;
using Honkville.Game.Services;

namespace Honkville.Tests.Meta;

/// <summary>A month of a player who comes every day for the gift, the wheel, the corner and two levels.</summary>
public sealed class MonthTests
{
    const int Days = 30, FirstLevel = 140, LevelsADay = 2;

    [Fact]
    public void EveryDayPaysWhatItsScreensShowedAndNothingElse()
    {
        using var game = Open();
        var expected = Belongings.Of(game.Data);
        int quests = 0, gifts = 0;
        for (int day = 0; day < Days; day++)
        {
            // The restart moves the clock on one day. The claimed quests are summed once per pass
            // at the end of the loop, so a quest still active and claimed from the day before
            // would be added twice.
            game.Restart(TimeSpan.FromDays(1));
            game.SettleAtHome();
            if (game.Sees("DailyGift/Claim"))
            {
                // The prize is read off the screen before the tap, because the tap leaves the gift
                // screen.
                expected = Add(expected, Shown(game.All("DailyGift/Today").Single().Parent!.GetInChildren<ItemBooster>()!));
                game.TapAway("DailyGift/Claim");
                gifts++;
            }
            game.RunUntil(() => !game.Sees("DailyGift"));
            ClaimAnyBox(game);

            game.Tap("WheelButton");
            game.Run(0.5f);
            foreach (string spin in (string[])["FreeSpin", "AdSpin"])
            {
                // Spin returns the index of the sector where the wheel stopped, so the prize is
                // read from the sector the player sees under the pointer and not from the odds
                // table.
                expected = Add(expected, Shown(game.All($"Sector{game.Spin(spin)}").Single().Require<ItemBooster>()));
                ClaimAnyBox(game);
            }
            game.Tap("LuckyWheel/Close");

            game.Tap("VideosButton");
            // Must be read before WatchInCorner. The item about to be paid is the one after
            // currentWatchAdsIndex: with an index of 2, it is lsItems[3].
            expected = Add(expected, Shown(Scene.Find<RelaxCorner>()!.lsItems[game.Data.currentWatchAdsIndex + 1]));
            game.WatchInCorner();
            ClaimAnyBox(game);
            game.Tap("RelaxCorner/Close");
            game.Run(1);

            // Taken before the levels are won, so that the promise is on record before a quest can
            // be paid. The lookup by id below throws if a quest was claimed that this page did not
            // offer.
            var offered = QuestsOnTheirPage(game);
            for (int level = 0; level < LevelsADay; level++)
                expected = Add(expected, WinALevel(game));
            // Gives home time to pay finished quests before isClaimed is read.
            game.Run(3);
            foreach (var quest in game.Quests.activeQuests.Where(quest => quest.isClaimed))
                expected = Add(expected, offered[quest.id]);
            quests += game.Quests.activeQuests.Count(quest => quest.isClaimed);
        }

        game.Restart(crash: true);
        // Guards against a month that passes because nothing happened: with 30 days, at least 28
        // gifts and 16 quests must have been taken.
        Assert.True(gifts >= Days - 2 && quests > Days / 2, $"{gifts} gifts, {quests} quests");
        // Minutes are set to zero on both sides because Shown reads the bare number: "15m" gives
        // 15 but "1h" gives 1, so the sum has no single unit.
        Assert.Equal(expected with { Minutes = 0 }, Belongings.Of(game.Data) with { Minutes = 0 });
    }

    static Play Open()
    {
        var game = new Play().Saved(FirstLevel, record =>
        {
            (record.timeNextPb, record.pbTimeDuration) = (3600, 0);
            (record.pbTimeStamp, record.isUnlimitPbTime) = (DataController.ConvertToUnixTime(Time.Now), false);
            record.userIapValue = 1;
            // Every card a draw can give is owned, so that each is the duplicate's coin.
            record.lscardCollected = [.. CardCollectionData.BuiltIn.Cards.Select(card => card.id)];
        });
        // The upper bound is included: levels 140 to 200 make 61 boards, of which 60 are played,
        // and the last is the one waiting after the final win.
        for (int level = FirstLevel; level <= FirstLevel + Days * LevelsADay; level++)
            game.Serving(level, Json.Write(BoardSketch.Read(". . . .\n. r r #\n. . . .")));
        game.Open().SettleAtHome();
        game.RunUntil(() => FirebaseServiceController.Instance.hasCompleteInitFirebase);
        return game;
    }

    /// <summary>What each of today's quests and the chest show that they pay, by id.</summary>
    static Dictionary<int, Belongings> QuestsOnTheirPage(Play game)
    {
        game.OpenPage("Quests");
        var page = game.All("QuestList").Single();
        // Rows are matched to quests by the title they show. Single throws when a title fits no
        // active quest or more than one, so a wrong title fails the test here.
        var offered = page.GetAllInChildren<QuestElement>().ToDictionary(
            row => game.Quests.activeQuests.Single(quest => quest.Name == row.titleTxt.Text).id,
            row => Shown(row.itemDisplay));
        // The chest can show several rewards. Hidden displays are skipped and the rest are summed,
        // starting from zero, into one entry under the chest's own id.
        offered[QuestTotalUI.TOTAL_QUEST_ID] = page.GetInChildren<QuestTotalUI>()!.itemDisplay
            .Where(display => display.Node.Active).Select(Shown).Aggregate(new Belongings(0), Add);
        // Back to home, where the next level is started from.
        game.OpenPage("Home");
        return offered;
    }

    /// <summary>What the level itself paid, from its stars to its box; the quests it finished are paid at home.</summary>
    static Belongings WinALevel(Play game)
    {
        // With no ad to serve, none can come between the steps of the level. The setting is static
        // and is put back below, or the next day's AdSpin and corner would have nothing to play.
        StandIns.Ads.HasFill = false;
        PutAsideOffers(game);
        var before = Belongings.Of(game.Data);
        game.StartNextLevel();
        game.AwaitTurn();
        // The red car enters the second row from the left and makes three with the two standing
        // there, which wins the level in one move.
        game.Launch(Edge.Left, 2, CarType.CarRed);
        game.AwaitWinButtons();
        // Measured at the win buttons, before going home. Any later, a quest paid at home would be
        // counted here and again through its offered reward.
        var paid = Subtract(Belongings.Of(game.Data), before);
        game.GoOnFromWin();
        game.SettleAtHome();
        if (game.Sees("RewardPanel/Claim"))
            game.Tap("RewardPanel/Claim");
        StandIns.Ads.HasFill = true;
        return paid;
    }

    /// <summary>Takes the cards that a prize has drawn, if it had any.</summary>
    static void ClaimAnyBox(Play game)
    {
        // A box needs a moment to appear; checked at once, it could be missed and then cover the
        // next button to be tapped.
        game.Run(1);
        if (game.Sees("RewardBox"))
            game.ClaimRewardBox();
    }

    /// <summary>Closes what sells, which comes up by itself now and then.</summary>
    static void PutAsideOffers(Play game)
    {
        game.Run(1);
        foreach (string offer in (string[])["PiggyBankPopup"])
            if (game.Sees(offer))
                game.TapAway($"{offer}/Close");
    }

    static Belongings Shown(ItemBooster view) => Shown(view.icon.Sprite, view.numberTxt.Text);

    static Belongings Shown(ItemDisplay display) =>
        Shown(display.Node.Require<Image>().Sprite, display.Node.GetInChildren<Label>()!.Text);

    /// <summary>Reads an icon and its amount as a player does; a card is owned already, so it is its coin.</summary>
    static Belongings Shown(Sprite? icon, string amount)
    {
        // Finds the first goods item that has this very icon, and throws if there is none, so an
        // unknown picture fails the test.
        var item = Enum.GetValues<ItemReward>().First(id => id.IsGoods && id.Icon == icon);
        // No text means one piece. Otherwise the letters are stripped: "x60" gives 60, "15m" gives
        // 15 and "1h" gives 1, with no conversion of hours to minutes.
        int count = amount.Length == 0 ? 1 : int.Parse(amount.TrimStart('x').TrimEnd('m', 'h'));
        int[] byId = new int[8];
        // The slot is the item's distance from Coin, so an item eight or more places after it
        // throws. Slots 6 and 7 are added to the coins one for one: "x2" in slot 6 is two coins.
        byId[item - ItemReward.Coin] = count;
        return new(byId[0] + byId[6] + byId[7], byId[1], byId[2], byId[3], byId[4], byId[5]);
    }

    static Belongings Add(Belongings a, Belongings b) =>
        new(a.Coins + b.Coins, a.Minutes + b.Minutes, a.Rainbow + b.Rainbow, a.Tow + b.Tow, a.Police + b.Police, a.Disco + b.Disco);

    static Belongings Subtract(Belongings a, Belongings b) =>
        new(a.Coins - b.Coins, a.Minutes - b.Minutes, a.Rainbow - b.Rainbow, a.Tow - b.Tow, a.Police - b.Police, a.Disco - b.Disco);
}
