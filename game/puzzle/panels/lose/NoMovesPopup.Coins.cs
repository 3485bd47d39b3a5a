namespace Honkville.Game.Puzzle;

// The balance that the offer shows, and coins bought while it is open.
public sealed partial class NoMovesPopup
{
    const int FlyingCoins = 5;
    const float CoinCountSeconds = 0.5f, ScatterSeconds = 0.5f, HomingSeconds = 0.55f, Stagger = 0.06f, FlightSeconds = 1;

    public required Template coinTemplate;
    public Label txtCoin = null!;
    public Node coinPos = null!;

    public void UpdateCoin() => txtCoin.Text = $"{Player.Coin}";

    /// <summary>Adds the coins, and saves.</summary>
    public void UpdateCoin(int value)
    {
        CountCoins(Player.Coin, Player.Coin + value);
        Player.Coin += value;
        Player.SaveData(isPostData: true);
    }

    public async Task IncreaseGold(Vector2 spawnPos, int totalGold)
    {
        UpdateCoin(totalGold);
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

    void CountCoins(int from, int to) => StartRoutine(Common.CurrencyChange(txtCoin, from, to, CoinCountSeconds));
}
