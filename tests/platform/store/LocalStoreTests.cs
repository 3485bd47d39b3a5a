using Honkville.Game.Services;
using Honkville.Platform.Store;

namespace Honkville.Tests.Platform;

public sealed class LocalStoreTests : IDisposable
{
    const string Product = "sample";

    readonly Play game = Play.At(3);
    readonly List<string> outcomes = [];

    public LocalStoreTests() => StandIns.Store.Catalogue.Add(new() { id = Product, title = "Sample", price = "$0.99" });

    public void Dispose() => game.Dispose();

    [Fact]
    public void APurchaseComesAgainUntilTheGameConfirmsIt()
    {
        Buy(Product);
        game.ConfirmPurchase();
        Assert.Equal([Product], outcomes);

        // The purchase was delivered but not confirmed to the store, so it must outlast the crash.
        game.Reopen(crash: true);
        var again = Assert.Single(Outside.Store.Unconfirmed);
        Outside.Store.Restore(purchase => Outside.Store.Confirm(purchase), isDone => outcomes.Add($"restored {isDone}"));
        game.Step();
        // A second crash shows that the confirmation itself was kept.
        game.Reopen(crash: true);
        Assert.Equal((Product, "restored True"), (again.Product.Id, outcomes[^1]));
        Assert.Empty(Outside.Store.Unconfirmed);
    }

    [Fact]
    public void EveryOtherEndingIsAFailureWithItsReasonAndNoPurchase()
    {
        Buy("unknown");
        Buy(Product);
        // The purchase before this one is still open, so this one fails at once and the
        // cancellation ends the earlier one.
        Buy(Product);
        game.CancelPurchase();
        Buy(Product);
        StandIns.Store.FailWith = PurchaseFailureReason.PaymentDeclined;
        game.ConfirmPurchase();
        Device.IsOnline = false;
        Buy(Product);

        Assert.Equal(["ProductUnavailable", "ExistingPurchasePending", "UserCancelled", "PaymentDeclined",
            "PurchasingUnavailable"], outcomes);
        Assert.Empty(Outside.Store.Unconfirmed);
    }

    void Buy(string id)
    {
        Outside.Store.Buy(id, purchase => outcomes.Add(purchase.Product.Id), (_, reason) => outcomes.Add(reason.ToString()));
        game.Step();
    }
}
