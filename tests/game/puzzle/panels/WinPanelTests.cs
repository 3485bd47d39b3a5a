/*
 * Wins levels and checks what the win panel shows, pays and saves: stars, scores, leaderboard
 * places, the gift, the piggy bank and the scene that follows. Most tests prepare the record, win
 * Street's level with its one launch and then compare the screen and the live data with the stored
 * record. The replay test plays level 1 instead, sending a fixed list of cars through Drive. Lists
 * kept per level start at zero, so a level's entry is at level - 1.
 */
using Honkville.Game.App;
using Honkville.Game.Puzzle;
using Honkville.Game.Story;

namespace Honkville.Tests.Game.Puzzle;

public sealed class WinPanelTests
{
    /// <summary>
    /// Only stars above the saved best pay: going from 0 to 3 gives 35 coins and from 2 to 3 gives
    /// 20, so the first two are worth 15 together. The message carries the stars gained and then
    /// the total, "1 3" for a third star.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, null)]
    [InlineData(0, 3, 35, "3 3")]
    [InlineData(2, 3, 20, "1 3")]
    [InlineData(2, 2, 0, null)]
    [InlineData(3, 1, 0, null)]
    public void OnlyNewStarsArePaidFor(int before, int now, int coins, string? message)
    {
        const int level = 22;
        using var game = Street.Open(level, record => record.lsStars[level - 1] = before);
        var news = Street.Overhear(CarMessageType.OnReceiveStar);
        int balance = StoryBehaviour.GetHammer().Amount;
        game.Win();
        // The star count is overwritten after the win and before the wait for the buttons, so that
        // the panel pays for this number and not for the one played.
        ScoreController.Instance.totalStars = now;
        game.AwaitWinButtons();
        // The checks below read the game after a crash, so the payment must be saved by the time
        // the buttons can be used. SingleOrDefault also fails if the message was sent twice.
        game.Restart(crash: true);

        Assert.Equal(message, news.SingleOrDefault());
        Assert.Equal((Math.Max(before, now), coins), (game.Data.lsStars[level - 1], game.Data.coin));
        Assert.Equal(balance + Math.Max(0, now - before), StoryBehaviour.GetHammer().Amount);
    }

    [Theory]
    [InlineData(3, SceneNames.Level, PrefKeys.ShowRemoveAds)]
    [InlineData(5, SceneNames.Home, null)]
    [InlineData(11, SceneNames.Home, PrefKeys.CanShowStarterPack)]
    [InlineData(210, SceneNames.Home, null)]
    public void AWinIsSavedAndLeadsOn(int level, string scene, string? flag)
    {
        // A streak of 4 makes the win announce 5, and a count of 2 makes the reset to 0 visible.
        using var game = Street.Open(level, record => (record.countOfWinStreak, record.countOfFirstWin) = (4, 2));
        var wins = Street.Overhear(CarMessageType.OnWinLevel);
        game.Win();
        Assert.False(game.Sees("WinPanel/Retry"));
        game.AwaitWinButtons();

        var stored = game.Stored();
        // The win adds one energy to the 5 that the level opened with.
        Assert.Equal((level + 1, 6, game.Score), (stored.currentLevel, stored.life, stored.lsHightesScore[level - 1]));
        // The layout moves into the random range only when the last level is won; the other rows
        // must stay below it.
        Assert.Equal(level == DataController.MAX_LEVEL, stored.layoutLevel >= DataController.MIN_RAMDOM_LEVEL);
        Assert.Equal(("5", 0), (wins.Single(), game.Data.countOfFirstWin));

        game.Tap("WinPanel/Next");
        Assert.True(flag is null || Prefs.GetInt(flag) == 1);
        game.AwaitScene(scene);
        Assert.False(game.Sees("WinPanel"));
    }

    [Fact]
    public void AGoodScoreTakesItsPlaceOnTheLeaderboard()
    {
        // Moves left over turn into points, so 99 of them lift the run to first place. The slice
        // below reads that row and the next row's rank.
        using var game = Street.Open(12, record => record.playerInfo.name = "Ada L", moves: 99);
        game.Win();
        game.AwaitWinButtons();
        Assert.Equal(["1", $"Ada L {game.Score}", "2"], game.TextsOf("Leaderboard")[..3]);
        Assert.Equal(RankData.PlayerId, game.Stored().lsRankData.leaderboards[11].userid[0]);
    }

    // Level 1 as its recorded win plays it, 3400 points; then again with four cars sent off first, 1640 points, whose
    // one move left brings the third star with its bonus, as the panel opens.
    [Fact]
    public void AWeakerReplayIsShownAsItWasPlayedAndTheBestIsKept()
    {
        // Detour ends in a space so that the two lists still split into separate launches when
        // joined.
        const string Win = "7,3:CarRed 1,0:CarBlue 0,6:CarYelow", Detour = "0,1:CarPink 0,2:CarPink 7,1:CarPink 2,0:CarPink ";
        using var game = Play.Level(1);
        Drive(game, Win);
        game.AwaitWinButtons();
        game.LeaveBy("WinPanel/Retry");
        game.AwaitTurn();

        Drive(game, Detour + Win);
        // This stops as soon as the panel exists, earlier than the wait for its buttons, so the
        // star bar is checked in the state it opens with.
        game.RunUntil(() => game.All("WinPanel").Any());
        var bar = ScoreController.Instance.scoreBar;
        Assert.Equal((1640, 3), (game.Score, ScoreController.Instance.totalStars));
        Assert.Equal(3, bar.stars.Count(star => star.Active));
        Assert.All(bar.stars, star => Assert.Equal(1, star.Scale.X, 0.01));

        game.AwaitWinButtons();
        // Neither score has a row on the leaderboard shown after the replay, while the stored one
        // keeps the player second with 3400 points and three stars.
        Assert.DoesNotContain(game.TextsOf("Leaderboard"), text => text.EndsWith(" 3400") || text.EndsWith(" 1640"));
        var best = game.Stored().lsRankData.leaderboards[0];
        Assert.Equal((RankData.PlayerId, 3400, 3), (best.userid[1], best.score[1], game.Stored().lsStars[0]));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(1, false)]
    public void TheLeaderboardRanksTheRunAndTheSavedOneKeepsABetterPlace(int moves, bool placed)
    {
        const int level = 12, best = 9990;
        // The record starts with the player in first place at 9990, out of reach of this run. The
        // run gets a row of its own only if it scores well enough, as with 10 moves but not with
        // 1, and the saved place must survive both.
        using var game = Street.Open(level, record =>
        {
            record.lsRankData = Resources.Load<ListRankData>("leaderboard");
            var board = record.lsRankData.leaderboards[level - 1];
            (board.userid[0], board.score[0]) = (RankData.PlayerId, best);
            record.playerInfo.name = "Ada L";
        }, moves: moves);
        game.Win();
        game.AwaitWinButtons();

        var rows = game.TextsOf("Leaderboard");
        Assert.Equal(placed, rows.Contains($"Ada L {game.Score}"));
        Assert.DoesNotContain($"Ada L {best}", rows);
        var saved = game.Stored().lsRankData.leaderboards[level - 1];
        Assert.Equal((RankData.PlayerId, best), (saved.userid[0], saved.score[0]));
    }

    /// <summary>
    /// The win adds one energy and the retry takes one, so 5 stays 5. While unlimited time is
    /// running the retry takes none, which leaves 6.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(600, 6)]
    public void ARetryPlaysTheSameLevelAgain(int unlimitedSeconds, int energyLeft)
    {
        using var game = Street.Open(12);
        game.Data.timeOfUnlimited = unlimitedSeconds;
        game.Win();
        game.LeaveBy("WinPanel/Retry");
        Assert.Equal((SceneNames.Level, 12, energyLeft), (game.SceneName, game.Stored().currentLevel, game.Stored().life));
    }

    [Theory]
    [InlineData(10, 100, 1)]
    [InlineData(11, 60, 2)]
    public void TheGiftIsPaidOnceForAFinishedVideo(int level, int coins, int items)
    {
        // Three stars are already saved, so the win pays nothing for stars and the coins counted
        // below are the gift's alone.
        using var game = Street.Open(level, record => (record.lsStars[level - 1], record.rewardBoxMaps) = (3, [level])).WithAds();
        game.Win();
        game.Tap("WinPanel/Gift");
        game.WatchAd();
        game.RunUntil(() => game.CanTap("RewardBox/Claim"));
        // The coins are in the stored record before Claim is tapped, so leaving at this point
        // would not lose them.
        Assert.Equal((coins, items), (game.Stored().coin, game.All("RewardBox/Reward").Count()));

        game.TapAway("RewardBox/Claim");
        game.AwaitWinButtons();
        Assert.False(game.Sees("WinPanel/Gift"));
    }

    /// <summary>
    /// Nothing is added at level 15 or during a pause. A free run at level 16 adds 110, but 250
    /// rises only to 300 and not to 360, and reaching that limit starts the 7200 seconds.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 0, 0, 0)]
    [InlineData(16, 0, 60, 0, 0)]
    [InlineData(16, 0, 0, 110, 0)]
    [InlineData(16, 250, 0, 300, 7200)]
    public void ThePiggyBankKeepsItsBonusHoweverSoonThePlayerLeaves(int level, int before, int pause, int after, int offerSeconds)
    {
        using var game = Street.Open(level);
        (game.Data.pbCoin, game.Data.timeNextPb, game.Data.pbTimeDuration) = (before, pause, 0);
        game.Win();
        game.AwaitWinButtons();
        Assert.Equal(after > before, game.Sees("PiggyDeposit"));
        Assert.Equal((after, offerSeconds), (game.Stored().pbCoin, game.Stored().pbTimeDuration));
        game.RunUntil(() => game.Sees("Leaderboard"), withinSeconds: 3);
    }

    /// <summary>Sends each car of a list such as "7,3:CarRed" along its lane, past any introduction's "Got it".</summary>
    static void Drive(Play game, string launches)
    {
        // Splitting on both marks turns "7,3:CarRed" into column, row and car type, read by
        // position below.
        foreach (var launch in launches.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(text => text.Split(',', ':')))
        {
            var button = new Tile(int.Parse(launch[0]), int.Parse(launch[1]));
            // The condition also acts: while it waits, it taps away any introduction that points
            // at its Next button. The lane's button must be both open and tappable, since an open
            // one may still be covered.
            game.RunUntil(() =>
            {
                if (game.TutorialTarget is { Name: "Next" } gotIt)
                    game.Tap(gotIt);
                return game.OpenButtons.Exists(open => open.StartMovePosition == button && game.CanTap(open.Node));
            });
            game.Launch(button, Enum.Parse<CarType>(launch[2]));
        }
    }
}
