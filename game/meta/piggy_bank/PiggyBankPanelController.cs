/*
 * Fills the piggy bank popup once in Awake from the player's level and coins, then refreshes the
 * remaining time twice a second. Two entries lead to the Claim routine: OnClickBuy shows the
 * payout layer first, while ClaimReward credits the goods itself and leaves that layer hidden.
 * Claim then hides the window, plays the breaking, sends the coins flying and destroys the popup.
 * The label and node fields must be set before Awake, which writes to them.
 */
namespace Honkville.Game.Meta;

/// <summary>The piggy bank's popup: how full it is, what breaking it costs, and the coins pouring out.</summary>
public sealed class PiggyBankPanelController : PopupController
{
    const float TickSeconds = 0.5f, HopSeconds = 1, FountainSeconds = 3.333f, FlightSeconds = 1;
    const int ClaimTrack = 1;

    public Label coinStorageText = null!, timeLeftText = null!, minRuby = null!, maxRuby = null!;
    public Label descriptionTxt = null!, saleValuetxt = null!;
    public Skeleton pigAnimator = null!, piggyIcon = null!;
    public KorlIAPButton buyBtn = null!;
    public RewardPiggyBank rewardLayer = null!;
    public Node wellDoneTxt = null!, timePanel = null!, window = null!;
    public Template inforLayer = null!;

    readonly AudioClip break_piggybank = Sounds.Ui.BreakPiggyBank;
    Node? information;

    static DataController Player => DataController.Instance;

    public void OnClickBuy(Goods goods)
    {
        // Shows the first item's amount, so the goods need at least one item. Nothing is credited
        // here.
        rewardLayer.SetUp(goods.Items[0].amount);
        rewardLayer.Node.Active = true;
        StartRoutine(Claim());
    }

    /// <summary>Breaks the bank with no purchase and no payout layer.</summary>
    public void ClaimReward()
    {
        buyBtn.Goods.Credit();
        // Runs after Credit, so the home button is set up from the state that follows it. The
        // search includes inactive nodes because that button can be hidden.
        Scene.Find<PiggyBankBtnController>(includeInactive: true)?.SetupData();
        StartRoutine(Claim());
    }

    public void OnClickInforBtn() => information = Scene.Spawn(inforLayer, Node);

    public void OnHideInforLayer() => information.IfAlive()?.Destroy();

    protected override void Awake()
    {
        // Levels count from 1 and rows from 0: level 3 reads row 2 of the products, discounts and
        // minimum rewards.
        int row = Player.PbLevel - 1;
        string packageId = OfferSettings.BuiltIn.piggyProducts[row];
        // Full is tested first, so a bank that is both full and breakable gets the full text.
        var (description, idle) = Player.IsFullPB() ? ("txt_piggyBank_full", "popup_idle2")
            : PiggyBank.IsBreakable ? ("txt_piggyBank_80", "popup_idle1")
            : ("txt_piggyBank", "popup_idle0");
        descriptionTxt.Localize(description);
        foreach (var pig in (Skeleton[])[pigAnimator, piggyIcon])
            pig.SetSkin($"{Player.PbLevel}").Play(idle, loop: true);

        coinStorageText.Text = $"{Player.PbCoin}";
        saleValuetxt.Text = $"{Player.PbSaleOffPiggy[row]}%";
        minRuby.Text = $"{Player.pbStorageMinReward[row]}";
        maxRuby.Text = $"{Player.CurrentPbStorage}";
        wellDoneTxt.Active = buyBtn.Node.Require<Button>().Interactable = PiggyBank.IsBreakable;
        buyBtn.Sell(PiggyBank.GoodsOf(packageId));
        StartRoutine(OfferClock.Every(TickSeconds, ShowTime));
    }

    void ShowTime()
    {
        PiggyBank.Settle();
        timePanel.Active = !Player.IsUnlimitPbTime && Player.PbTimeDuration > 0;
        timeLeftText.Text = OfferClock.Text(Player.PbTimeDuration);
    }

    IEnumerator Claim()
    {
        window.Active = false;
        piggyIcon.Play("start", track: ClaimTrack);
        yield return Wait.Seconds(HopSeconds);
        piggyIcon.Play("z_backup", track: ClaimTrack);
        SoundController.Play(break_piggybank);
        yield return Wait.Seconds(FountainSeconds);

        rewardLayer.Node.Active = false;
        anim.Play(Kit.Disappear);
        MainUIController.Present?.FlyCoin(piggyIcon.Node.Position);
        // The node outlives the coins' flight: 1 + 3.333 + 1 seconds after the claim starts, it is
        // gone.
        Node.Destroy(FlightSeconds);
    }
}
