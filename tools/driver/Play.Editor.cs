using Honkville.Game.App;
using Honkville.Game.Puzzle;

namespace Honkville.Tools.Driver;

// The level editor, as a tester reaches it: from the level that they are playing.
public sealed partial class Play
{
    const int LongestField = 8;

    public GenMap Editor => Here(() => GenMap.Instance);

    /// <summary>A tester's game, in the editor opened from the given level.</summary>
    public static Play InEditor(int level = PlainLevel) => Tester(level).OpenEditor();

    /// <summary>A tester's game, in the given level.</summary>
    public static Play Tester(int level = PlainLevel) => new Play(options: new() { Tester = true }).Saved(level).Open().StartLevel(seed: 1);

    /// <summary>Opens the editor with the level's tester button.</summary>
    public Play OpenEditor()
    {
        Tap("OpenEditor");
        AwaitScene(SceneNames.Editor);
        return this;
    }

    /// <summary>Replaces a field's text by typing, and ends the edit with Enter.</summary>
    public void Fill(string field, string text)
    {
        Tap(field);
        Type("", [.. Enumerable.Repeat(Key.Backspace, LongestField)]);
        Type(text, Key.Enter);
    }

    /// <summary>Types a size into the fields and presses New board, as a designer starts a level.</summary>
    public void NewBoard(string width, string height)
    {
        Fill("Width", width);
        Fill("Height", height);
        Tap("NewBoard");
    }

    /// <summary>Chooses an element from its page of the palette.</summary>
    public void Choose(int tab, int elementId)
    {
        Tap($"Tab{tab}");
        ScrollTo(All($"Page{tab}").Single().Find($"Item{elementId}")!);
        Tap($"Page{tab}/Item{elementId}");
    }

    /// <summary>Presses an edited board's cell.</summary>
    public void TapCell(int column, int row) => Tap($"({row},{column})");
}
