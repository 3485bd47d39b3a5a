/*
 * On every enabling, the player's level decides which of two nodes the page shows, the open one or
 * the locked one.
 */
namespace Honkville.Game.Meta;

/// <summary>Keeps a page of the bottom menu locked below a level.</summary>
public sealed class StatePopupBotMenu : StateMachine
{
    public int levelUnlock;
    public Node UnlockedState = null!, NotUnlockState = null!;
    public Label unlockTxt = null!;

    public static string UnlockText(int level) => $"{Localization.Text("txt_unlock")} {level}";

    public void SetupState()
    {
        unlockTxt.Bind(() => UnlockText(levelUnlock));
        // Reaching levelUnlock exactly already opens the page.
        ChangeState(DataController.Instance.LevelCurrent >= levelUnlock ? UnlockedState : NotUnlockState);
    }

    protected override void OnEnable() => SetupState();
}
