/*
 * Lets a tester set the level, add coins and hammers, finish a quest and fill or hurry the piggy
 * bank. The handlers work on the shared player data or on objects of the home scene, and some then
 * refresh the counter or button that shows the value. A typed level is only stored; BtnGoto then
 * updates the data and reloads the home scene.
 */
using Honkville.Game.Story;

namespace Honkville.Game.App;

// Short cuts that only testers see.
public sealed partial class SettingPopup
{
    const int TestCoins = 100;

    public TextField txtlevel = null!, txtStar = null!;

    static DataController Player => DataController.Instance;

    public void OnLevelTyped(string text)
    {
        // Text that is empty, zero or no number leaves the level as it was.
        if (int.TryParse(text, out int level) && level > 0)
            Player.LevelCurrent = level;
    }

    public void BtnGoto()
    {
        // The repair step works the level blocks out again when it finds none.
        Player.gameData.lsBoolUnlockLevel.Clear();
        Player.UpdateData();
        Scene.Load(SceneNames.Home);
    }

    public void Add100COin() => Home.UpdateCoin(TestCoins);

    public void AddStar()
    {
        if (!int.TryParse(txtStar.Text, out int stars))
            return;
        StoryBehaviour.storyCollectibles.AddCollectible((int)CollectibleType.Hammer, stars);
        Scene.FindAll<HammerStoryUI>().ForEach(counter => counter.OnSetUp());
    }

    public void CompleteQuest() => Scene.Find<QuestUI>()?.CheatCompleteQuest();

    public void FullPiggy()
    {
        Player.PbCoin = Player.CurrentPbStorage;
        RefreshPiggy();
    }

    public void ShowNextPiggy()
    {
        Player.TimeNextPb = 0;
        RefreshPiggy();
    }

    /// <summary>
    /// Finds the button even while it is inactive, and does nothing if the scene has none.
    /// </summary>
    static void RefreshPiggy() => Scene.Find<PiggyBankBtnController>(includeInactive: true)?.SetupData();
}
