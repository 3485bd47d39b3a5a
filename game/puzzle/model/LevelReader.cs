/*
 * Load tries a level's remote text first and falls back to the built-in resource; both go through
 * Parse, which reads the JSON and asks FaultsOf for the first thing wrong. Parse reports malformed
 * text and broken rules alike as InvalidDataException, the type that makes Load fall back.
 * FaultsOf checks the plain numbers first, then the tiles, then the elements, and its later checks
 * build on the earlier ones.
 */
namespace Honkville.Game.Puzzle;

/// <summary>Turns a level's text into a record that the board can build, or says what is wrong with it.</summary>
public static class LevelReader
{
    /// <summary>
    /// Three is the smallest side with an interior: by Map.IsInterior, a width of 3 leaves only
    /// column 1 inside the ring.
    /// </summary>
    const int SmallestSide = 3, LargestSide = 32;

    /// <summary>Three times what the hardest designed level gives: room to experiment, and a move bonus that ends.</summary>
    public const int MostMoves = 99;

    public static string KeyOf(int level) => $"Level{level}";

    /// <summary>The remote level where there is a sound one, else the built-in one.</summary>
    /// <exception cref="InvalidDataException">The built-in level is needed and is faulty too.</exception>
    public static Map Load(int level)
    {
        string key = KeyOf(level);
        var table = RemoteTable.Level(key);
        try
        {
            if (FirebaseServiceController.Instance.RemoteText(table) is { } remote)
                return Parse($"The remote {key}", remote);
        }
        catch (InvalidDataException fault)
        {
            Log.Error($"{fault.Message} The built-in one takes its place.");
        }
        // This stands outside the try, so a refusal of the built-in text reaches the caller.
        return Parse(key, Resources.FindText(table.Resource));
    }

    /// <exception cref="InvalidDataException">Names the level and its first fault.</exception>
    public static Map Parse(string name, string? text)
    {
        InvalidDataException Refusal(string fault) => new($"{name} cannot be played: {fault}.");
        try
        {
            var map = string.IsNullOrWhiteSpace(text) ? throw Refusal("there is no such level") : Json.Read<Map>(text);
            return FaultsOf(map).FirstOrDefault() is { } fault ? throw Refusal(fault) : map;
        }
        catch (System.Text.Json.JsonException e)
        {
            throw Refusal($"its text is malformed ({e.Message})");
        }
    }

    public static IEnumerable<string> FaultsOf(Map map)
    {
        if (Math.Min(map.width, map.height) < SmallestSide || Math.Max(map.width, map.height) > LargestSide)
            yield return $"its size is {map.width} x {map.height}, and each side must be from {SmallestSide} to {LargestSide}";
        if (map.numberOfMove < 1)
            yield return "it gives no moves";
        else if (map.numberOfMove > MostMoves)
            yield return $"it gives {map.numberOfMove} moves, and a level gives at most {MostMoves}";
        // The cast keeps the product from overflowing, as an oversized board does not by itself
        // end the iteration.
        if (map.numberTarget < 0 || map.numberTarget > (long)map.width * map.height)
            yield return $"its target {map.numberTarget} is not from 0 to its number of cells";
        if (!Enum.IsDefined(map.winType))
            yield return $"its goal kind {(int)map.winType} is unknown";
        // Parse stops at the first fault, so there the loops below, which read every element, run
        // only when none is null.
        if (map.mapIds.Contains(null!))
            yield return "one of its elements is null";

        foreach (var tile in map.mapIds.Select(element => element.tile).Concat(map.lsGoalsHelicopter).Concat(map.lsTrainMove))
        {
            if (!map.Contains(tile.width, tile.height))
                yield return $"the tile {Describe(tile)} is off the board";
        }

        var taken = new HashSet<Tile>();
        // Distinct lets an element that is listed twice with the same tile and id pass as one. Two
        // different solid ids on (2, 3) are a fault, because the second Add returns false.
        foreach (var (tile, id) in map.mapIds.Select(element => (element.tile, element.idContent)).Distinct())
        {
            if (MapScriptable.Catalogue.Find(id) is null)
                yield return $"the element id {id} at {Describe(tile)} is unknown";
            if (Elements.IsSolid(id) && !taken.Add(tile))
                yield return $"the element {id} at {Describe(tile)} stands on a cell that is taken";
        }
        // Needs the finished loop above: a button that shares its cell with a solid element does
        // not count as free.
        if (!map.mapIds.Exists(element => Elements.IsButton(element.idContent) && !taken.Contains(element.tile)))
            yield return "it has no free launch button";
    }

    static string Describe(Tile tile) => $"({tile.width}, {tile.height})";
}
