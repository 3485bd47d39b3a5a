namespace Honkville.Game.Puzzle;

// The balance that the offer shows, and coins bought while it is open.
public sealed partial class NoMovesPopup
{
    const int FlyingCoins = 5;
    const float CoinCountSeconds = 0.5f, ScatterSeconds = 0.5f, HomingSeconds = 0.55f, Stagger = 0.06f, FlightSeconds = 1;
    const float LastLanding = ScatterSeconds + HomingSeconds + 2 * Stagger * (FlyingCoins - 1);
    const float RiseSeconds = 0.2f, HeldAfterLanding = 0.6f, SinkSeconds = 0.3f;

    public required Template coinTemplate;
    public Label txtCoin = null!;

    /// <summary>The balance, and the icon in it where coins land.</summary>
    public Node coinBalance = null!, coinPos = null!;

    int liftedFor;
    Tween? fading;

    /// <summary>The shop is open over the offer, as after a tap on a price that the player could not pay.</summary>
    static bool IsCovered => ShopPopup.Present is { Node.Active: true };

    public void UpdateCoin() => txtCoin.Text = $"{Player.Coin}";

    /// <summary>Adds the coins, and saves.</summary>
    public void UpdateCoin(int value)
    {
        int before = Player.Coin;
        Player.AddCoins(value);
        CountCoins(before, Player.Coin);
        Player.SaveData(isPostData: true);
    }

    /// <summary>Adds the coins, saves, and flies them in from <paramref name="spawnPos"/>.</summary>
    public async Task IncreaseGold(Vector2 spawnPos, int totalGold)
    {
        UpdateCoin(totalGold);
        await FlyIn(spawnPos);
    }

    /// <summary>Flies in coins that are in the record already, as those of a purchase, while the balance counts up to them.</summary>
    public Task CoinsArrived(Vector2 spawnPos, int totalGold)
    {
        CountCoins(Player.Coin - totalGold, Player.Coin);
        return FlyIn(spawnPos);
    }

    /// <summary>Drawn over any popup, so that coins bought in the shop are seen on their way here.</summary>
    async Task FlyIn(Vector2 spawnPos)
    {
        if (IsCovered)
            StartRoutine(LiftBalance());
        for (int i = 0; i < FlyingCoins; i++)
        {
            var coin = Scene.Spawn(coinTemplate, Node, spawnPos);
            float scatter = ScatterSeconds + Stagger * i;
            var aside = new Vector2(Dice.Show.Range(-1f, 1f), Dice.Show.Range(-1f, 1f));
            coin.MoveTo(spawnPos + aside, scatter).Eased(Ease.OutStrong);
            coin.MoveTo(coinPos.Position, HomingSeconds + Stagger * i).After(scatter).Eased(Ease.InStrong)
                .OnComplete(coin.Destroy);
        }
        await After(Wait.Seconds(FlightSeconds));
    }

    /// <summary>
    /// Brings the balance up over the shop while coins fly to it, so that they are seen to land in it and count up, and lets
    /// it sink back once they have.
    /// </summary>
    IEnumerator LiftBalance()
    {
        if (liftedFor++ == 0)
        {
            // From under the shop it fades in; while it sinks, it comes back from where it is.
            if (coinBalance.SortingOrder is null)
                coinBalance.Alpha = 0;
            (coinBalance.SortingOrder, coinBalance.Touchable) = (Layers.Flights - 1, false);
            Fade(1, RiseSeconds);
        }
        yield return Wait.Seconds(LastLanding + HeldAfterLanding);
        if (--liftedFor > 0)
            yield break;
        if (IsCovered)
            yield return Fade(0, SinkSeconds);

        // Coins bought while it sank have brought it up again.
        if (liftedFor == 0)
            (coinBalance.SortingOrder, coinBalance.Alpha, coinBalance.Touchable) = (null, 1, true);
    }

    Tween Fade(float alpha, float seconds)
    {
        fading?.Kill();
        return fading = coinBalance.FadeTo(alpha, seconds);
    }

    void CountCoins(int from, int to) => StartRoutine(Common.CurrencyChange(txtCoin, from, to, CoinCountSeconds));
}
