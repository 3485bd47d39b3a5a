using Honkville.Game.App;

namespace Honkville.Tools.Soak;

// A screen can be left: from anywhere, Back and the buttons that close things lead to the home screen or the level.
sealed partial class Round
{
    const int EscapeTries = 40;
    const float EscapeGlance = 0.5f;

    static readonly string[] LevelButtons = ["Pause", "StartOver", "LaunchButton"];

    /// <summary>What closes, declines or moves on, in the order that a player who wants out would try them. Back comes last.</summary>
    static readonly string[] WaysOut =
    [
        "AdCard/Close", "AdCard/Done", "PurchaseSheet/Cancel", "AccountChooser/Close", "Cutscene/Skip", "Tutorial/Next",
        "Tutorial/Target", "Close", "Back", "HomeTab", "Cancel", "Claim", "Continue", "Next", "OK", "GiveUp", "Home", "Done",
        "StoryChest/Open", "PiggyInfo", "Bubble",
    ];

    /// <summary>The home screen with nothing over its Play button, or a level with nothing over its own buttons.</summary>
    bool IsInReach => !Loading && (game.SceneName == SceneNames.Home ? game.CanTap("PlayLevel")
        : game.SceneName == SceneNames.Level && LevelButtons.Any(game.CanTap));

    bool Loading => LoadScene.Instance.IsSwitching;

    void Escape()
    {
        for (int tries = 0; tries < EscapeTries; tries++)
        {
            if (IsInReach)
                return;
            if (WaysOut.FirstOrDefault(game.CanTap) is { } way)
            {
                game.Tap(way);
            }
            else
            {
                Keyboard.Press(Key.Escape);
                game.Step();
            }
            game.Run(EscapeGlance);
        }
        throw new InvalidOperationException(
            $"The screen cannot be left: after {EscapeTries} tries of Back and the buttons that close, {Describe()}.");
    }

    string Describe()
    {
        game.Runtime.MakeCurrent();
        var reachable = Scene.FindAll<HitArea>().Where(area => area.Enabled && game.CanTap(area.Node)).Select(area => area.Node.Name).Distinct();
        return $"the scene is {game.SceneName}, and these can be tapped: {string.Join(", ", reachable.Take(40))}";
    }
}
