/*
 * Follows purchases for money from the shop's button to the saved record and the store's list of
 * unconfirmed purchases. A payment is delivered into the record, the record is saved, and only
 * then is the purchase confirmed; the tests interrupt this chain at its different steps. They do
 * so with folders that block a file's temporary name, crash restarts and handwritten store files,
 * and then check that the goods came exactly once. ConfirmationRefused sets up the case that
 * several of them share: goods saved, confirmation lost.
 */
using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Services;
using Honkville.Platform.Store;
using Honkville.Tests.Services;

namespace Honkville.Tests.Meta;

public class PurchaseTests
{
    /// <summary>
    /// xunit reads this through Products while it collects the tests, so it has to work before a
    /// game exists.
    /// </summary>
    static List<ShopInfo> Shelves => Resources.Load<ListShopInfo>(RemoteTable.Shop.Resource).listShops;

    public static TheoryData<string> Products => [.. Shelves.Select(pack => pack.id)];

    [Theory, MemberData(nameof(Products))]
    public void EveryPackInTheShopBringsWhatItListsOnce(string id)
    {
        // The starter packs are offered one tier at a time, so starter_2 needs a game whose offer
        // has reached tier 2.
        using var game = Play.AtHome(14, record => Play.OfferStarterPack(record, tier: id == "starter_2" ? 2 : 1));
        game.OpenPage("Shop");
        var pack = Shelves.Single(pack => pack.id == id);
        game.TapInShop($"{id}/Buy");
        game.RunUntil(() => game.Sees("PurchaseSheet"));
        Assert.Equal(["You get", .. pack.Goods.Items.Select(item => item.id.AmountText(item.amount))], game.TextsOf("PurchaseSheet/Goods"));
        game.ConfirmPurchase();
        game.Run(1);
        Assert.Equal(pack.lsItems.Length, game.All("RewardBox/Reward").Count());
        Assert.Equal(0, Screen.BottomInset);
        // A purchase of whatever pack ends the ads and the starter offer, so the cells that sold
        // them must be gone from the open shop, not only after a restart.
        Assert.All(["NoAdsCell", "starter_1", "starter_2"], cell => Assert.Empty(game.All(cell)));
        Belongings.Listed(pack).AssertBoughtOnce(game, id);
    }

    [Fact]
    public void TheTablesAgreeWithEachOtherAndWithTheStore()
    {
        using var game = Play.At(20);
        // The shop's first two shelves repeat the starter packs, in the same order and with the
        // same content.
        Assert.Equal(Json.Write(Shelves.Take(2).ToArray()), Json.Write(Starterpacks.Read().starterPack));
        // The order counts as well as the prices. Invariant formatting keeps the decimal point
        // under any culture, as in coins_1 $1.99.
        Assert.Equal(
            StandIns.Store.Catalogue.Select(product => $"{product.id} {product.price}"),
            IAPPackController.Instance.packs.packs.Select(pack => FormattableString.Invariant($"{pack.id} ${pack.price}")));
        // The piggy products are left out, since the checks below ask for exactly one coin item in
        // a product's goods, while a piggy pays what its bank holds.
        var packs = StandIns.Store.Catalogue.ExceptBy(OfferSettings.BuiltIn.piggyProducts, product => product.id);
        Assert.All(packs, product =>
        {
            var items = Goods.Of(product.id).Items;
            // These are the ids that Belongings has a counter for; another one would break
            // Belongings.Listed.
            Assert.All(items, item => Assert.InRange(item.id, ItemReward.Coin, ItemReward.DiscoCar));
            Assert.Equal(items.Single(item => item.id.IsCoins).amount, IAPPackController.Instance.GetCoinInPack(product.id));
        });
    }

    [Fact]
    public void OnlyTheFirstPurchaseIsReportedAsTheFirst()
    {
        using var game = Play.AtHome(20);
        game.OpenShop();
        game.Buy("coins_1");
        game.Buy("coins_2");
        Assert.Equal(["20 coins_1"], StandIns.Analytics.Lines("first_inapp"));
        Assert.Equal(["click_buy coins_1 20", "click_buy coins_2 20"], StandIns.Analytics.Lines("buy_inapp"));
        // 400 coins from coins_1 and 1050 from coins_2.
        Assert.Equal(1450, game.Data.coin);
    }

    [Fact]
    public void ThePaidTotalIsThePricesAddedUpToTheCentAsItIsSaved()
    {
        using var game = Play.AtHome(20);
        game.OpenShop();
        for (int bought = 0; bought < 3; bought++)
            game.Buy("coins_2");
        // The save is one scrambled string, and the same key turns it back into JSON. The text is
        // checked because it shows digits that a comparison of floats could hide: three times 4.99
        // must read 14.97, and the comma rules out further digits.
        string scrambled = NrbfMessage.ReadString(File.ReadAllBytes(game.SavePath));
        string saved = Mirelow.Utils.XOROperator(scrambled, Settings.Current.saveKey);
        Assert.Contains("\"userIapValue\":14.97,", saved);
        Assert.Equal(14.97f, game.Stored().userIapValue);
    }

    [Fact]
    public void ACancelledOrFailedPurchaseCostsAndBringsNothing()
    {
        using var game = Play.AtHome(20);
        game.OpenShop();
        game.TapInShop("coins_1/Buy");
        game.CancelPurchase();
        // The failure is still up after six seconds and goes away by itself within the next 1.1.
        game.Run(6);
        Assert.Contains("Failed", game.Texts());
        game.Run(1.1f);
        Assert.False(game.Sees("PurchaseOverlay"));

        StandIns.Store.FailWith = PurchaseFailureReason.PaymentDeclined;
        game.TapInShop("bundle_4/Buy");
        game.Run(1);
        game.TapAt(Screen.Size / 2);
        game.Run(0.3f);
        game.TapAt(Screen.Size / 2);
        // The reason is still readable after two taps 0.3 seconds apart; the third tap ends it.
        Assert.Contains(game.Texts(), text => text.StartsWith("The payment was declined."));
        game.TapAt(Screen.Size / 2);
        Assert.False(game.Sees("PurchaseOverlay"));

        // The restart makes the check below read what was saved, not what the running game still
        // holds.
        game.Restart();
        Assert.Equal((new Belongings(0), 0f, false), (Belongings.Of(game.Data), game.Data.userIapValue, game.Data.isRemoveAds));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(6.7f, true)]
    public void NeitherTapOfTheDoubleTapThatEndsAFailureReachesTheShopBehindIt(float secondsToTheFirstTap, bool closesInBetween)
    {
        // The second tap lands on the next product's price, either as it closes the failure or just after the failure
        // has closed on its own.
        using var game = Play.AtHome(20);
        game.OpenShop();
        game.TapInShop("coins_1/Buy");
        // The point is taken now, while the button can be found, and is tapped later whatever
        // covers it.
        var next = Windowless.PointOf(game.All("ShopPopup/coins_2/Buy").First());
        game.CancelPurchase();
        game.Run(secondsToTheFirstTap);
        game.TapAt(next);
        game.Run(0.15f);
        // After one second the failure is still up, and the second tap closes it. At 6.7 seconds
        // it is about to end by itself, so the second tap finds the shop uncovered and must still
        // not buy.
        Assert.Equal(closesInBetween, !game.Sees("PurchaseOverlay"));
        game.TapAt(next);
        game.Run(1);
        Assert.False(game.Sees("PurchaseOverlay") || game.All("PurchaseSheet").Any());

        // Once the double tap is over, the same point has to work again; otherwise a dead button
        // would pass this test.
        game.TapAt(next);
        game.RunUntil(() => game.Sees("PurchaseSheet"));
        Assert.Contains("Stack of coins", game.Texts());
    }

    [Theory]
    [InlineData("bundle_1", 800, 60, 3)]
    [InlineData("retry_1", 450, 30, 1)]
    [InlineData("piggy_1", 250, 0, 0), InlineData("piggy_2", 720, 0, 0), InlineData("piggy_3", 1700, 0, 0)]
    [InlineData("piggy_4", 3800, 0, 0), InlineData("piggy_5", 3920, 0, 0), InlineData("piggy_6", 5000, 0, 0)]
    [InlineData("piggy_7", 6500, 0, 0)]
    public void APurchasePaidAsTheGameClosedArrivesAtTheNextStart(string id, int coins, int minutes, int rainbows)
    {
        // A piggy's product is bought from a bank of its own level, which holds just the coins that it pays.
        bool isPiggy = id.StartsWith("piggy_");
        // The bank's level is the last digit of the id, which holds as long as levels have one
        // digit. For other products a level 1 bank with 250 coins stands by and must stay
        // untouched.
        int bank = isPiggy ? int.Parse(id[^1..]) : 1, banked = isPiggy ? coins : 250;
        using var game = Play.AtHome(20, record => (record.pbLevel, record.pbCoin) = (bank, banked));
        // The empty callbacks take the payment and deliver nothing, so the store still holds the
        // purchase when the game dies.
        Outside.Store.Buy(id, _ => { }, (_, _) => { });
        game.ConfirmPurchase();
        game.Restart(crash: true);
        game.Tap("RewardPanel/Claim");
        // A bank just broken is away for two hours, so its button is missing only after a piggy's
        // purchase.
        Assert.Equal(!isPiggy, game.All("PiggyButton").Any());
        Assert.Equal(isPiggy ? (bank + 1, 0) : (bank, banked), (game.Stored().pbLevel, game.Stored().pbCoin));
        new Belongings(coins, minutes, rainbows).AssertBoughtOnce(game, id);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurchaseThatCouldNotBeSavedStaysWithTheStoreAndArrivesOnce(bool aLaterSaveWorks)
    {
        using var game = Play.AtHome(20);
        game.ExpectError("cannot be written");
        game.OpenShop();
        // A folder with the name of the temporary file makes each save fail until it is deleted.
        // The purchase must then stay unconfirmed, or the store would forget goods that no file
        // holds.
        var obstacle = Directory.CreateDirectory(game.SavePath + ".tmp");
        game.Buy("coins_1");
        Assert.Single(Outside.Store.Unconfirmed);

        obstacle.Delete();
        // An orderly end saves the goods that are in memory, and the next start must not add them
        // again. After a crash they are lost, and the store's purchase has to bring them. Both
        // ways end at 400 coins.
        game.Restart(crash: !aLaterSaveWorks);
        Assert.Empty(Outside.Store.Unconfirmed);
        new Belongings(400).AssertBoughtOnce(game, "coins_1");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AConfirmationThatTheStoreDidNotTakeIsAskedAgainAndTheGoodsComeOnce(bool aLaterPurchaseAsksAgain)
    {
        using var game = Play.AtHome(20);
        var refusal = ConfirmationRefused(game, "coins_1");
        string id = Outside.Store.Unconfirmed.Single().TransactionId;
        // The log names the transaction, so that a lost confirmation can be traced to its
        // purchase.
        Assert.Contains(game.Logged, entry => entry.Message.Contains($"did not take the confirmation of the purchase {id}"));

        refusal.Delete();
        if (aLaterPurchaseAsksAgain)
        {
            // Another purchase in the same run makes the store confirm the older one too, with no
            // restart in between.
            game.OpenShop();
            game.Buy("coins_2");
            Assert.Empty(Outside.Store.Unconfirmed);
            game.Restart(crash: true);
            // 1.99 and 4.99.
            Assert.Equal((new Belongings(400 + 1050), 6.98f), (Belongings.Of(game.Stored()), game.Data.userIapValue));
        }
        else
        {
            game.Restart();
            Assert.Empty(Outside.Store.Unconfirmed);
            new Belongings(400).AssertBoughtOnce(game, "coins_1");
        }
    }

    [Fact]
    public void APurchaseThatThePackTableLacksIsToldByItsTransactionAfterAKillBeforeTheConfirmation()
    {
        using var game = new Play().Saved(20);
        var packs = Json.Read<Packs>(Resources.Text(RemoteTable.IAPPacks.Resource));
        // Without its row coins_1 has a price of 0, so delivering it leaves the paid total
        // unchanged. Only the transaction's id in the record can then tell that the goods are in.
        packs.packs = [.. packs.packs.Where(pack => pack.id != "coins_1")];
        StandIns.Cloud.RemoteConfig.Publish(RemoteTable.IAPPacks.Key, Json.Write(packs));
        // Fetched in this run, the table counts from the next start.
        game.Open().RunUntil(() => RemoteTable.IAPPacks.Text == Json.Write(packs));
        game.Restart();
        Assert.Equal(0, IAPPackController.Instance.GetPackPrice("coins_1"));

        // The record is saved with the goods, the store still holds the purchase: as a kill at that moment leaves it.
        ConfirmationRefused(game, "coins_1").Delete();
        // The first start has to recognise the purchase and only confirm it; the second shows that
        // nothing more arrives.
        game.Restart(crash: true);
        Assert.Empty(Outside.Store.Unconfirmed);
        game.Restart(crash: true);
        Assert.Equal((new Belongings(400), new Belongings(400), 0f),
            (Belongings.Of(game.Stored()), Belongings.Of(game.Data), game.Data.userIapValue));
    }

    [Theory]
    [InlineData("0", 400)]
    [InlineData("1.99", 800)]
    public void ARecordFromBeforeTheIdsTellsAnOlderDeliveryByItsNote(string paidBefore, int coins)
    {
        // Saved by a version that noted the paid total and kept no ids: the goods of coins_1 are in, or not yet. Its
        // store numbered the sales.
        using var game = Play.AtHome(20, record => (record.coin, record.userIapValue) = (400, 1.99f));
        AtomicFile.Write(Path.Combine(game.DataDirectory, "store.json"), """{"sold":1,"unconfirmed":{"local-1":"coins_1"}}""");
        Prefs.SetString("paid_before_local-1", paidBefore);
        Prefs.Save();

        game.Restart(crash: true);
        Assert.Empty(Outside.Store.Unconfirmed);
        game.Restart(crash: true);
        Assert.Equal(coins, game.Data.coin);
    }

    [Fact]
    public void TheRecordKeepsTheIdsOfThePurchasesThatTheStoreCouldBringAgainAndOfTheNewestFew()
    {
        List<string> many = [.. Enumerable.Range(1, 100).Select(order => $"order-{order}")];
        using var game = Play.AtHome(20, record => record.deliveredPurchases = many);
        // Of a hundred ids the newest 32 stay, order-69 to order-100.
        Assert.Equal(many[^32..], game.Data.deliveredPurchases);

        // Two purchases delivered whose confirmations the store's file did not take, so that it brings both again.
        var refusal = ConfirmationRefused(game, "coins_1");
        // The folder from the first purchase is still in the way, so this confirmation is refused
        // as well.
        Outside.Store.Buy("coins_1", purchase => Checkout.Deliver(purchase, Goods.Of("coins_1")), (_, _) => { });
        game.ConfirmPurchase();
        Assert.Equal(2, Outside.Store.Unconfirmed.Count);
        refusal.Delete();

        // A run that may not read the store's file hears of no purchase that it holds, and saves the record all the same.
        string ledger = Path.Combine(game.DataDirectory, "store.json");
        game.Reopen();
        // Taking the rights away works on Unix systems only; on Windows the call throws.
        File.SetUnixFileMode(ledger, UnixFileMode.None);
        Stranger.Plays(game.DataDirectory, () =>
        {
            game.Open();
            Assert.Empty(Outside.Store.Unconfirmed);
            // The store names no open purchase in this run, yet the save must keep both ids.
            // Without them the next run would deliver both again and make 1600 of the 800 coins.
            game.Player.SaveData();
            game.Reopen();
        });

        File.SetUnixFileMode(ledger, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        game.Open();
        game.Step(5);
        Assert.Empty(Outside.Store.Unconfirmed);
        Assert.Equal(new Belongings(800), Belongings.Of(game.Stored()));
    }

    [Fact]
    public void APurchaseWhoseIdIsLongerThanAnyKnownIsDeliveredOnceAlsoAfterARestart()
    {
        using var game = Play.AtHome(20);
        // Six characters and 294 more make 300, beyond the 256 that the last check allows for a
        // kept id. What is kept must therefore be shorter than the id and still recognise it.
        string id = $"order-{new string('7', 294)}";
        var purchase = new Purchase(id, Outside.Store.Find("coins_1")!);
        // The same purchase is delivered twice in one run: the first call adds the goods, the
        // second is turned down.
        Assert.Equal([true, false], new[] { 1, 2 }.Select(_ => Checkout.Deliver(purchase, Goods.Of("coins_1"))).ToList());

        // The next run's store brings it again, as one whose confirmation it had lost.
        game.Reopen();
        // Three dollar signs make three braces the mark of an inserted value, so the JSON's own
        // braces stay text.
        AtomicFile.Write(Path.Combine(game.DataDirectory, "store.json"), $$$"""{"unconfirmed":{"{{{id}}}":"coins_1"}}""");
        game.Open().Step(5);
        Assert.Empty(Outside.Store.Unconfirmed);
        Assert.Equal(new Belongings(400), Belongings.Of(game.Stored()));
        Assert.All(game.Data.deliveredPurchases, kept => Assert.InRange(kept.Length, 1, 256));
    }

    [Fact]
    public void ASaleNeverHasTheIdOfAnEarlierOneThoughTheStoresFileCouldNotBeWritten()
    {
        using var game = Play.AtHome(20);
        // The folder stays for the whole test, so no sale reaches the store's file. If numbering
        // began anew after the restart, the second sale would carry a delivered id and bring
        // nothing, leaving 400 coins instead of 800.
        Directory.CreateDirectory(Path.Combine(game.DataDirectory, "store.json.tmp"));
        game.OpenShop();
        game.Buy("coins_1");
        // A folder in the way is no full disk, and the coins are saved: the player is told neither otherwise.
        Assert.Contains(Localization.Text("txt_file_refused"), game.TextsOf("Notice"));
        game.Tap("Notice/OK");

        game.Restart();
        game.OpenShop();
        game.Buy("coins_1");
        Assert.Equal(new Belongings(800), Belongings.Of(game.Stored()));
    }

    /// <summary>Pays for a product while the store's ledger cannot be written, so that it keeps the purchase.</summary>
    static DirectoryInfo ConfirmationRefused(Play game, string id)
    {
        // Set inside the callback, which runs during ConfirmPurchase. A folder made before the
        // payment would keep the store from noting the sale at all.
        DirectoryInfo? obstacle = null;
        Outside.Store.Buy(id, purchase =>
        {
            // The store has written down the payment; now its ledger refuses the confirmation.
            obstacle = Directory.CreateDirectory(Path.Combine(game.DataDirectory, "store.json.tmp"));
            Checkout.Deliver(purchase, Goods.Of(id));
        }, (_, _) => { });
        game.ConfirmPurchase();
        Assert.Single(Outside.Store.Unconfirmed);
        // Holds only for a game that began without coins and for a product worth 400, such as
        // coins_1. The caller deletes the returned folder when the store may write again.
        Assert.Equal(new Belongings(400), Belongings.Of(game.Stored()));
        // The ledger is a file of the data folder like any other, so the player hears once that it waits to be written.
        game.Tap("Notice/OK");
        return obstacle!;
    }

    [Fact]
    public void RestoringDeliversWhatIsOwedAndNoMore()
    {
        using var game = Play.AtHome(20);
        // Paid but not delivered, so this one purchase is owed. The first Restore brings it; the
        // second finds nothing, shows a notice and leaves the coins at 1050.
        Outside.Store.Buy("coins_2", _ => { }, (_, _) => { });
        game.ConfirmPurchase();
        game.OpenShop();
        game.TapInShop("Restore");
        game.ClaimRewardBox();
        game.TapInShop("Restore");
        game.Tap("Notice/OK");
        new Belongings(1050).AssertBoughtOnce(game, "coins_2");
    }
}
