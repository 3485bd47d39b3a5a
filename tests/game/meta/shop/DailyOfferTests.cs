/*
 * Checks the part of the shop that changes with the day: offers for coins, their weighted draw and
 * the free coins for watching ads. The tests move the game's clock, either with the shop open or
 * by closing the game and coming back, and then look at buttons, texts and the saved record. Local
 * functions repeat one visit or one ad view, and each call builds on the clock and the purchases
 * that the calls before it left.
 */
using Honkville.Game.Meta;
using Honkville.Game.Services;
using Honkville.Tests.Services;

namespace Honkville.Tests.Meta;

public class DailyOfferTests
{
    [Fact]
    public void OffersAreDrawnAtNoonAndAtMidnightWhetherTheGameIsOpenOrNot()
    {
        // The coins have to last for six purchases: the one below and one after each of the five
        // new draws.
        using var game = Play.AtHome(9, record => record.coin = 5000);
        game.OpenPage("Shop");
        game.TapInShop("Offer1/Buy");
        string morning = Json.Write(game.Data.lsItemOfferShop);
        // The clock starts at nine. 11:30 brings no new draw, 12:30 does, 23:30 does not and 00:30
        // does; the open shop then redraws at 12:30 and again at 00:30.
        Assert.False(IsRedrawnAfter(TimeSpan.FromHours(2.5)));
        Assert.Equal(morning, Json.Write(game.Data.lsItemOfferShop));

        Assert.True(IsRedrawnAfter(TimeSpan.FromHours(1)));
        Assert.False(IsRedrawnAfter(TimeSpan.FromHours(11)));
        Assert.True(IsRedrawnAfter(TimeSpan.FromHours(1)));
        Assert.True(IsRedrawnAfter(TimeSpan.FromHours(12), isOpen: true));
        Assert.True(IsRedrawnAfter(TimeSpan.FromHours(12), isOpen: true));
        Assert.False(IsRedrawnAfter(TimeSpan.FromMinutes(1)));

        // Half past two on a day with no visit in the morning, then half past eleven.
        Assert.True(IsRedrawnAfter(TimeSpan.FromHours(38)));
        Assert.False(IsRedrawnAfter(TimeSpan.FromHours(9)));

        // A new draw shows in that the first slot can be bought again.
        bool IsRedrawnAfter(TimeSpan time, bool isOpen = false)
        {
            if (isOpen)
            {
                game.Clock.Advance(time);
                game.Run(1.1f);
            }
            else
            {
                game.ComeBackAfter(time).OpenPage("Shop");
            }
            // Buying hides the button until the next draw, so a visible button means new offers.
            // The purchase that follows spends the slot again, without which the next call would
            // report a draw that never happened.
            bool isNew = game.Sees("Offer1/Buy");
            if (isNew)
                game.TapInShop("Offer1/Buy");
            return isNew;
        }
    }

    [Fact]
    public void AnOfferTakesItsSalePriceAndNotACoinLess()
    {
        using var game = Play.AtHome(20);
        game.OpenPage("Shop");
        var offer = game.Data.lsItemOfferShop[1];
        // One coin short, the tap must bring a notice and leave the coins alone. With the coin
        // added below, the price takes the whole purse, so the expected belongings are the booster
        // and no coins.
        game.Data.coin = offer.priceSale - 1;
        game.TapInShop("Offer2/Buy");
        game.Tap("Notice/OK");
        game.Run(1);
        Assert.Equal(new(offer.priceSale - 1), Belongings.Of(game.Data));

        game.Data.coin++;
        game.TapInShop("Offer2/Buy");
        Assert.Equal(Belongings.Listed([offer.id], [offer.amount]), Belongings.Of(game.Stored()));
        // Slots are saved counting from zero, so Offer2 is noted as 1.
        Assert.Equal([1], game.Stored().lsBoughtBoosterInShop);

        Assert.Equal([$"coin {offer.priceSale} Booster_In_Shop"], StandIns.Analytics.Lines("spend_virtual_currency"));
        Assert.Equal(["Booster_In_Shop coin coin currency"], StandIns.Publisher.Lines("item_actioned"));
        var sent = Assert.Single(game.SentToBackend("flowType"), sent => sent["flowType"] == "2");
        Assert.Equal(["2", "Coin", "Buy_Booster_in_Shop", $"{offer.priceSale}", ""],
            ((string[])["flowType", "currency", "sourceDetail", "amount", "subGroup"]).Select(name => sent[name]));
    }

    [Fact]
    public void TheDrawGoesByWeightAndNeverRepeatsABooster()
    {
        using var game = Play.At(20);
        // Id 2 has two rows, with rates of 2 and 1 out of 4 in all. It should come first in three
        // quarters of the draws, about 1500 of 2000, and its second row must not fill the other
        // slot.
        var table =
            new ItemOfferData { lsItems = [new() { id = 1, rate = 1 }, new() { id = 2, rate = 2 }, new() { id = 2, rate = 1 }] };
        var draws = Enumerable.Range(0, 2000).Select(_ => table.Draw(2)).ToList();
        Assert.All(draws, draw => Assert.Equal([1, 2], draw.Select(offer => offer.id).Order()));
        Assert.InRange(draws.Count(draw => draw[0].id == 2), 1420, 1580);
    }

    [Fact]
    public void FreeCoinsRunOutForTheDayAndComeBackTheNext()
    {
        using var game = Play.AtHome(9);
        game.OpenPage("Shop");
        for (int left = 3; left > 0; left--)
        {
            Assert.Contains($"{left}/3", game.Texts());
            Watch();
        }
        Assert.Equal((90, true), (game.Stored().coin, game.Sees("FreeCoins/Spent")));
        Assert.Equal(3, StandIns.Analytics.Lines("earn_virtual_currency").Count(line => line == "coin 30 WatchAds_Coin"));
        Assert.Equal(3, StandIns.Publisher.Lines("item_collected").Count(line => line == "coin currency 30"));

        // Three views have moved the clock from nine to about 9:18, so fifteen hours later it is
        // about 00:18 on the next day.
        game.ComeBackAfter(TimeSpan.FromHours(15)).OpenPage("Shop");
        Watch();
        Assert.Equal(120, game.Stored().coin);

        // A day that was not used up takes nothing from the next.
        game.Restart(closedFor: TimeSpan.FromHours(23.7));
        // After the single view it was about 00:24, and 23.7 hours later it is about 00:06 on the
        // day after. Less than 24 hours have passed, yet three views are open again, since the
        // calendar day counts.
        game.SettleAtHome().OpenPage("Shop");
        for (int views = 0; views < 3; views++)
            Watch();

        void Watch()
        {
            game.TapInShop("FreeCoins/Watch");
            game.WatchAd();
            game.Clock.Advance(TimeSpan.FromMinutes(6));
            game.Run(1.1f);
        }
    }
}
