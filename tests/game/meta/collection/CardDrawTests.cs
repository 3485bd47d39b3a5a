/*
 * Checks the card catalogue and what draws from it give: a new card, or a coin for a duplicate.
 * Cards come here from a level's reward, a direct grant and the mini box, and end in
 * lscardCollected or in the coin balance. Where nothing else pays coins, new cards plus coins must
 * therefore equal the draws. FirstCards supplies owned cards in catalogue order, for the album's
 * tests too.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Services;

namespace Honkville.Tests.Meta;

public sealed class CardDrawTests
{
    [Fact]
    public void TheCatalogueIsWholeAndEveryBoxHoldsOnlyWhatItCanGive()
    {
        using var game = Play.At(20);
        var catalogue = CardCollectionData.BuiltIn;
        Assert.Equal(catalogue.Types.OrderBy(type => type.levelUnlock), catalogue.Types);
        Assert.All(catalogue.Types, type =>
        {
            // Card ids follow from the set's id: set 100 holds 1000 to 1005.
            Assert.Equal(Enumerable.Range(type.id * 10, 6), type.cardCollections.Select(card => card.id));
            Assert.Contains(type.TitleKey, Localization.Table.Keys);
            AssertHolds(type.id, upTo: ItemReward.Card);
        });
        Assert.All(catalogue.groupCards, group => AssertHolds(group.id, upTo: ItemReward.DiscoCar));
        Assert.Distinct(catalogue.Cards.Select(card => Localization.Text(card.NameKey)));
        // Pictures are compared by the bytes of their rendered PNG, so two cards with different
        // ids but the same look are caught.
        Assert.Distinct(catalogue.Cards.Select(card =>
        {
            using var picture = card.cardSprite.Rasterise(0.1f);
            using var png = picture.Encode();
            return Convert.ToBase64String(png.AsSpan());
        }));

        static void AssertHolds(int box, ItemReward upTo) => Assert.All(
            CollectionDataController.Instance.GetGitfByID($"{box}")!.itemGifts,
            item => Assert.InRange(item.id, ItemReward.Coin, upTo));
    }

    /// <summary>
    /// At level 7 with 4 of the first 6 cards owned, only two new ones are left, so four draws give
    /// 2 cards and 2 coins. With none owned the same four draws are all new.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, 0)]
    [InlineData(12, 0, 0, 0)]
    [InlineData(7, 0, 4, 0)]
    [InlineData(7, 4, 2, 2)]
    [InlineData(20, 15, 3, 1)]
    [InlineData(50, 33, 3, 51)]
    [InlineData(125, 62, 4, 0)]
    public void ALevelsBoxIsPaidOnce(int level, int owned, int newCards, int coins)
    {
        using var game = Play.At(level, record => record.lscardCollected = FirstCards(owned));
        // The reward is spawned twice; the second one must find the level already paid and change
        // nothing.
        for (int wake = 0; wake < 2; wake++)
            Scene.Spawn(new Node().With(new ProgressLevelReward()));

        var stored = game.Stored();
        Assert.Equal((owned + newCards, coins), (stored.lscardCollected.Distinct().Count(), stored.coin));
        Assert.Subset(stored.lsCardUnlocked.ToHashSet(), stored.lscardCollected.ToHashSet());
        // In these items amount is the card's id. Only new cards are listed, in the order they
        // were collected.
        Assert.Equal(stored.lscardCollected.Skip(owned),
            StaticData.itemReward.Where(item => item.id == ItemReward.Card).Select(item => item.amount));
    }

    [Fact]
    public void ADrawWithNothingUnlockedPaysTheDuplicatesCoin()
    {
        using var game = Play.AtHome(5);
        Rewards.Grant(ItemReward.Card, 2, "");
        Scene.Find<SpawnCardCollectionController>()!.OnClickMiniGiftBox();
        // Two granted cards and one mini box make three draws; with no set open at level 5, each
        // becomes a coin and a tagged row.
        Assert.Equal((3, 0, 3), (game.Stored().coin, game.Data.lscardCollected.Count, game.All("Reward").Count()));
        Assert.All(game.All("Reward"), row => Assert.True(row.Require<ItemRewardView>().duplicateTag.IsActiveInScene));
    }

    [Fact]
    public void AMiniBoxIsANewCardHalfTheTimeAndEveryCardCountsForQuests()
    {
        const int draws = 60;
        using var game = Play.AtHome(200, record => record.lscardCollected = FirstCards(1));
        int announced = 0;
        Scene.Spawn(new Node().With(new Subscription(CarMessageType.OnCollectCard, _ => announced++)));
        var dealer = Rewards.OpenBox().Node.Require<SpawnCardCollectionController>();
        for (int i = 0; i < draws; i++)
            dealer.OnClickMiniGiftBox();

        // Half of 60 draws would be 30 duplicates at one coin each; ten either way are left to
        // chance.
        Assert.InRange(game.Data.coin, 20, 40);
        Assert.Equal(game.Data.coin, game.All("Reward").Count(row => row.Require<ItemRewardView>().duplicateTag.IsActiveInScene));
        Assert.Equal((draws, draws), (announced, game.Data.lscardCollected.Distinct().Count() - 1 + game.Data.coin));
    }

    [Fact]
    public void ARemoteTableWithoutRowsIsRefused()
    {
        using var game = Play.At(10);
        StandIns.Cloud.RemoteConfig.Publish(RemoteTable.BoxRewardMap.Key, """{"boxRewardMapsData":[]}""");
        game.Restart();
        game.RunUntil(() => FirebaseServiceController.Instance.hasCompleteInitFirebase);
        // Declared before the spawn that needs the table. The four items that still come show that
        // other rows took the place of the empty table.
        game.ExpectError("is not used");
        Scene.Spawn(new Node().With(new ProgressLevelReward()));
        Assert.Equal(4, StaticData.itemReward.Count);
        Assert.Contains(game.Logged, entry => entry.Message.Contains("is not used"));
    }

    internal static List<int> FirstCards(int count) => [.. CardCollectionData.BuiltIn.Cards.Take(count).Select(card => card.id)];
}
