/*
 * Handles the win panel's gift and its two exits, Next and Retry. A watched video leads through
 * ReceiveReward to a coroutine that opens the box, waits, and then hands out the contents that
 * LoadData chose. Both exits share isClick, so once one of them has gone through, the other is
 * dead.
 */
namespace Honkville.Game.Puzzle;

// The gift box, and the two ways on.
public sealed partial class WinPanelController
{
    const int LastSmallGiftLevel = 10, LastLevelBeforeHome = 5, RemoveAdsOfferLevel = 4;
    const float UnwrapSeconds = 2;

    public Node rewardPanel = null!;

    /// <summary>The gift button's sign of a video, which the free gift has none of.</summary>
    public Node videoIcon = null!;

    RewardAdsWin adsWinData = new();
    bool isClick;

    VideoAdsButton Video => adsButton.Require<VideoAdsButton>();

    /// <summary>
    /// Called from Start, before the level advances, so LevelCurrent is the level just won: 10
    /// still takes the first box and 11 the second.
    /// </summary>
    public void LoadData() =>
        adsWinData = Resources.Load<RewardAdsWins>("reward_box_ads")
            .rewardAdsWins[Player.LevelCurrent <= LastSmallGiftLevel ? 0 : 1];

    public bool IsCanShowAdsButton() => Player.LevelCurrent > LastLevelBeforeHome && Video.IsAdsReady();

    public void OnClickWatchAds() => AdsController.Instance.ShowVideoReward(ReceiveReward, null, AdsSource.ingame_booster_bus);

    public void ReceiveReward() => StartRoutine(OnUserEarnReward());

    public void OnClickNextLevel()
    {
        if (isClick)
            return;
        isClick = true;
        Time.Scale = 1;
        if (Player.LevelCurrent == RemoveAdsOfferLevel)
            Prefs.SetInt(PrefKeys.ShowRemoveAds, 1);
        // The level has already advanced here. Winning level 4 makes it 5 and loads the next level
        // directly; winning level 5 makes it 6 and goes to the home screen.
        StaticData.isNextLevel = Player.LevelCurrent > LastLevelBeforeHome;
        LoadScene.Instance.LoadSceneByName(StaticData.isNextLevel ? SceneNames.Home : SceneNames.Level);
        AdsController.Instance.ShowInterstitial(AdsFullType.Win);
    }

    public void OnClickRetry()
    {
        if (isClick)
            return;
        // The click is marked only inside the callback, so both buttons keep working for as long
        // as the retry has not been granted.
        LevelCosts.Retry(SpendResourceDetail.Replay_Level, () =>
        {
            isClick = true;
            GamePlayController.Instance.Replay1("replay_win");
            // Undoes the advance made by InCreaseLevel: after a win on level 7 the counter stands
            // at 8 and returns to 7.
            Player.LevelCurrent--;
        });
    }

    void OfferFreeGift()
    {
        Video.SetTextTitle(Localization.Text("txt_Free_energy"));
        videoIcon.Active = false;
        GamePlayController.Instance.tutorialsController.ShowTutAdsReward();
    }

    IEnumerator OnUserEarnReward()
    {
        AdsController.Instance.OnWatchAdsCompleted($"{AdsSource.one_more_card}");
        var box = rewardPanel.Require<RewardController>();
        rewardPanel.Active = true;
        box.OnBoxOpen();
        adsButton.Active = false;
        yield return Wait.Seconds(UnwrapSeconds);

        box.ShowReward();
        // Entries that are neither card nor coin are passed over; a card opens the mini gift box
        // and brings no coins.
        foreach (var item in adsWinData.itemReWards)
        {
            if (item.id == (int)ItemReward.Card)
                rewardPanel.Require<SpawnCardCollectionController>().OnClickMiniGiftBox();
            if (item.id != (int)ItemReward.Coin)
                continue;
            box.SpawnItem(ItemReward.Coin, item.count);
            Player.AddCoins(item.count);
        }
    }
}
