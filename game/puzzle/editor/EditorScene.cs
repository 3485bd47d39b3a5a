/*
 * Builds the node tree of the level editor in code and wires it to its two components, GenMap and
 * MapViewController. Build makes both first, because the buttons capture their methods and the
 * helpers fill their fields through out parameters while the tree is put together. Top makes the
 * fields and commands, and Palette makes one tab and one page for each entry of Tabs. A page's
 * CarsViewController later spawns Item once for each catalogue element.
 */
namespace Honkville.Game.Puzzle;

/// <summary>The level editor: the fields and commands at the top, the board in the middle, the palette at the bottom.</summary>
public static class EditorScene
{
    const float Width = 1040, FieldHeight = 96, ToolHeight = 96;
    /// <summary>
    /// TopHeight counts three rows of 96 + 34, two gaps between them and the padding above and
    /// below, all of 14: 390 + 56 = 446. A change to the rows or padding in Top must be matched
    /// here, as the board's area starts below this height.
    /// </summary>
    const float CaptionHeight = 34, TopHeight = 3 * (FieldHeight + CaptionHeight) + 4 * 14, TabHeight = 104, PaletteHeight = 470;
    const float ItemSize = 112;

    // Where the palette's shelves start: clear of the testers' corner at the screen's left edge.
    const float ShelfStart = 132;

    // The palette's tabs, with the catalogue list that each shows.
    static readonly (string TextKey, int List)[] Tabs =
        [("txt_editor_cars", 1), ("txt_editor_goals", 2), ("txt_editor_blocks", 3), ("txt_editor_buttons", 4)];

    public static Node Build()
    {
        var (editor, fields) = (new GenMap(), new MapViewController());
        (editor.tilePreb, editor.mapTile) = (Cell, [Floor(Art.Board.CellLight), Floor(Art.Board.CellDark)]);
        editor.fields = fields;
        // The board's area keeps 446 + 40 = 486 clear above it and 104 + 470 + 30 = 604 below.
        // GenMap.FitView scales the content to the size of this view.
        return new Node(SceneNames.Editor,
            new Node("Camera").With(new Camera()),
            Ui.Canvas(Layers.Backdrop, Kit.Backdrop(Art.Level.Backdrop)),
            Ui.Canvas(Layers.Screen, Kit.SafeArea(
                Top(editor, fields).Pin(Anchor.Top, 0, -16),
                Ui.Layer(Ui.Group().Named("Content").As(out editor.content))
                    .Fill(new(Left: 20, Top: TopHeight + 40, Right: 20, Bottom: TabHeight + PaletteHeight + 30))
                    .Named("EditedBoard").As(out editor.view),
                Palette(editor).Pin(Anchor.Bottom, 0, 16))),
            new Node("Editor").With(editor).With(fields));
    }

    static Node Top(GenMap editor, MapViewController fields)
    {
        // Enum.GetValues sorts by value, while LoadMap passes the goal to the fields as its
        // number. A choice's position equals that number only while the values run from 0 without
        // gaps.
        string[] goals = [.. Enum.GetValues<WinType>().Select(goal => Localization.Text(LevelGoals.TextKey(goal)))];
        return Ui.Column(14,
                Ui.Row(14,
                    Field(out fields.widthField, 150, "txt_editor_width", "Width", 2),
                    Field(out fields.heightField, 150, "txt_editor_height", "Height", 2),
                    Tool("txt_editor_new", Tone.Blue, fields.OnButtonGenMap, 230).Named("NewBoard"),
                    Mode("txt_editor_add", Tone.Green, () => editor.OnButtonAddOrRemove(true), out editor.btnAdd).Named("Add"),
                    Mode("txt_editor_remove", Tone.Red, () => editor.OnButtonAddOrRemove(false), out editor.btnRemove)
                        .Named("Remove")),
                Ui.Row(14,
                    Field(out fields.levelField, 230, "txt_level", "LevelNumber", 4),
                    Tool("txt_editor_load", Tone.Teal, editor.LoadMap, 250).Named("Load"),
                    Tool("txt_editor_save", Tone.Orange, editor.SaveAll, 250).Named("Save"),
                    Tool("txt_editor_play", Tone.Green, editor.Play, 250).Named("Play")),
                Ui.Row(14,
                    Field(out fields.numbersMoveFiled, 230, "txt_editor_moves", "Moves", 3),
                    Field(out fields.numbersTargetField, 230, "txt_editor_target", "Target", 3),
                    Ui.Box(536, FieldHeight + CaptionHeight,
                        Ui.Text("txt_editor_goal", Lettering.On(Tone.Deep, 26)).Pin(Anchor.TopLeft, 18, 0),
                        Kit.Dropdown(out fields.winDrop, goals, 536, FieldHeight).Named("Goal").Pin(Anchor.Bottom))))
            .Padded(new(14)).Backed(Art.Kit.Well);
    }

    static Node Palette(GenMap editor)
    {
        // ToList makes each node once, so the editor and the tree hold the same tabs and pages. A
        // query left lazy would build a second set when it was read again. The position i also
        // links a tab to its page, so both lists must keep the order of Tabs.
        var tabs = Tabs.Select((tab, i) => Tab(tab.TextKey, () => editor.OnButtonTopClick(i)).Named($"Tab{i}")).ToList();
        var pages = Tabs.Select((tab, i) => Page(tab.List).Named($"Page{i}")).ToList();
        (editor.lsButtonTops, editor.lsViewPanel) = (tabs, pages);
        // Four tabs of 252 with three gaps of 6 take 1026 of the 1040 width, so a fifth would not
        // fit at this size.
        return Ui.Column(0,
            Ui.Row(6, [.. tabs]),
            Ui.Image(Art.Kit.Well, Width, PaletteHeight).With([.. pages]));
    }

    /// <summary>
    /// Both looks of a tab carry the same action, so a click works whichever of them shows.
    /// </summary>
    static Node Tab(string textKey, Action onClick) =>
        Ui.Box(252, TabHeight,
            Kit.Tab(textKey, on: true, onClick, 252).Named("On"),
            Kit.Tab(textKey, on: false, onClick, 252).Named("Off"));

    static Node Page(int list)
    {
        // The index must be set before the page starts, since Start picks its catalogue list by
        // it.
        var page = new CarsViewController { index = list, carItem = Item };
        // Seven items of 112 and six gaps of 10 make 844; with 132 + 16 of side padding that is
        // 992, which fits the palette's width.
        return Ui.Scroll(Ui.Grid(7, new(ItemSize, ItemSize), 10).Padded(new(Left: ShelfStart, Top: 16, Right: 16, Bottom: 16)).As(out page.content)).Fill(8).With(page);
    }

    /// <summary>
    /// Serves as the page's template, so each call makes a fresh MapItem with its own icon and
    /// highlight.
    /// </summary>
    static Node Item()
    {
        var item = new MapItem();
        var look = Ui.Image(Art.Kit.PlateWhite, ItemSize).With(
            Ui.Image(Art.Kit.PlateGold, ItemSize).Named("Chosen").Hidden().As(out item.btnHightlight),
            Ui.Image(null, ItemSize - 16).As(out item.icon));
        // No action is given here, as CarsViewController.SetUp sets the click once it knows the
        // element.
        return Kit.Tappable(look, null).Do(button => item.btnItem = button).With(item);
    }

    /// <summary>
    /// An empty box, on which LayOutCells puts the TileBackground. Corners get one too, but no
    /// floor under it.
    /// </summary>
    static Node Cell() => Ui.Box(Board.CellPixels, Board.CellPixels);

    /// <summary>
    /// Returns a function and not a node, so that every spawn makes its own image.
    /// </summary>
    static Template Floor(Sprite picture) => () => Ui.Image(picture, Board.CellPixels);

    /// <summary>A field of digits, with its caption above it so that it still says what it holds once filled.</summary>
    static Node Field(out TextField field, float width, string captionKey, string name, int longest)
    {
        var node = Kit.Field(out field, width, captionKey, FieldHeight).Named(name);
        (field.DigitsOnly, field.MaxLength) = (true, longest);
        return Ui.Box(width, FieldHeight + CaptionHeight,
            Ui.Text(captionKey, Lettering.On(Tone.Deep, 26)).Pin(Anchor.TopLeft, 18, 0),
            node.Pin(Anchor.Bottom));
    }

    /// <summary>
    /// The box is as tall as a captioned field, 130, with the button at its bottom, so that buttons
    /// line up with the fields beside them.
    /// </summary>
    static Node Tool(string textKey, Tone tone, Action onClick, float width) =>
        Ui.Box(width, FieldHeight + CaptionHeight, Button(textKey, tone, onClick, width).Pin(Anchor.Bottom));

    static Node Button(string textKey, Tone tone, Action onClick, float width) =>
        Kit.Button(textKey, tone, onClick, width, ToolHeight).Do(button => button.Require<HitArea>().MinSize = 0);

    /// <summary>A mode's button, with the tick that shows while its mode is on.</summary>
    static Node Mode(string textKey, Tone tone, Action onClick, out Node shown) =>
        Ui.Box(200, FieldHeight + CaptionHeight,
            Button(textKey, tone, onClick, 200).Pin(Anchor.Bottom),
            Kit.Icon(Art.Icons.Tick, 60).At(Anchor.TopRight, -8, -14).Named("On").As(out shown));
}
