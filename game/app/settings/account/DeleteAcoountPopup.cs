/*
 * Deletes the account's cloud data, waits a moment, then resets the player and the stored
 * preferences and goes back to the splash scene.
 */
namespace Honkville.Game.App;

/// <summary>Asks before the account is deleted and the game starts over.</summary>
public sealed class DeleteAcoountPopup : PopupController
{
    const float CloudHeadStart = 0.1f;

    /// <summary>
    /// Lets one press through, so that a second tap during the wait does not delete again.
    /// </summary>
    FirstPress deleting;

    public void OnClickDeleteAccount()
    {
        if (!deleting.Take())
            return;
        FirebaseServiceController.Instance.DeleteAccountData();
        Invoke(Wait.RealSeconds(CloudHeadStart), StartOver);
    }

    /// <summary>Keeps the account.</summary>
    public void OnClickConfirm() => OnHide();

    static void StartOver()
    {
        var player = DataController.Instance;
        player.StartNewPlayer();
        player.SaveData();
        AdsController.Instance.HideBanner();
        AdsController.Instance.UpdateAdsData();
        StaticData.itemReward.Clear();
        // Comes after the other resets, so that preferences written by them go too. The first-play
        // flag also goes, which makes SoundController switch music and sound on again after the
        // splash.
        Prefs.DeleteAll();
        Prefs.Save();
        Scene.Load(SceneNames.Splash);
    }
}
