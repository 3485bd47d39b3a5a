/*
 * Takes the player out of a level by replay, quit or pause, and gives testers a quick win and the
 * editor. Replay1 and BackToMenu put Time.Scale back to 1 before they load a scene, so the next
 * one does not start frozen. OnClickReplay and OnClickButtonQuit wrap them with counting,
 * reporting and saving. Input comes back through SetDelayPopup, a short wait after a quit or a
 * closed pause panel.
 */
namespace Honkville.Game.Puzzle;

// The ways out of a level, and the testers' short cuts.
public sealed partial class GamePlayController
{
    const string ReplayFromSettings = "replay_setting";
    const float InputReturnsAfterQuit = 0.6f, InputReturnsAfterPause = 0.7f;
    const int FirstLevelAfterIntro = 2;

    /// <summary>While set, the quit button does nothing.</summary>
    public bool isclick;

    static DataController Data => DataController.Instance;

    /// <summary>A replay costs one energy, unless energy is unlimited.</summary>
    public void OnClickReplay()
    {
        // With unlimited energy nothing is spent, and this path leaves countOfFirstWin and the
        // attempt report alone.
        if (Data.IsUnLimitedEnergy())
        {
            Replay1(ReplayFromSettings);
            return;
        }
        if (Data.gameData.life <= 0)
        {
            PopupGameplayManager.Instance.OnButtonGetEnergy_Onclick();
            return;
        }
        Replay1(ReplayFromSettings);
        // Raised before LevelReports.Attempted, which sends this count on; the save comes last so
        // that it holds the new count.
        Data.gameData.countOfFirstWin++;
        Energy.Spend(SpendResourceDetail.Replay_Level);
        LevelReports.Attempted();
        Data.SaveData(true);
    }

    public void Replay1(string source)
    {
        Time.Scale = 1;
        Log.Guard(() =>
        {
            LevelReports.Action(source);
            OfferInterstitial();
        });
        Scene.Load(SceneNames.Level);
    }

    public void Quit(bool isQuit)
    {
        OfferInterstitial();
        // With false only the ad is offered, and the tutorial flag and time scale stay as they
        // are.
        if (!isQuit)
            return;
        isInTutorial = false;
        OfferInterstitialWhilePaused();
    }

    /// <summary>Home, except that the first win leads straight on to the second level.</summary>
    public void BackToMenu()
    {
        Time.Scale = 1;
        bool playsOn = isWin && Data.LevelCurrent == FirstLevelAfterIntro;
        if (playsOn)
            Data.LevelCurrent = FirstLevelAfterIntro;
        LoadScene.Instance.LoadSceneByName(playsOn ? SceneNames.Level : SceneNames.Home);
    }

    public void OnClickButtonQuit()
    {
        if (isclick)
            return;
        // Set before the work starts, so a second tap cannot count and report the same quit again.
        isclick = true;
        BackToMenu();
        Data.gameData.countOfFirstWin++;
        LevelReports.Quit(ScoreController.Instance.totalScore);
        Data.SaveData(true);
        OfferInterstitialWhilePaused();
        Invoke(Wait.Seconds(InputReturnsAfterQuit), SetDelayPopup);
    }

    public void SetDelayPopup() => (isInTutorial, Time.Scale) = (false, 1);

    public void SetPausePanelOff()
    {
        Time.Scale = 1;
        Invoke(Wait.Seconds(InputReturnsAfterPause), SetDelayPopup);
    }

    public void CheatWin()
    {
        ScoreController.Instance.totalStars = ScoreController.MostStars;
        StartWin();
    }

    public void TestTool()
    {
        board.ResetLevel();
        Scene.Load(SceneNames.Editor);
    }

    static void OfferInterstitial() => AdsController.Instance.ShowInterstitial(AdsFullType.Quit);

    /// <summary>
    /// Time stands still only during the call: the scale is 1 once ShowInterstitial returns,
    /// whatever it was before.
    /// </summary>
    static void OfferInterstitialWhilePaused()
    {
        Time.Scale = 0;
        OfferInterstitial();
        Time.Scale = 1;
    }
}
