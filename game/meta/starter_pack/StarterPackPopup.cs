namespace Honkville.Game.Meta;

/// <summary>The offer of one of the starter pack's tiers.</summary>
public sealed class StarterPackPopup(int index) : PopupController
{
    const float TickSeconds = 0.5f;

    public Label timeLeftTxt = null!;
    public PackItems lsItems = null!;
    public KorlIAPButton btnStarterPack = null!;

    public void OnIAPComplete(Goods goods)
    {
        // First, so that a shop which follows the offer opens under the reward box.
        Hiden();
        goods.Present();
    }

    public void Hiden()
    {
        OnHide();
        if (MainUIController.Present is not { coinButton.IsButtonCoinClick: true } home)
            return;
        home.coinButton.IsButtonCoinClick = false;
        home.OnButtonShop_Onclick();
    }

    protected override void Awake()
    {
        var starterPackData = Starterpacks.Read();
        btnStarterPack.Sell(StarterPack.GoodsOf(starterPackData.starterPack[index]));
        lsItems.Show(btnStarterPack.Goods.Items);
        StartRoutine(OfferClock.Every(TickSeconds, ShowTime));
    }

    void ShowTime()
    {
        StarterPack.Settle();
        timeLeftTxt.Text = OfferClock.Text(index == StarterPack.TierIndex ? StarterPack.SecondsLeft : 0);
    }
}
