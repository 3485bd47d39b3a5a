/*
 * Builds three star slots under a RewardCompleteStarController and subscribes the row to
 * OnReceiveStar. The message carries the stars gained and the new total, from which the earlier
 * count is worked out for Reward. Each slot supplies its own templates for the flying amount and
 * the coin spray, so every payout spawns fresh nodes.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The win panel's row of star slots. They pay when the bus tells of new stars.</summary>
static class StarRewardsTemplate
{
    const int Slots = 3;
    const float MarkSize = 46, MarkPitch = 38;

    static readonly ParticleStyle CoinSpray = new(Art.Icons.Coin)
    {
        Burst = 9, Life = (0.6f, 0.85f), Direction = (55, 125), Speed = (520, 820),
        Gravity = 2000, Size = (42, 58), Spin = (-300, 300),
    };

    public static Node Build()
    {
        var row = Ui.Row(18, [.. Enumerable.Range(1, Slots).Select(Slot)]).Named("StarRewards");
        var rewards = row.Add<RewardCompleteStarController>();
        // The controller treats index 0 as the first star, so the slots must be collected in the
        // order in which they were built.
        rewards.panelClaimRewardStar = [.. row.GetAllInChildren<ClaimBtnRewardStar>()];
        // A gain of 2 with a total of 3 gives a previous count of 1.
        return row.With(new Subscription(CarMessageType.OnReceiveStar, news =>
            rewards.Reward(totalStar: news.Value<int>(1), previousStar: news.Value<int>(1) - news.Value<int>(0))));
    }

    static Node Slot(int stars)
    {
        var slot = new ClaimBtnRewardStar { textFly = FlyingAmount, coinRewardTemplate = () => Effects.Playing(CoinSpray) };
        // Made with the same count as the empty stars, so each filled star covers its empty one
        // exactly. The array must be set before it is added to the group below.
        slot.starBlacks = Marks(Art.Icons.Star, stars);
        return Ui.Image(Art.Kit.PlateWhite, 262, 104).With(
                slot.blackLayer = Ui.Image(Art.Kit.PlateGold, 0).Fill(),
                Ui.Group(Marks(Art.Icons.StarEmpty, stars)).With(slot.starBlacks).At(Anchor.Top, 0, -2),
                Ui.Row(8,
                    slot.coinTrans = Kit.Icon(Art.Icons.Coin, 56),
                    Ui.Label(out slot.coinAmountTxt, Lettering.Ink(Lettering.Counter))).At(0, -4),
                Ui.Skeleton(Rigs.Kit.ClaimedTick).At(Anchor.TopRight, -24, -14).Scaled(0.55f).As(out slot.tickIcon))
            .With(slot);
    }

    /// <summary>
    /// Centres the marks around 0: two stand at -19 and 19, three at -38, 0 and 38. Dividing by 2f
    /// keeps the half that an even count needs.
    /// </summary>
    static Node[] Marks(Sprite star, int count) =>
        [.. Enumerable.Range(0, count).Select(i => Kit.Icon(star, MarkSize).At((i - (count - 1) / 2f) * MarkPitch, 0))];

    static Node FlyingAmount()
    {
        var text = Ui.Label("", Lettering.Gold(Lettering.Heading));
        // It fades before it reaches the leaderboard above.
        var rise = new Clip("Rise").Y(text, (0, 20), (1, 90, Ease.OutCubic)).Alpha(text, (0.4f, 1), (0.85f, 0))
            .Event(1, text.Destroy);
        return text.With(new Animator(rise) { DefaultState = rise.Name });
    }
}
