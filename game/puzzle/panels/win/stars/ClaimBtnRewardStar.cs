/*
 * Shows one star's coin amount and whether it has been earned. Init sets the resting look, while
 * SetClaimedReward and RewardEffect play the moment of earning: the first ticks the slot, the
 * second sends up the amount and a spray of coins. Init must come first, because RewardEffect
 * copies its text from the label.
 */
namespace Honkville.Game.Puzzle;

/// <summary>One star's coins, ticked off once they are earned.</summary>
public sealed class ClaimBtnRewardStar : Component
{
    const int TickTrack = 1;
    const float TickSeconds = 0.5f;

    public Node blackLayer = null!, coinTrans = null!;
    public Skeleton tickIcon = null!;
    public Label coinAmountTxt = null!;
    public Node[] starBlacks = [];
    public required Template textFly, coinRewardTemplate;

    public void Init(int amount, bool status)
    {
        coinAmountTxt.Text = $"+{amount}";
        ShowEarned(status);
    }

    public void SetClaimedReward(bool status) => StartRoutine(DelayClaimReward(status));

    public void RewardEffect()
    {
        Scene.Spawn<Label>(textFly, Node).Text = coinAmountTxt.Text;
        Scene.Spawn(coinRewardTemplate, Node, coinTrans.Position);
        SoundController.Play(FXSound.CoinFly);
    }

    IEnumerator DelayClaimReward(bool status)
    {
        // Activates the tick's node before its animation is played.
        ShowEarned(status);
        tickIcon.Play("on", track: TickTrack);
        yield return Wait.Seconds(TickSeconds);
        // Uses the same track as "on", so the idle pose replaces it instead of playing beside it.
        tickIcon.Play("idle", track: TickTrack);
    }

    /// <summary>
    /// The nodes in blackLayer and starBlacks are the gold plate and the filled stars, so they are
    /// switched on by earning.
    /// </summary>
    void ShowEarned(bool earned)
    {
        blackLayer.Active = tickIcon.Node.Active = earned;
        Array.ForEach(starBlacks, mark => mark.Active = earned);
    }
}
