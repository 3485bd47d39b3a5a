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
        game.Tap("GiftButton");
        game.Run(2);
        studio.Snap(game, "claimed");
    }

    [Shot]
    static void DailyWheel(Studio studio)
    {
        using var game = studio.Prepare(Play.AtHome(14, record => (record.coin, record.jackpotCount) = (900, LuckyWheel.COUNT_JACKPOT - 2)));
        game.Tap("WheelButton");
        game.Run(1);
        studio.Snap(game);
        game.Spin("FreeSpin");
        game.Run(0.25f);
        studio.Snap(game, "landed");
        if (game.Sees("RewardBox"))
            game.ClaimRewardBox();
        game.Spin("AdSpin");
        game.Run(1);
        studio.Snap(game, "jackpot");
        game.Tap("Jackpot/Claim");
        game.Run(0.4f);
        studio.Snap(game, "cooling");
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
            if (watched % 5 != 0)
                continue;
            game.Run(2);
            studio.Snap(game, $"{watched}");
        }
    }
}
