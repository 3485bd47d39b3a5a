/*
 * Checks how the player's record is created, completed, changed and reloaded, by running a game
 * and reading its data afterwards. Tests of loading lay down a record or preferences before the
 * game opens, because that is when gaps are filled, counters are brought within range and the day
 * is compared. The others start from an opened game and change the record through game.Player.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;

namespace Honkville.Tests.Game.App;

public sealed class PlayerDataTests
{
    [Fact]
    public void ANewPlayerStartsCompleteWithClearedPreferences()
    {
        using var game = new Play();
        // Set before the game opens and without a saved record, so that the first start has
        // something to clear.
        Prefs.SetInt("left_over", 1);
        var data = game.Open().Data;

        Assert.False(Prefs.HasKey("left_over"));
        Assert.Equal((1, 5, 11), (data.currentLevel, data.life, data.currentlevelBox));
        Assert.Equal(("06/03/2030", false), (data.dayOfDaily, data.isCanRecvGiftDaily));
        Assert.Equal((210, 210, 210), (data.lsStars.Count, data.lsHightesScore.Count, data.lsRankData.leaderboards.Count));
        Assert.Equal(3, game.Player.GetBoosterById(8).unlock);
    }

    /// <summary>
    /// Blocks grow by one after each ten levels past the first, and the box is ten times the blocks
    /// plus one: level 11 gives 1 and 11, level 12 gives 2 and 21, level 35 gives 4 and 41.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 11)]
    [InlineData(11, 1, 11)]
    [InlineData(12, 2, 21)]
    [InlineData(35, 4, 41)]
    public void AnOldRecordIsGivenWhatItLacks(int level, int blocks, int box)
    {
        using var game = new Play();
        File.WriteAllBytes(game.SavePath, SaveFile.Encode($$"""{"currentLevel":{{level}},"lsStars":[3,2]}"""));
        game.OpenSplash().RunUntil(() => game.Player.isLoadDataComplete);

        Assert.Equal((blocks, box), (game.Data.lsBoolUnlockLevel.Count, game.Data.currentlevelBox));
        // The two stored star counts stay in front and zeros fill the list up to 210 entries.
        // Life, absent from the record, stays 0 and does not get a new player's 5.
        Assert.Equal([3, 2, .. new int[208]], game.Data.lsStars);
        Assert.Equal(0, game.Data.life);
    }

    /// <summary>
    /// Counting from nine in the morning, 14 hours reach 23:00 on the same day and 16 reach 01:00
    /// on the next. Gift day 28 wraps to 0, but only when the day turns; 27 is left as it is.
    /// </summary>
    [Theory]
    [InlineData(14, 28, false, 28)]
    [InlineData(16, 28, true, 0)]
    [InlineData(16, 27, true, 27)]
    public void TheDayTurnsAtLocalMidnight(int hoursAfterNine, int giftDay, bool isNewDay, int giftDayAfter)
    {
        using var game = new Play().Saved(2, data =>
        {
            (data.currentDayDailyGift, data.firstPlayInSpine, data.currentWatchAdsIndex) = (giftDay, true, 2);
            Prefs.SetInt(PrefKeys.ShopAdsToday, 3);
        });
        game.Clock.Advance(TimeSpan.FromHours(hoursAfterNine));
        var data = game.Open().Data;

        Assert.Equal((isNewDay, !isNewDay), (data.isCanRecvGiftDaily, data.firstPlayInSpine));
        Assert.Equal(giftDayAfter, data.currentDayDailyGift);
        Assert.Equal(isNewDay ? (-1, 0) : (2, 3), (data.currentWatchAdsIndex, Prefs.GetInt(PrefKeys.ShopAdsToday)));
        // Opening has already dealt with the new day, so asking again must not report it a second
        // time.
        Assert.False(game.Player.CHeckNewDay());
    }

    /// <summary>
    /// 450 enters at row 1 and pushes 100 off the end. 400 ties with row 1 and goes below it, at
    /// row 2. 150 leaves the board unchanged, and -1 means that no row carries the player's id.
    /// </summary>
    [Theory]
    [InlineData(450, new[] { 500, 450, 400, 300, 200 }, 1)]
    [InlineData(400, new[] { 500, 400, 400, 300, 200 }, 2)]
    [InlineData(150, new[] { 500, 400, 300, 200, 100 }, -1)]
    public void AScoreTakesItsRowAndLeavesTheTemplateAlone(int score, int[] board, int row)
    {
        using var game = Play.At(2);
        var (template, saved) = (game.Player.tempRank.leaderboards[1], game.Data.lsRankData.leaderboards[1]);
        template.score = [500, 400, 300, 200, 100];
        // The values are copied, not the array shared, so that a change to the saved board cannot
        // show up in the template by way of this setup.
        template.score.CopyTo(saved.score, 0);

        game.Player.SortRank(score);
        Assert.Equal(board, saved.score);
        Assert.Equal(row, Array.IndexOf(saved.userid, RankData.PlayerId));
        Assert.Equal([500, 400, 300, 200, 100], template.score);
    }

    [Fact]
    public void ChangesSurviveACrash()
    {
        // Level 211 lies past the 210 entries of the level lists, and its layout comes from 170 to
        // 210. Both layout and name are read before the crash, as they must come back the same;
        // nothing here saves explicitly.
        using var game = Play.At(211);
        var (layout, name) = (game.Player.GetLevelDataCurrent(), game.Player.GetPlayerName());
        game.Player.AddBooster(7, 3, "test");
        game.Player.UseBooster(7, 1, "test");
        game.Restart(crash: true);

        Assert.InRange(layout, 170, 210);
        Assert.Equal((layout, name), (game.Player.GetLevelDataCurrent(), game.Player.GetPlayerName()));
        Assert.Equal(2, game.Player.GetBoosterById(7).amount);
    }

    [Fact]
    public void ThePiggyBankStaysWithinItsTables()
    {
        using var game = Play.At(2);
        game.Player.PbCoin = 10_000;
        Assert.Equal(300, game.Data.pbCoin);
        game.Player.PbLevel = 9;
        // The stored level stops at 8 while the property reads 7, so the two must not be taken for
        // the same number.
        Assert.Equal((8, 7, 6500), (game.Data.pbLevel, game.Player.PbLevel, game.Player.CurrentPbStorage));
    }

    /// <summary>
    /// Each row holds a field, the value stored and the value kept. The result is not always the
    /// nearest limit: a CurrentSpine of 0 becomes 120.
    /// </summary>
    public static TheoryData<string, double, double> CountersOutOfReach => new()
    {
        { nameof(GameData.currentWatchAdsIndex), int.MaxValue, RelaxCorner.Steps - 1 },
        { nameof(GameData.countOfFirstWin), int.MinValue, 0 },
        { nameof(GameData.countWatchAdsSpin), -3, 0 },
        { nameof(GameData.pbCoin), int.MaxValue, 6500 },
        { nameof(GameData.timeNextPb), int.MaxValue, PiggyBank.PauseSeconds },
        { nameof(GameData.CurrentSpine), 0, 120 },
        { nameof(GameData.userIapValue), -1, 0 },
    };

    [Theory]
    [MemberData(nameof(CountersOutOfReach))]
    public void ACounterThatPlayCannotMakeIsBroughtWithinReachAndSaid(string field, double stored, double kept)
    {
        // Fields are reached by name and differ in numeric type, so the rows use double and the
        // value is converted to the field's own type before it is set.
        var member = typeof(GameData).GetField(field)!;
        using var game = new Play().Saved(20, data => member.SetValue(data, Convert.ChangeType(stored, member.FieldType)));
        game.OpenSplash().RunUntil(() => game.Player.isLoadDataComplete);
        Assert.Equal(kept, Convert.ToDouble(member.GetValue(game.Data)));
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith($"The record's {field} was "));
    }

    [Theory]
    [InlineData(59, "00m 59s")]
    [InlineData(3599, "59m 59s")]
    [InlineData(3600, "1h 00m 00s")]
    public void CountdownsShowHoursOnlyWhenThereAreAny(int seconds, string text) =>
        Assert.Equal(text, Mirelow.Utils.FormatTimeSecond(seconds));
}
