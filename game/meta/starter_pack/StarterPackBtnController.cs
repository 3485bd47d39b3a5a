/*
 * Drives the offer from the home screen, while StarterPack keeps its state in the record and the
 * preferences. Start may begin tier 1 and bring up the popup; the routine from OnEnable refreshes
 * the display each second and moves on to tier 2. Refreshing goes through ShowTime, which also
 * runs on a purchase message, so that the button needn't wait for the next tick.
 */
namespace Honkville.Game.Meta;

/// <summary>The home screen's starter-pack button. It starts the tiers, counts them down, and brings the offer up.</summary>
public sealed class StarterPackBtnController : Component
{
    public const string CAN_SHOW_STARTERPACK = PrefKeys.CanShowStarterPack;

    /// <summary>
    /// In coins: with no lives left, 179 coins are too few for a refill and 180 are enough.
    /// </summary>
    const int ENERGY_COST = 180;

    public Node starterPackbtn = null!;
    public Label timeTxt = null!;

    /// <summary>The popups of the two tiers.</summary>
    public Template starterPack = null!, starterPack90 = null!;

    Node? popup;

    static GameData Record => DataController.Instance.gameData;

    public bool IsCanShowBtnStarterPack() => StarterPack.IsOnOffer;

    /// <summary>After a hard level, and when the player can neither play nor afford a refill.</summary>
    public bool CanDisplayAgainPack() =>
        StarterPack.IsOnOffer && (Prefs.GetInt(CAN_SHOW_STARTERPACK) == 1 || Record is { life: <= 0, coin: < ENERGY_COST });

    public void OnButtonStarterPack_Onclick()
    {
        // Cleared whether or not a popup opens, so that a flag set once brings the offer up by
        // itself only once.
        Prefs.SetInt(CAN_SHOW_STARTERPACK, 0);
        if (StarterPack.IsOnOffer && !popup.IsAlive())
            popup = PanelQueuedManager.Instance.Spawn(
                StarterPack.TierIndex == 0 ? starterPack : starterPack90, PopupPriority.StarterPack);
    }

    public void SetActiveIcon(bool active) => starterPackbtn.Active = active;

    protected override void Awake() => Node.Add(new Subscription(CarMessageType.OnBuyIAP, _ => ShowTime()));

    protected override void OnEnable() => StartRoutine(CountDown());

    protected override void Start()
    {
        // Tier 1 begins on exactly level 13 and only from tier 0, so returning to the home screen
        // doesn't restart its three days.
        bool begins = Record.currentLevel == StarterPack.FirstLevel && StarterPack.Tier == 0 && StarterPack.IsEligible;
        if (begins)
            StarterPack.BeginNextTier();
        ShowTime();
        if (begins || CanDisplayAgainPack())
            OnButtonStarterPack_Onclick();
    }

    IEnumerator CountDown()
    {
        while (true)
        {
            ShowTime();
            yield return Wait.Seconds(1);
            // When tier 1 runs out, ShowTime hides the button, and about a second later tier 2
            // begins with a fresh 259200 seconds. Tier is then 2, so this can't repeat.
            if (StarterPack.Tier == 1 && StarterPack.IsEligible && !StarterPack.IsOnOffer)
                StarterPack.BeginNextTier();
        }
    }

    void ShowTime()
    {
        // Settle comes first because both lines below depend on the time left that it writes.
        StarterPack.Settle();
        timeTxt.Text = OfferClock.Text(StarterPack.SecondsLeft);
        SetActiveIcon(StarterPack.IsOnOffer);
    }
}
