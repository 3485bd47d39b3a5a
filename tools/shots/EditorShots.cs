using Honkville.Game.Puzzle;

namespace Honkville.Tools.Shots;

/// <summary>The level editor: a blank board, and a level loaded with an element chosen.</summary>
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
    }
}
