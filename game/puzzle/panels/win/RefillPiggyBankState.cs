/*
 * Books the piggy bank's win bonus and then plays it out as a counting label and a filling bar.
 * Start either skips straight to the next state or runs Deposit, which changes the player's data
 * before its first wait and only animates after that. The filled field remembers the bar's share
 * between steps, so SetProgress must set the starting point before FillProgress adds to it.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The win panel's first stage: the win's bonus drops into the piggy bank while a bar fills.</summary>
public sealed class RefillPiggyBankState : State
{
    const int FirstLevel = 16, CountSteps = 15;
    const float HopSeconds = 1, StackSeconds = 0.8f, StepSeconds = 0.03f, RestSeconds = 1.2f;

    public Skeleton skeletonGraphic = null!;
    public Label piggyCoinBonusTxt = null!, coinMinTxt = null!, coinMaxTxt = null!;
    public MaskProgress progressMask = null!;

    float filled;

    static DataController Player => DataController.Instance;

    public void SetProgress() => progressMask.FillProgress(filled = (float)Player.PbCoin / Player.CurrentPbStorage);

    /// <summary>
    /// Capped at 1, so the rounded steps of the count cannot push the bar past full.
    /// </summary>
    public void FillProgress(float fillAmount) => progressMask.FillProgress(filled = Math.Min(1, filled + fillAmount));

    protected override void Start()
    {
        if (Player.IsFullPB() || Player.LevelCurrent < FirstLevel || Player.TimeNextPb >= 1)
            Next();
        else
            StartRoutine(Deposit());
    }

    IEnumerator Deposit()
    {
        // The count takes about 15 steps, more when the division leaves a rest: a bonus of 100
        // gives steps of 6 and 17 passes, the last showing +100 instead of +102. A bonus under 15
        // would give a step of 0 and an endless loop, hence the minimum of 1.
        int bonus = Player.pbWinBonus[Player.PbLevel - 1], step = Math.Max(1, bonus / CountSteps);
        coinMinTxt.Text = $"{Player.pbStorageMinReward[Player.PbLevel - 1]}";
        coinMaxTxt.Text = $"{Player.CurrentPbStorage}";
        // Must come before the coins are added, so that the bar starts from the old balance.
        SetProgress();
        Player.PbCoin += bonus;

        // Together with the deposit, because the player may leave before the coins have been counted.
        if (Player.IsFullPB() && Player.IsOutOfCountDownTime())
            StartOfferTimer();

        skeletonGraphic.SetSkin($"{Player.PbLevel}").Play("start");
        yield return Wait.Seconds(HopSeconds);
        skeletonGraphic.Play("stack");
        yield return Wait.Seconds(StackSeconds);
        for (int shown = step; shown - step < bonus; shown += step)
        {
            piggyCoinBonusTxt.Text = $"+{Math.Min(shown, bonus)}";
            FillProgress((float)step / Player.CurrentPbStorage);
            SoundController.Play(FXSound.CoinFly);
            yield return Wait.Seconds(StepSeconds);
        }
        yield return Wait.Seconds(RestSeconds);
        Next();
    }

    /// <summary>
    /// Start lets no full bank through, so this runs only when the present deposit has filled it.
    /// </summary>
    static void StartOfferTimer()
    {
        Player.PbTimeDuration = Player.PbTimePiggyBank[Player.PbLevel - 1];
        Player.PbTimeStamp = DataController.ConvertToUnixTime(Time.Now);
        Prefs.SetInt(PrefKeys.OpenFullPiggy, 0);
    }
}
