/*
 * Checks the card album: which cards, sets and boxes it shows, and that a finished set's small box
 * or a finished tab's big box pays once. Open starts at home with the first cards of the catalogue
 * owned, so the card count decides what is complete: 6 cards make a set and 24 a tab. The tests
 * then tap through the album and read both the screen and the record.
 */
using Honkville.Game.Meta;
using Honkville.Game.Puzzle;

namespace Honkville.Tests.Meta;

public sealed class AlbumTests
{
    [Fact]
    public void TheLastCardOfATypeReadiesItsBoxWhichPaysOnce()
    {
        using var game = Open(level: 8, cards: 5);
        Assert.False(game.Sees("Collection/Alert"));
        // Five of the first set's six cards are owned and the next set is still locked at this
        // level, so a new card can only be the sixth.
        Rewards.OpenBox().Node.Require<SpawnCardCollectionController>().InitNewItem(1);
        game.Tap("RewardBox/Claim");
        game.Run(0.5f);
        Assert.True(game.Sees("Collection/Alert"));

        game.Tap("Collection");
        game.Tap("Type100/SmallBox");
        game.Tap("Type100/SmallBox");
        Assert.False(game.Sees("Collection/Alert"));

        game.Restart(crash: true);
        game.SettleAtHome().OpenPage("Cards");
        game.TapSmallBox(100);
        Assert.True(game.Sees("Type100/SmallBox/Claimed"));
        Assert.Equal((50, 1), (game.Data.coin, game.Player.GetBoosterById((int)CarType.RainBow).amount));
    }

    [Fact]
    public void AnUnfinishedTypeShowsItsCardsAndForTwoSecondsItsGift()
    {
        using var game = Open(level: 10, cards: 2);
        game.OpenPage("Cards");
        Assert.Equal([2, 10, 12], new[] { "Collected", "Missing", "FaceDown" }.Select(state => game.All(state).Count()));
        Assert.Equal(["Type101", "Type102", "Type103"], game.All("Album/Locked").Select(label => label.Parent!.Name));

        game.Tap("BigBox");
        game.TapSmallBox(100);
        game.Run(1.5f);
        // The second tap at 1.5 seconds starts the two seconds again: at 3.0 the contents still
        // show, at 3.6 they are gone.
        game.TapSmallBox(100);
        game.Run(1.5f);
        Assert.Equal(["x50", "x1"], game.All("Contents").Single().GetAllInChildren<Label>().Select(label => label.Text));
        game.Run(0.6f);
        Assert.False(game.Sees("Contents"));
        Assert.Empty(game.Data.lsRewardCollection);
    }

    [Fact]
    public void EachTabHasABigBoxOfItsOwnWhichPaysOnce()
    {
        using var game = Open(level: 100, cards: 48);
        game.OpenPage("Cards");
        // 48 cards fill the first two tabs. The repeated tap and the return to Tab1 must add
        // nothing, and Tab2 is unfinished, so one box, 20, is recorded. Tab0's box is still unpaid
        // and later brings the coins from 600 to 1000.
        foreach (string button in (string[])["Tab1", "BigBox", "BigBox", "Tab2", "BigBox", "Tab1", "BigBox"])
            game.Tap(button);
        Assert.Equal([20], game.Stored().lsRewardCollection);
        Assert.Equal((600, true), (game.Stored().coin, game.Player.IsUnLimitedEnergy()));
        Assert.True(game.Sees("BigBox/Claimed"));

        game.Tap("Tab0");
        Assert.False(game.Sees("BigBox/Claimed"));
        game.Tap("BigBox");
        Assert.Equal(1000, game.Data.coin);
    }

    [Fact]
    public void ACardInASmallBoxIsDrawnAndShown()
    {
        using var game = Open(level: 30, cards: 24);
        game.OpenPage("Cards");
        game.TapSmallBox(103);
        game.Tap("RewardBox/Claim");
        // The sum holds because the card drawn is one already owned, and a duplicate is paid in
        // coins.
        Assert.Equal(80 + CardDealer.COIN_DUPLICATE, game.Stored().coin);
    }

    [Fact]
    public void EverySetIsHeadedByOneEmblemTheNeighboursByTheirOwn()
    {
        using var game = Open(level: 200, cards: 0);
        game.OpenPage("Cards");
        List<string> headed = [];
        foreach (int tab in new[] { 0, 1, 2 })
        {
            game.Tap($"Tab{tab}");
            foreach (var row in Scene.FindAll<ContainerCollection>().Where(row => row.Node.IsActiveInScene))
            {
                // Just one of the two emblem slots may be active in a visible row; three tabs of
                // four sets give the 12 lines counted below.
                var emblem = Assert.Single(new[] { row.leftHeader, row.ownEmblem }, icon => icon.IsActiveInScene);
                headed.Add($"{row.Node.Name} {(emblem.Require<Image>().Sprite == Art.Icons.Cards ? "cards" : "own")}");
            }
        }
        Assert.Equal(12, headed.Count);
        Assert.Equal(["Type300 own"], headed.Where(line => line.EndsWith("own")));
    }

    static Play Open(int level, int cards) => Play.AtHome(level, record =>
        (record.isCanRecvGiftDaily, record.lscardCollected) = (false, CardDrawTests.FirstCards(cards)));
}
