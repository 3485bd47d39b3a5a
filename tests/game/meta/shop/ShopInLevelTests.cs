/*
 * Checks purchases made during a level: from the offer of more moves, from the shop opened
 * directly, and from the retry pack after a loss. Each test starts a level with arranged
 * preferences, buys through the same windows as a player, and reads the result both in the level
 * and in the saved record.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Puzzle;

namespace Honkville.Tests.Meta;

public class ShopInLevelTests
{
    [Fact]
    public void CoinsBoughtUnderTheOfferOfMoreMovesPayForThem()
    {
        // With the free moves marked as used, the offer has to be paid for with coins.
        using var game = Play.Level(20, arrange: _ => Prefs.SetInt(PrefKeys.HasHadFreeMoves, 1));
        game.RunOutOfMoves();
        game.Tap("NoMoves/BuyMoves");
        game.Run(1);
        game.Buy("coins_2");
        game.TapAway("ShopPopup/Close");
        // The offer behind the shop must show the new coins at once, or the player could not tell
        // that they now pay for moves.
        Assert.Contains("1050", game.TextsOf("NoMoves"));
        game.TapAway("NoMoves/BuyMoves");
        game.RunUntil(() => game.Moves == 5);
    }

    [Fact]
    public void PacksAreCreditedWithNoOfferOfMovesAndReachTheBoosterBar()
    {
        using var game = Play.Level(20);
        PopupGameplayManager.Instance.OnButtonShop_Onclick();
        game.Run(1);
        game.Buy("coins_1");
        game.Buy("bundle_1");
        game.ClaimRewardBox();
        game.TapAway("ShopPopup/Close");
        // 400 coins from coins_1 and 800 from bundle_1, which also brings the minutes and the
        // boosters.
        Assert.Equal(new(1200, Minutes: 60, Rainbow: 3), Belongings.Of(game.Stored()));
        Assert.Equal("Usable", game.BoosterState(CarType.RainBow));
    }

    /// <summary>
    /// From level 15 on, stage 0 offers a pack at the first loss. Later stages wait for the third:
    /// with one loss before, this is the second and brings nothing; with two before, it does.
    /// </summary>
    [Theory]
    [InlineData(14, 0, 5, null)]
    [InlineData(15, 0, 0, "retry_1")]
    [InlineData(15, 1, 1, null)]
    [InlineData(15, 1, 2, "retry_1")]
    [InlineData(15, 2, 2, "retry_2")]
    public void ALossBringsARetryPackAtFirstAndThenAfterEnoughAttempts(int level, int stage, int lostBefore, string? offered)
    {
        using var game = Play.Level(level, arrange: record =>
        {
            record.countOfFirstWin = lostBefore;
            Prefs.SetInt(RetryPackManager.StageKey, stage);
            Prefs.SetInt(RetryPackManager.AttemptsKey, 3);
        });
        game.RunOutOfMoves();
        game.GiveUp();
        Assert.Equal(offered != null, game.Sees("RetryPack"));
        if (offered is null)
            return;

        game.Tap("RetryPack/Buy");
        game.ConfirmPurchase();
        game.ClaimRewardBox();
        game.RunUntil(() => !game.Sees("RetryPack") && game.CanTap("LosePanel/Retry"));
        var pack = RetryPacks.Read().retryPacks.Single(pack => pack.id == offered);
        Belongings.Listed(pack.lsItems, pack.lsNumberItems).AssertBoughtOnce(game, offered);
        // Buying either pack leaves the stage at 2.
        Assert.Equal(2, Prefs.GetInt(RetryPackManager.StageKey));
    }
}
