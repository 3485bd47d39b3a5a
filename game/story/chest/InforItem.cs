/*
 * Carries one reward from set-up to claim. Init stores it and switches the node on with the icon
 * shrunk to nothing, Move flies the icon in from the chest and then reveals the amount and the
 * effect, and OnClaim passes the reward to the home screen's counters. Disabling the slot drops
 * the reward, so the claim has to come first.
 */
namespace Honkville.Game.Story.Chest;

/// <summary>The place that one of a chest's rewards flies to.</summary>
public sealed class InforItem : ChestBehaviour
{
    const string Source = "story_chest";
    /// <summary>
    /// AmountText rounds energy down to whole hours from here on: 90 / 60 * 60 gives 60 minutes,
    /// while 45 is left alone.
    /// </summary>
    const int MinutesPerHour = 60;

    public Image imgIcon = null!;
    public Node effect = null!;
    public Label txtAmount = null!;

    /// <summary>Seconds of the flight.</summary>
    public float duraction = 1;

    RewardCompleteStory? reward;
    Tween? sequence;

    Node rtfIcon => imgIcon.Node;

    /// <summary>"x3"; for unlimited energy "45m", or the whole hours as "1h".</summary>
    public static string AmountText(RewardCompleteStory reward) =>
        reward.id.AmountText(reward is { id: ItemReward.Energy, amount: >= MinutesPerHour }
            ? reward.amount / MinutesPerHour * MinutesPerHour
            : reward.amount);

    public void Init(RewardCompleteStory reward, Sprite? icon)
    {
        // Active is assigned last, so OnEnable runs with the picture and text already in place,
        // and only hides the label and resets the icon.
        this.reward = reward;
        (imgIcon.Sprite, txtAmount.Text, rtfIcon.Scale, Node.Active) = (icon, AmountText(reward), Vector2.Zero, true);
    }

    public void Move(Vector2 start, Action completeMove)
    {
        // Starts over the chest and ends at anchored zero, the icon's resting place in its own
        // slot.
        rtfIcon.Position = start;
        sequence?.Kill();
        sequence = Tween.Sequence(Node)
            .Then(rtfIcon.MoveAnchored(Vector2.Zero, duraction).Eased(Ease.Linear))
            .With(rtfIcon.ScaleTo(1, duraction))
            .RealTime()
            .OnComplete(() => effect.Active = txtAmount.Node.Active = true)
            .OnComplete(completeMove);
    }

    public void OnClaim()
    {
        if (reward is null)
            return;
        var home = MainUIController.Instance;
        // Coins and energy have counters of their own. Other items are passed as their distance
        // from Rainbow: Rainbow itself is 0, the next value 1.
        if (reward.id.IsCoins)
            home.IncreaseGold(Node.Position, reward.amount);
        else if (reward.id == ItemReward.Energy)
            home.IncreaseEnergy(Node.Position, reward.amount);
        else
            home.IncreaseItem(Node.Position, reward.amount, reward.id - ItemReward.Rainbow, Source);
    }

    protected override void OnEnable() =>
        (rtfIcon.AnchoredPosition, effect.Active, txtAmount.Node.Active) = (Vector2.Zero, false, false);

    protected override void OnDisable() => (reward, imgIcon.Sprite) = (null, null);
}
