/*
 * Pays the coins for newly earned stars and plays the slots that show it. OnEnable loads the
 * amounts and draws the slots from the saved stars; Reward later pays the difference between two
 * star counts. Slot i stands for star i + 1 and takes its amount from lsCoinStar[i], so there must
 * be an amount for each slot.
 */
namespace Honkville.Game.Puzzle;

/// <summary>A slot for each star of the level, which pays its coins the first time that star is earned.</summary>
public sealed class RewardCompleteStarController : Component
{
    const float SlotInterval = 0.5f;

    public ClaimBtnRewardStar[] panelClaimRewardStar = [];

    RewardWinLevel rewardWinLevelData = new();

    static DataController Player => DataController.Instance;

    public void LoadData() => rewardWinLevelData = Resources.Load<RewardWinLevel>("reward_win_level");

    public void SetUp(int star)
    {
        foreach (var (i, slot) in panelClaimRewardStar.Index())
            slot.Init(rewardWinLevelData.lsCoinStar[i], i < star);
    }

    public void Reward(int totalStar, int previousStar) => StartRoutine(DelayReward(totalStar, previousStar));

    protected override void OnEnable()
    {
        LoadData();
        // A level with no saved entry yet counts as 0 stars, which leaves the slots unearned.
        SetUp(Player.gameData.lsStars.ElementAtOrDefault(Player.LevelCurrent - 1));
    }

    IEnumerator DelayReward(int totalStar, int previousStar)
    {
        // The range holds just the new stars: going from 1 to 3 selects indexes 1 and 2, the
        // second and third slot.
        var earned = panelClaimRewardStar.Index().Take(previousStar..totalStar).ToList();
        foreach (var (i, _) in earned)
            Player.AddCoins(rewardWinLevelData.lsCoinStar[i]);
        // Coins are added and saved before the first wait, so the payment does not depend on the
        // animation below being played to its end.
        Player.SaveData();

        foreach (var (_, slot) in earned)
        {
            yield return Wait.Seconds(SlotInterval);
            slot.SetClaimedReward(true);
            slot.RewardEffect();
        }
    }
}
