namespace Honkville.Game.Puzzle;

// Building the board: blank, or from a level, and fitting it to its part of the screen.
public sealed partial class GenMap
{
    /// <summary>A blank board with a launch button on every edge cell. A size the game cannot hold leaves the board alone.</summary>
    public void GenMapByVector(int width, int height)
    {
        if (Math.Min(width, height) < SmallestSide || Math.Max(width, height) > LargestSide)
        {
            Tell("txt_editor_bad_size", SmallestSide, LargestSide);
            return;
        }
        Clear();
        myMap = new() { width = width, height = height };
        LayOutCells();
        for (int j = 0; j < height; j++)
        {
            for (int i = 0; i < width; i++)
            {
                if (EdgeButtonAt(i, j) is { } button)
                {
                    var element = new MapID(new(i, j), button.id);
                    allTiles[i, j].Enter(Keep(button.itemInMapTest, allTiles[i, j].Position), button.id);
                    allTiles[i, j].lsMapId[^1] = element;
                    myMap.mapIds.Add(element);
                }
            }
        }
        FitView();
        fields.ShowBlank();
    }

    /// <summary>Loads level <see cref="level"/>. A level that does not exist, or cannot be read, leaves the board alone.</summary>
    public void LoadMap()
    {
        Map loaded;
        try
        {
            loaded = LevelReader.Load(level);
        }
        catch (InvalidDataException fault)
        {
            Log.Warning(fault.Message);
            Tell("txt_editor_no_level", level);
            return;
        }
        Clear();
        myMap = loaded;
        LayOutCells();
        myMap.mapIds.ForEach(GenTile);
        FitView();
        fields.SetUp(myMap.width, myMap.height, myMap.numberOfMove, (int)myMap.winType);
    }

    /// <summary>Puts one element of a loaded level on its cell.</summary>
    public void GenTile(MapID map)
    {
        var cell = allTiles[map.tile.width, map.tile.height];
        if (mapData.GetItemTestByID(map.idContent) is not { } look)
            return;
        cell.objContent.Add(Keep(look, cell.Position));
        cell.idContent = map.idContent;
        cell.lsMapId.Add(map);
    }

    /// <summary>What the editor places on a cell: kept with everything else it made, under its content.</summary>
    public Node Keep(Template template, Vector2 at)
    {
        var made = Scene.Spawn(template, content, at);
        lsAllGameobject.Add(made);
        return made;
    }

    void Clear()
    {
        lsAllGameobject.ForEach(made => made.Destroy());
        lsAllGameobject.Clear();
    }

    void LayOutCells()
    {
        var (width, height) = (myMap.width, myMap.height);
        allTiles = new TileBackground[width, height];
        startPos = width switch
        {
            >= 10 => origin + new Vector2(-Camera.PixelsPerUnit, Camera.PixelsPerUnit),
            < 8 => origin + new Vector2(Camera.PixelsPerUnit, 0),
            _ => origin,
        };
        for (int j = 0; j < height; j++)
        {
            for (int i = 0; i < width; i++)
            {
                var at = content.ToWorld(startPos + new Vector2(Step * i, -Step * j));
                if (!myMap.IsCorner(i, j))
                    Keep(mapTile[(i + (j + 1) % 2) % 2], at);
                var cell = Keep(tilePreb, at).Named($"({j},{i})");
                allTiles[i, j] = cell.Add(new TileBackground { tile = new(i, j) });
            }
        }
    }

    MapElementContent? EdgeButtonAt(int i, int j) =>
        myMap.IsCorner(i, j) ? null
        : i == 0 ? mapData.Maps[0]
        : i == myMap.width - 1 ? mapData.Maps[1]
        : j == 0 ? mapData.Maps[2]
        : j == myMap.height - 1 ? mapData.Maps[3]
        : null;

    /// <summary>Scales and moves the content so that the whole board shows in the middle of its part of the screen.</summary>
    void FitView()
    {
        var cells = new Vector2(myMap.width, myMap.height) * Step;
        var middle = startPos + new Vector2(cells.X - Step, Step - cells.Y) / 2;
        float scale = Math.Min(1, Math.Min(view.Size.X / cells.X, view.Size.Y / cells.Y));
        content.Scale = new(scale);
        content.AnchoredPosition = -middle * scale;
    }
}
