namespace Honkville.Game.App;

/// <summary>Shows the coin balance and counts to it whenever it changes, whoever changed it.</summary>
public sealed class CoinCounter(Label txtCoin) : Component
{
    const float CountSeconds = 0.5f;

    int shown;

    static int Balance => DataController.Instance.Coin - HeldPrize.UnseenCoins;

    protected override void OnEnable() => txtCoin.Text = $"{shown = Balance}";

    protected override void LateUpdate()
    {
        if (shown == Balance)
            return;
        StopAllRoutines();
        StartRoutine(Common.CurrencyChange(txtCoin, shown, Balance, CountSeconds));
        shown = Balance;
    }
}
