/*
 * Reports the story's steps to VyrnController, numbered 3 to 9, and keeps each number together
 * with its name here, so that callers pick a step by method and cannot mismatch the two.
 */
namespace Honkville.Game.Story;

/// <summary>The steps of a new player's funnel that the story reports.</summary>
static class StoryFunnel
{
    public static void Cutscene() => VyrnController.FunnelLogFtue(3, "cutscene");
    public static void Home() => VyrnController.FunnelLogFtue(4, "home");
    public static void TapHelp() => VyrnController.FunnelLogFtue(5, "tap_help");
    public static void ShowDialog() => VyrnController.FunnelLogFtue(6, "show_dialog");
    public static void ShowDecor() => VyrnController.FunnelLogFtue(7, "show_decor");
    public static void TapDecor() => VyrnController.FunnelLogFtue(8, "tap_decor");
    public static void ShowAllDecor() => VyrnController.FunnelLogFtue(9, "show_all_decor");
}
