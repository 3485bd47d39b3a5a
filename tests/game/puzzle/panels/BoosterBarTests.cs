/*
 * Works the booster bar through taps and launches, and checks the state it shows, the car that is
 * up and the stock and coins that remain. The tests follow a booster from locked to claimed,
 * selected, used up and bought, and then try the moments when a tap must change nothing. All but
 * the locked one play at the level AllUnlocked, mostly with coins or stock arranged in the record
 * before the level opens. Selecting a booster only swaps the current car; it is the launch that
 * takes one from the stock.
 */
using Honkville.Game.App;
using Honkville.Game.Puzzle;

namespace Honkville.Tests.Game.Puzzle;

public sealed class BoosterBarTests
{
    const int AllUnlocked = 60;

    // So that not even the disco car can win the level.
    const string TwoColours = "r # b #\n. . . .\n. . . .\n. . . .";

    [Theory]
    [InlineData(CarType.RainBow, 102, 450)]
    [InlineData(CarType.TowTruck, 107, 600)]
    [InlineData(CarType.Police, 109, 750)]
    [InlineData(CarType.Disco, 114, 900)]
    public void ABoosterIsClaimedOnceThenUsedUpAndThenBought(CarType booster, int tutorial, int price)
    {
        // The purse holds exactly one purchase, so a balance of 0 at the end proves the price.
        // Taking the tutorial's id out of the record makes the first tap open the claim panel, and
        // claiming puts the id back.
        using var game = Play.Level(BoardSketch.Read(TwoColours), AllUnlocked, arrange: record =>
        {
            record.coin = price;
            record.tutorials.Remove(tutorial);
        });
        game.TapBooster(booster);
        game.TapAway("ClaimBoosterPanel(Clone)/Claim");
        Assert.Equal(["3"], game.TextsOf($"{booster}/Usable"));
        Assert.Contains(tutorial, game.Stored().tutorials);

        // Tapping a selected booster again puts it back: the car it replaced returns and the stock
        // is still 3.
        var replaced = game.CurrentCar;
        game.TapBooster(booster);
        Assert.Equal(("Selected", booster), (game.BoosterState(booster), game.CurrentCar));
        game.TapBooster(booster);
        Assert.Equal(("Usable", replaced, 3), (game.BoosterState(booster), game.CurrentCar, game.Stock(booster)));

        // With one left, a single launch empties the stock. The listener hears only what is sent
        // after it is set up, so it has to come before the launch.
        game.Player.GetBoosterById((int)booster).amount = 1;
        var uses = Street.Overhear(CarMessageType.OnUseBooster);
        game.TapBooster(booster);
        game.Launch(Edge.Left, 4);
        Assert.Equal(("Empty", 0), (game.BoosterState(booster), game.Stock(booster)));
        Assert.Equal([$"{booster}"], uses);

        // A tap on an empty booster opens the purchase panel instead of selecting it. One purchase
        // adds 3.
        game.TapBooster(booster);
        Assert.Equal([$"{price}"], game.TextsOf("BuyBoosterPanel/Buy"));
        game.TapAway("BuyBoosterPanel/Buy");
        Assert.Equal((0, 3), (game.Stored().coin, game.Stored().boostersData.Get((int)booster).amount));
        Assert.Equal("Usable", game.BoosterState(booster));
    }

    [Fact]
    public void ACoinShortOpensTheShopAndOnlyAFinishedVideoEarnsOne()
    {
        // The tow truck costs 600, so 599 is one coin short and Buy leads to the shop. The
        // purchase panel is still there once the shop is closed.
        using var game = Street.Open(AllUnlocked, record => record.coin = 599).WithAds();
        game.TapBooster(CarType.TowTruck);
        game.Tap("BuyBoosterPanel/Buy");
        game.TapAway("ShopPopup/Close");
        game.Tap("BuyBoosterPanel/WatchAd");
        // Closing the video early pays neither coins nor stock. The finished one below gives a
        // single booster, against 3 for coins, and the panel then goes away without a tap.
        game.CloseAd();
        Assert.Equal((599, 0), (game.Data.coin, game.Stock(CarType.TowTruck)));

        game.Run(5);
        game.Tap("BuyBoosterPanel/WatchAd");
        game.WatchAd();
        game.RunUntil(() => !game.Sees("BuyBoosterPanel"));
        Assert.Equal(["1"], game.TextsOf("TowTruck/Usable"));
    }

    [Fact]
    public void ALockedBoosterTellsItsLevel()
    {
        using var game = Street.Open(46);
        Assert.Equal(["Lv 47"], game.TextsOf("Police/Locked"));
        game.TapBooster(CarType.Police);
        Assert.Contains("Unlocks at level 47", game.TextsOf("UnlockBoosterPanel"));
        game.TapAway("UnlockBoosterPanel/OK");
        Assert.False(game.Sees("UnlockBoosterPanel"));
    }

    [Fact]
    public void NoOrderOfSelectionsLosesTheCarOrMakesABoosterFree()
    {
        using var game = Street.Open(AllUnlocked, record => record.boostersData.boosters.ForEach(booster => booster.amount = 2));
        var car = game.CurrentCar;
        // Choosing a second booster releases the first, so at most one of the two is selected.
        game.TapBooster(CarType.Police);
        game.TapBooster(CarType.TowTruck);
        Assert.Equal(("Usable", "Selected"), (game.BoosterState(CarType.Police), game.BoosterState(CarType.TowTruck)));

        // The bar is refreshed while a booster is selected. The car noted at the start must still
        // come back after two more taps, not the booster that stood in for it.
        Scene.Find<BoosterBarController>()!.UpdateBoosterBar();
        game.TapBooster(CarType.TowTruck);
        game.TapBooster(CarType.TowTruck);
        Assert.Equal(car, game.CurrentCar);

        game.TapBooster(CarType.Police);
        // This booster is put up by the move control and not by a tap on the bar. It must release
        // the police car, and its launch must take nothing from any stock, so every amount stays
        // at 2.
        game.Controller.moveControll.ChangeCurrentCarToBooster((int)CarType.RainBow);
        Assert.Equal("Usable", game.BoosterState(CarType.Police));
        game.Launch(Edge.Left, 4);
        Assert.All(game.Data.boostersData.boosters, booster => Assert.Equal(2, booster.amount));
    }

    [Fact]
    public void WhileTheBoardSettlesAfterABoosterTheBarTakesNoSelectionAndLooksIt()
    {
        using var game = Street.Open(AllUnlocked, record => record.boostersData.boosters.ForEach(booster => booster.amount = 2));
        // Takes the brightest red value among the button's visuals, so it falls below 1 only when
        // all of them are darkened.
        float Shade() => game.All("BoosterBar/RainBow/Usable").Single().GetAllInChildren<Visual>().Max(look => look.Color.R);
        Assert.Equal(1, Shade());

        game.TapBooster(CarType.RainBow);
        // A bare press and a short run leave the board still moving when the next tap comes. The
        // stock of 1 is the launch's doing; the tap itself must select nothing.
        game.Press(game.ButtonCell(Edge.Left, 4));
        game.Run(0.3f);
        game.TapBooster(CarType.RainBow);
        Assert.Equal(("Usable", 1), (game.BoosterState(CarType.RainBow), game.Stock(CarType.RainBow)));
        Assert.True(Shade() < 0.9f, $"The shade is {Shade()} while the board settles.");

        game.AwaitTurn();
        game.Run(0.5f);
        Assert.Equal(1, Shade());
        game.TapBooster(CarType.RainBow);
        Assert.Equal(("Selected", CarType.RainBow), (game.BoosterState(CarType.RainBow), game.CurrentCar));
    }

    [Fact]
    public void OnceTheLevelIsWonTheBarTakesNoPressAndNothingIsSpent()
    {
        using var game = Street.Open(AllUnlocked, record =>
        {
            record.coin = 5000;
            record.boostersData.boosters.ForEach(booster => booster.amount = booster.id == (int)CarType.TowTruck ? 0 : 2);
        }, moves: 30);
        // The red car wins the level, and waiting only for isWin stops before isStartWin is set.
        // The tow truck has no stock and the purse is full, so a tap that got through would open
        // the purchase panel.
        game.Press(game.ButtonCell(Edge.Left, 1), CarType.CarRed);
        game.RunUntil(() => game.Controller.isWin);

        // The moves left are turning into points, and the bar is still in sight.
        foreach (var booster in new[] { CarType.RainBow, CarType.TowTruck, CarType.Police })
            game.TapBooster(booster);
        Assert.False(game.Controller.isStartWin);
        Assert.Equal(("Usable", "Empty", "Usable", false), (
            game.BoosterState(CarType.RainBow), game.BoosterState(CarType.TowTruck), game.BoosterState(CarType.Police),
            game.CurrentCar.IsBooster));
        Assert.Empty(game.All("BuyBoosterPanel"));

        game.RunUntil(() => game.Sees("WinPanel"));
        Assert.All(game.Stored().boostersData.boosters, booster => Assert.Equal(booster.id == (int)CarType.TowTruck ? 0 : 2, booster.amount));
    }

    [Fact]
    public void MatchesFillTheGaugeAndTheLaunchOfItsCarEmptiesItForFree()
    {
        using var game = Play.Level(". . r r #\n. . . . .\n. . b b #\n. . . . .\ng # . . .", level: AllUnlocked);
        var gauge = game.Controller.moveControll.boosterEnergyProcess;
        // Three units of energy are a head start chosen so that the red match leaves the gauge
        // short and the blue one fills it, which brings up a booster in place of the next car.
        gauge.AddEnergy(3);
        game.Launch(Edge.Left, 1, CarType.CarRed);
        Assert.False(game.CurrentCar.IsBooster);
        game.Launch(Edge.Left, 3, CarType.CarBlue);
        game.RunUntil(() => game.CurrentCar.IsBooster, withinSeconds: 3);
        // No car type is given, so the booster that the gauge brought up is the one launched. The
        // gauge drops to 0 while the stocks, empty from the start, stay at 0.
        game.Launch(Edge.Left, 2);
        Assert.Equal(0, gauge.currentEnergy);
        Assert.All(game.Data.boostersData.boosters, booster => Assert.Equal(0, booster.amount));
    }
}
