/*
 * Drives the level editor by taps and typed fields and checks the record it builds, the board it
 * shows, its notices and the files it writes. Each test opens an editor of its own with
 * Play.InEditor. Two views of a level have to agree: myMap, the record that gets saved, and
 * allTiles, the cells of the board, which list the same elements. A save has three outputs, a
 * preference, a JSON file and a binary copy, and the later tests block one or another of them. A
 * notice is closed with its OK before the test goes on.
 */
using System.Formats.Nrbf;
using Honkville.Game.App;
using Honkville.Game.Puzzle;

namespace Honkville.Tests.Puzzle;

public class EditorTests
{
    [Fact]
    public void A_blank_board_has_a_launch_button_on_every_edge_cell_but_the_corners()
    {
        using var game = Play.InEditor();
        game.NewBoard("7", "9");

        var editor = game.Editor;
        // Gives the different ids found on the chosen cells. One id per edge in the result below
        // proves that the whole edge has the same button.
        int[] IdsAt(Func<Tile, bool> where) =>
            [.. editor.myMap.mapIds.Where(element => where(element.tile)).Select(element => element.idContent).Distinct()];
        Assert.Equal((7, 9), (editor.myMap.width, editor.myMap.height));
        // The edge without its corners has 2 * (5 + 7) = 24 cells on a board of 7 by 9, and a
        // blank board holds nothing else.
        Assert.Equal(24, editor.myMap.mapIds.Count);
        // The edges come in the order left, right, top, bottom, and each button points into the
        // board, so the left edge has the one for the right.
        Assert.Equal(
            [[Elements.ButtonId(CarDirection.Right)], [Elements.ButtonId(CarDirection.Left)], [Elements.ButtonId(CarDirection.Down)], [Elements.ButtonId(CarDirection.Up)]],
            new Func<Tile, bool>[] { tile => tile.width == 0, tile => tile.width == 6, tile => tile.height == 0, tile => tile.height == 8 }.Select(IdsAt));
        Assert.Equal(editor.origin + new Vector2(Camera.PixelsPerUnit, 0), editor.startPos);
        Assert.Empty(editor.allTiles[0, 0].lsMapId);
        // The record and the cell hold the same object, not equal copies, so a change made through
        // one shows in the other.
        Assert.Same(editor.myMap.mapIds[0], editor.allTiles[1, 0].lsMapId.Single());
        // The caption puts the row before the column: the last cell of this board is column 6, row
        // 8. A Tile is written the other way round.
        Assert.True(game.Sees("(8,6)"));
    }

    /// <summary>
    /// One size is just under the lower limit, one just over the upper limit, and one is no number
    /// at all.
    /// </summary>
    [Theory]
    [InlineData("1", "5")]
    [InlineData("13", "4")]
    [InlineData("", "6")]
    public void A_size_the_game_cannot_hold_is_refused_and_the_board_stays(string width, string height)
    {
        using var game = Play.InEditor();
        game.Fill("LevelNumber", "12");
        game.Tap("Load");
        // A loaded level is kept as the board, since it differs from any blank one and a silent
        // rebuild would show. The record is compared by reference and the drawn objects by their
        // count.
        var (before, cells) = (game.Editor.myMap, game.Editor.lsAllGameobject.Count);

        game.NewBoard(width, height);

        Assert.Contains("2 to 12 cells", string.Join(' ', game.Texts()));
        game.Tap("Notice/OK");
        Assert.Same(before, game.Editor.myMap);
        Assert.Equal(cells, game.Editor.lsAllGameobject.Count);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("211")]
    public void A_level_that_does_not_exist_is_refused_and_the_board_stays(string number)
    {
        using var game = Play.InEditor();
        game.NewBoard("5", "5");
        var before = game.Editor.myMap;

        game.Fill("LevelNumber", number);
        game.Tap("Load");

        Assert.Contains($"There is no level {number}.", string.Join(' ', game.Texts()));
        Assert.Same(before, game.Editor.myMap);
        // The blank board of 5 by 5 still has its 2 * (3 + 3) = 12 buttons.
        Assert.Equal(12, game.Editor.myMap.mapIds.Count);
    }

    [Fact]
    public void A_loaded_level_fills_the_board_and_the_fields_and_a_second_load_starts_afresh()
    {
        using var game = Play.InEditor();
        var level = Resources.Load<Map>("Levels/Level161");
        game.Fill("LevelNumber", "161");
        game.Tap("Load");
        // The second load would double the counts below if it added to the board instead of
        // clearing it first.
        game.Tap("Load");

        var editor = game.Editor;
        Assert.Equal(level.mapIds.Count, editor.myMap.mapIds.Count);
        // Summing over the cells catches an element that is in the record but was put on no cell,
        // or was put on two.
        Assert.Equal(level.mapIds.Count, editor.allTiles.Cast<TileBackground>().Sum(cell => cell.lsMapId.Count));
        Assert.Equal(level.lsTrainMove, editor.myMap.lsTrainMove);
        Assert.Equal(
            [$"{level.width}", $"{level.height}", $"{level.numberOfMove}"],
            new[] { "Width", "Height", "Moves" }.Select(field => game.All(field).Single().Get<TextField>()!.Text));
        Assert.Equal(WinType.Train, (WinType)game.All("Goal").Single().Get<Dropdown>()!.Value);
    }

    /// <summary>
    /// The park and the track are also kept in lists of their own, so taking away their element has
    /// to take the cell out of the list as well. Otherwise the level would be saved with a goal
    /// cell that has nothing on it.
    /// </summary>
    [Fact]
    public void Removing_from_a_stacked_cell_keeps_the_park_and_the_track_in_step_with_the_board()
    {
        using var game = Play.InEditor();
        game.NewBoard("6", "6");
        var map = game.Editor.myMap;
        // Builds two stacks on row 2: a park under a lock in column 2 and a track under snow in
        // column 3. The goal element goes down first, so it is the last to be removed.
        foreach (var (mark, onTop, column) in new[] { (Elements.FlyPark, Elements.BoardLock, 2), (Elements.Track, Elements.Snow, 3) })
        {
            game.Choose(1, mark);
            game.TapCell(column, 2);
            game.Choose(1, onTop);
            game.TapCell(column, 2);
        }
        Assert.Equal([new Tile(2, 2)], map.lsGoalsHelicopter);
        Assert.Equal([new Tile(3, 2)], map.lsTrainMove);

        game.Tap("Remove");
        var removals = new List<(int, int, int)>();
        for (int press = 0; press < 2; press++)
        {
            game.TapCell(2, 2);
            game.TapCell(3, 2);
            // Notes both lists and the number of elements left on the two cells after each round
            // of taps.
            removals.Add((map.lsGoalsHelicopter.Count, map.lsTrainMove.Count, map.mapIds.Count(element => element.tile.height == 2 && element.tile.width is 2 or 3)));
        }

        // The first round takes the lock and the snow, so both goals and two elements remain. The
        // second takes the park and the track, and everything is zero.
        Assert.Equal([(1, 1, 2), (0, 0, 0)], removals);
        Assert.Empty(game.Editor.allTiles[2, 2].objContent);
    }

    [Fact]
    public void Each_tab_shows_its_own_page_and_a_cell_takes_one_solid_thing()
    {
        using var game = Play.InEditor();
        game.NewBoard("5", "5");

        // The query is lazy: the tabs are tapped when the assertion below walks through it. That
        // assertion has to stay before the steps that choose elements, or the taps would change
        // the page under them.
        var shown = Enumerable.Range(0, 4).Select(tab =>
        {
            game.Tap($"Tab{tab}");
            return string.Join(' ', Enumerable.Range(0, 4).Where(page => game.All($"Page{page}").Any()));
        });
        Assert.Equal(["0", "1", "2", "3"], shown);

        int redCar = Elements.CarId(CarType.CarRed, CarDirection.Left);
        game.Choose(0, redCar);
        game.TapCell(2, 2);
        // The flower is refused on the red car's cell but goes down on the empty one, so the
        // choice itself was in force and the car was the reason for the refusal.
        game.Choose(2, Elements.Flower);
        game.TapCell(2, 2);
        game.TapCell(1, 1);

        var cells = game.Editor.allTiles;
        Assert.Equal([redCar], cells[2, 2].lsMapId.Select(element => element.idContent));
        Assert.Equal([Elements.Flower], cells[1, 1].lsMapId.Select(element => element.idContent));
        Assert.True(game.All("Page2/Item2000/Chosen").Any(), "the chosen element is marked");
    }

    [Fact]
    public void Saving_writes_the_preference_a_json_file_and_a_binary_copy_and_says_where()
    {
        using var game = Play.InEditor();
        game.Fill("LevelNumber", "12");
        game.Tap("Load");
        game.Fill("Moves", "23");
        game.Tap("Save");

        // The expected text is written from the editor's own record, so the preference and the
        // file must both match it to the letter.
        string json = Json.Write(game.Editor.myMap);
        string file = GenMap.JsonPath(12);
        Assert.Contains($"Level 12 is saved. Its file is {file}", string.Join(' ', game.Texts()));
        Assert.Equal((json, json), (Prefs.GetString("map12"), File.ReadAllText(file)));
        Assert.Equal(23, Json.Read<Map>(json).numberOfMove);

        // The decoder reads the binary format as plain records and creates no game objects, so the
        // names of the stored fields are checked too.
        var level = (ClassRecord)NrbfDecoder.Decode(File.OpenRead(GenMap.BinaryPath(12)));
        var map = game.Editor.myMap;
        Assert.Equal((map.width, map.height, 23), (level.GetInt32("width"), level.GetInt32("height"), level.GetInt32("numberOfMove")));
        // An enum is stored as a record of its own, with the number in the field value__.
        Assert.Equal((int)map.winType, level.GetClassRecord("winType")!.GetInt32("value__"));
        // A List is stored with its inner array _items, which can be longer than the list. Spare
        // places at its end would make the comparison below fail.
        var elements = level.GetClassRecord("mapIds")!.GetArrayRecord("_items")!.GetArray(typeof(MapID[])).Cast<ClassRecord>().ToList();
        Assert.Equal(
            map.mapIds.Select(element => (element.tile.width, element.tile.height, element.idContent)),
            elements.Select(element => (
                element.GetClassRecord("tile")!.GetInt32("width"), element.GetClassRecord("tile")!.GetInt32("height"), element.GetInt32("idContent"))));

        game.Tap("Notice/OK");
        game.Fill("Moves", "24");
        game.Tap("Save");
        Assert.Contains($"Level 12 is saved. The file {file} was there already and is left as it was.", string.Join(' ', game.Texts()));
        // The second save reaches the preference, which now has 24 moves, while the file that was
        // there keeps its 23.
        Assert.Equal((24, 23), (Json.Read<Map>(Prefs.GetString("map12")).numberOfMove, Json.Read<Map>(File.ReadAllText(file)).numberOfMove));
    }

    /// <summary>
    /// The editor takes boards from 2 cells a side, but the game wants at least 3, so a board of 2
    /// by 2 can be drawn and still not be saved. The other rows have a good size and fail by their
    /// moves, one with none and one with 100, just over the limit.
    /// </summary>
    [Theory]
    [InlineData("2", "2", "3", "its size is 2 x 2, and each side must be from 3 to 32")]
    [InlineData("5", "5", "", "it gives no moves")]
    [InlineData("5", "5", "100", "it gives 100 moves, and a level gives at most 99")]
    public void A_level_that_the_game_would_refuse_is_not_saved_and_the_notice_says_why(
        string width, string height, string moves, string fault)
    {
        using var game = Play.InEditor();
        game.Fill("LevelNumber", "12");
        game.Tap("Load");
        game.NewBoard(width, height);
        // The fields show the blank record's moves and goal, not the loaded level's.
        Assert.Equal(("", 0), (game.All("Moves").Single().Get<TextField>()!.Text, game.All("Goal").Single().Get<Dropdown>()!.Value));
        game.Fill("Moves", moves);
        game.Tap("Save");

        Assert.Contains($"Level 12 is not saved, since the game could not play it: {fault}.", string.Join(' ', game.Texts()));
        // A refusal must come before anything is written, so all three outputs are checked.
        Assert.Equal(("", false, false), (Prefs.GetString("map12"), File.Exists(GenMap.JsonPath(12)), File.Exists(GenMap.BinaryPath(12))));
        game.Tap("Notice/OK");
        game.Fill("Moves", "9");
        game.Tap("Save");
        // Nine moves mend the rows that failed by their moves, and these are now saved. The board
        // of 2 by 2 is still refused, so its preference stays empty.
        Assert.Equal(width == "2", Prefs.GetString("map12") == "");
    }

    [Fact]
    public void A_level_whose_file_cannot_be_written_is_said_to_be_not_saved()
    {
        using var game = Play.InEditor();
        string file = GenMap.JsonPath(12);
        // A folder with the name of the temporary file makes the write fail, whatever rights the
        // account running the test has.
        var blocking = Directory.CreateDirectory(file + ".tmp");
        game.Fill("LevelNumber", "12");
        game.Tap("Load");
        game.Tap("Save");

        Assert.Contains($"Level 12 is not saved, since {file} cannot be written: ", string.Join(' ', game.Texts()));
        // The preference has to stay empty as well. If it were set, the game would have a level
        // that the notice calls not saved.
        Assert.Equal(("", false), (Prefs.GetString("map12"), File.Exists(file)));

        game.Tap("Notice/OK");
        blocking.Delete();
        // The same editor saves once the obstacle is gone, so the failure has left nothing behind
        // that blocks a second try.
        game.Tap("Save");
        Assert.Contains($"Level 12 is saved. Its file is {file}", string.Join(' ', game.Texts()));
        Assert.Equal(Json.Write(game.Editor.myMap), File.ReadAllText(file));
    }

    [Fact]
    public void A_file_in_the_place_of_the_levels_folder_is_kept_aside_and_the_level_is_saved()
    {
        using var game = Play.InEditor();
        string file = GenMap.JsonPath(12), folder = Path.GetDirectoryName(file)!;
        // A plain file now has the path where the folder must be created. The save moves it to the
        // same name with ".damaged" added, and its text has to survive the move.
        File.WriteAllText(folder, "someone's notes");
        game.Fill("LevelNumber", "12");
        game.Tap("Load");
        game.Tap("Save");

        Assert.Contains($"Level 12 is saved. Its file is {file}", string.Join(' ', game.Texts()));
        Assert.Equal(("someone's notes", Json.Write(game.Editor.myMap)), (File.ReadAllText(folder + ".damaged"), File.ReadAllText(file)));
    }

    [Fact]
    public void Saving_leaves_a_binary_copy_that_may_not_be_read_as_it_is()
    {
        using var game = Play.InEditor();
        game.Fill("LevelNumber", "12");
        game.Tap("Load");
        string copy = GenMap.BinaryPath(12);
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        File.WriteAllText(copy, "another account's copy");
        // Takes every right from the file. Modes of this kind exist on Unix systems alone, and the
        // call throws on Windows.
        File.SetUnixFileMode(copy, UnixFileMode.None);

        Stranger.Plays(game.DataDirectory, () => game.Tap("Save"));

        // The rights come back first, since the test itself could not read the file without them.
        File.SetUnixFileMode(copy, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        Assert.Equal("another account's copy", File.ReadAllText(copy));
        Assert.Contains(game.Logged, entry => entry.Message == $"The level is not written to {copy}, which may not be read.");
        // The binary copy is secondary: leaving it alone is logged, but the save counts as done
        // because the JSON file was written.
        Assert.Contains($"Level 12 is saved. Its file is {GenMap.JsonPath(12)}", string.Join(' ', game.Texts()));
    }

    /// <summary>
    /// Level 12 opens the level scene and becomes the stored current level. Level 0 does not exist,
    /// so the editor stays open and the stored level is the one the game began with.
    /// </summary>
    [Theory]
    [InlineData("12", SceneNames.Level, 12)]
    [InlineData("0", SceneNames.Editor, Play.PlainLevel)]
    public void Play_starts_the_level_as_the_game_has_it(string number, string scene, int current)
    {
        using var game = Play.InEditor();
        game.Fill("LevelNumber", number);
        game.Tap("Play");
        game.Run(1);

        Assert.Equal((scene, current), (game.SceneName, game.Stored().currentLevel));
    }
}
