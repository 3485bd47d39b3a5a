namespace Honkville.Tools.Driver;

/// <summary>What a player does with an ad, the store's sheet and the account chooser. Each waits for its window to be gone.</summary>
public static class StandInVerbs
{
    const string AdCard = "AdCard", PurchaseSheet = "PurchaseSheet", AccountChooser = "AccountChooser";
    const float LongestAdSeconds = 10;

    extension(Windowless game)
    {
        public bool SeesAd => game.All(AdCard).Any();

        /// <summary>Sits through an ad of any kind and closes it.</summary>
        public void WatchAd() => Answer(game, AdCard, "Done", LongestAdSeconds);

        /// <summary>Closes an ad as soon as it can be; a rewarded one earns nothing.</summary>
        public void CloseAd()
        {
            game.Tap($"{AdCard}/Close");
            while (game.CanTap($"{AdCard}/Close"))
                game.Tap($"{AdCard}/Close");
            game.RunUntil(() => !game.All(AdCard).Any());
        }

        public void ConfirmPurchase() => Answer(game, PurchaseSheet, "Buy");

        public void CancelPurchase() => Answer(game, PurchaseSheet, "Cancel");

        public void ChooseAccount(string name = "Robin") => Answer(game, AccountChooser, name);

        public void CancelSignIn() => Answer(game, AccountChooser, "Close");
    }

    static void Answer(Windowless game, string window, string button, float withinSeconds = 3)
    {
        game.Tap($"{window}/{button}", withinSeconds);
        game.RunUntil(() => !game.All(window).Any());
    }
}
