/*
 * Takes pictures of the daily gift, the lucky wheel and the video corner by playing through them
 * from home. Each shot first sets the save so that the wanted state is near, then taps its way
 * there and snaps at each stage. The order of taps matters, as each stage builds on what the one
 * before it claimed or spent.
 */
using Honkville.Game.Services;
using Honkville.Game.Meta;

namespace Honkville.Tools.Shots;

/// <summary>The daily gift, the lucky wheel and the video corner.</summary>
static class DailyShots
{
    [Shot]
    static void DailyGift(Studio studio)
    {
        using var game = studio.Prepare(Play.AtHome(14, record => (record.isCanRecvGiftDaily, record.currentDayDailyGift) = (true, 10)));
        studio.Snap(game);
        game.TapAway("DailyGift/Close");
        studio.Snap(game, "buttons");
        game.Tap("GiftButton");
        game.TapAway("DailyGift/Claim");
        // Opened a second time to show the gift once it has been claimed.
        game.Tap("GiftButton");
        game.Run(2);
        studio.Snap(game, "claimed");
    }

    [Shot]
    static void DailyWheel(Studio studio)
    {
        // Two short of the jackpot, so the free spin and the ad spin below fill it just in time
        // for its picture.
        using var game = studio.Prepare(Play.AtHome(14, record => (record.coin, record.jackpotCount) = (900, LuckyWheel.COUNT_JACKPOT - 2)));
        game.Tap("WheelButton");
        game.Run(1);
        studio.Snap(game);
        game.Spin("FreeSpin");
        game.Run(0.25f);
        studio.Snap(game, "landed");
        // Not every prize opens a box, but one that is open has to be claimed before the next
        // spin.
        if (game.Sees("RewardBox"))
            game.ClaimRewardBox();
        game.Spin("AdSpin");
        game.Run(1);
        studio.Snap(game, "jackpot");
        game.Tap("Jackpot/Claim");
        game.Run(0.4f);
        studio.Snap(game, "cooling");
    }

    /// <summary>What each landing shows, as frames: coins, fuel, a booster in use and one still locked, cards.</summary>
    [Shot]
    static void DailyWheelPrizes(Studio studio)
    {
        foreach (int sector in new[] { 0, 1, 2, 3, 6 })
        {
            using var game = studio.Prepare(Play.AtHome(14, record =>
            {
                var table = LuckySpinData.Read();
                // With a rate of 100 for one sector and 0 for the others, the wheel can land only
                // where this round wants it.
                foreach (var (i, row) in table.itemSpins.Index())
                    row.rate = i == sector ? 100 : 0;
                StandIns.Cloud.RemoteConfig.Publish(RemoteTable.LuckySpin.Key, Json.Write(table));
                record.coin = 900;
            }));
            // The changed table arrives through the remote config, so the wheel is not opened
            // until Firebase is ready.
            game.RunUntil(() => FirebaseServiceController.Instance.hasCompleteInitFirebase);
            game.Tap("WheelButton");
            game.Run(1);
            game.Spin("CoinSpin");
            studio.Film(game, frames: 12, secondsApart: 0.3f, $"{sector}");
        }
    }

    [Shot]
    static void DailyVideos(Studio studio)
    {
        using var game = studio.Prepare(Play.AtHome(14));
        game.Tap("VideosButton");
        game.Run(1);
        studio.Snap(game);
        for (int watched = 1; watched <= RelaxCorner.Steps; watched++)
        {
            game.WatchInCorner();
            if (game.Sees("RewardBox"))
                game.ClaimRewardBox();
            // Snaps after videos 5, 10 and so on, under that number, while the ones between are
            // only watched and claimed.
            if (watched % 5 != 0)
                continue;
            game.Run(2);
            studio.Snap(game, $"{watched}");
        }
    }
}
