/*
 * Takes pictures of the app's splash, cover, popups and tester panel. Each shot prepares a game of
 * its own, brings it to the wanted state, lets it run until there is something to see, and then
 * snaps or films it. Shots that only need a popup over a game at level 2 go through AtHome.
 */
using Honkville.Game.App;

namespace Honkville.Tools.Shots;

/// <summary>The splash, the loading cover, and the plain popups.</summary>
static class AppShots
{
    [Shot]
    static void AppSplash(Studio studio)
    {
        using var game = studio.Prepare(new Play()).OpenSplash();
        game.Run(1.3f);
        studio.Snap(game);
    }

    [Shot]
    static void AppCover(Studio studio)
    {
        using var game = studio.Prepare(Play.At(2));
        LoadScene.Instance.LoadSceneByName(SceneNames.Level);
        game.Run(0.85f);
        // The cover is moving, so four frames show it over 1.35 seconds.
        studio.Film(game, frames: 4, secondsApart: 0.45f);
    }

    [Shot]
    static void AppNotice(Studio studio) => AtHome(studio, () => NoticePopup.Show(Localization.Text("txt_save_damaged")));

    /// <summary>The longest of the notices about the save.</summary>
    [Shot]
    static void AppNoticeLocked(Studio studio) => AtHome(studio, () => NoticePopup.Show(Localization.Text("txt_save_locked")));

    [Shot]
    static void AppDialog(Studio studio) => AtHome(studio, () =>
        Scene.Spawn<SimplePopup>(DialogTemplate.Message).ShowUp(Localization.Text("txt_comingsoon"), isStatus: true));

    [Shot]
    static void AppQuit(Studio studio) => AtHome(studio, () => Keyboard.Press(Key.Escape));

    [Shot]
    static void AppQuestToast(Studio studio)
    {
        using var game = studio.Prepare(Play.WithQuests(21, [1, 5]));
        game.StartNextLevel();
        game.Run(3);
        // The highest count there is meets the quest whatever its target, and the run that follows
        // gives the toast time to appear.
        game.Quests.GetCurrentQuest()!.Count = int.MaxValue;
        game.Run(1);
        studio.Snap(game);
    }

    [Shot]
    static void AppTester(Studio studio)
    {
        using var game = studio.Prepare(new Play(options: new() { Tester = true }).Saved(2).Open());
        game.Tap("Tester");
        game.Tap("Performance/Log");
        game.Run(1);
        studio.Snap(game);
    }

    static void AtHome(Studio studio, Action show)
    {
        using var game = studio.Prepare(Play.At(2));
        // Runs only after Prepare, so that the popup or key press reaches a running game.
        show();
        game.Run(1);
        studio.Snap(game);
    }
}
