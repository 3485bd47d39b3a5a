using Honkville.Game.Puzzle;

namespace Honkville.Tools.Shots;

/// <summary>The level editor: a blank board, a level loaded with an element chosen, and a level it will not save.</summary>
static class EditorShots
{
    [Shot]
    static void Editor(Studio studio)
    {
        using var game = studio.Prepare(Play.Tester()).OpenEditor();
        game.NewBoard("7", "9");
        studio.Snap(game, "blank");

        game.Fill("LevelNumber", "161");
        game.Tap("Load");
        game.Choose(1, Elements.Snow);
        studio.Snap(game, "loaded");

        game.NewBoard("2", "2");
        game.Tap("Save");
        game.Run(1);
        studio.Snap(game, "not_saved");
    }
}
