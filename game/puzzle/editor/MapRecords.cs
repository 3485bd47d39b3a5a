/*
 * Serialises a level by hand: Write passes NrbfMessage a callback, in which a new Writer puts out
 * the library, the level and then the queued arrays. Header gives a record its id and, for a
 * type's first record, its member list. The caller must then write the values at once and in that
 * same order, since nothing beside a value names its member. The id counter, the table of first
 * records and the array queue last for one Writer, so each level needs its own.
 */
namespace Honkville.Game.Puzzle;

/// <summary>
/// A level record as a graph of [MS-NRBF] class records: the level, its lists with their items, each tile and element,
/// and its goal kind as an enumeration. Records of one type after the first share its member list. A list's array
/// follows the level's own record, as a record of its own that the list refers to.
/// </summary>
public static class MapRecords
{
    /// <summary>
    /// These are bytes so that BinaryWriter picks its one-byte overload; ids, counts and
    /// GameLibrary are ints and take four bytes. Changing a constant's type would shift everything
    /// after it.
    /// </summary>
    const byte ClassWithId = 1, SystemClassWithMembersAndTypes = 4, ClassWithMembersAndTypes = 5;
    const byte BinaryArray = 7, MemberReference = 9, BinaryLibrary = 12;
    const byte Primitive = 0, SystemClass = 3, Class = 4, SingleArray = 0, Int32 = 8;
    const int GameLibrary = 2;

    public static byte[] Write(Map map) => NrbfMessage.FromRecords(writer => new Writer(writer).Level(map));

    sealed class Writer(BinaryWriter writer)
    {
        readonly Dictionary<string, int> firstOfType = [];
        readonly Queue<Action> arrays = [];
        /// <summary>
        /// The first Header call takes this id, so Level must write the level's own head before any
        /// other object.
        /// </summary>
        int nextId = NrbfMessage.RootId;

        // Libraries and objects draw on one set of ids.
        int NextId() => nextId++ is var id && id == GameLibrary ? NextId() : id;

        static string NameOf(Type type) => type.FullName!;

        static string ListOf(Type item) => $"System.Collections.Generic.List`1[[{item.AssemblyQualifiedName}]]";

        public void Level(Map map)
        {
            writer.Write(BinaryLibrary);
            writer.Write(GameLibrary);
            writer.Write(typeof(Map).Assembly.FullName!);

            Header(NameOf(typeof(Map)), GameLibrary,
                Ints("width"), Ints("height"), Ints("numberOfMove"), Ints("numberTarget"),
                Listing("lsGoalsHelicopter", typeof(Tile)), Listing("lsTrainMove", typeof(Tile)),
                Typed("winType", typeof(WinType)), Listing("mapIds", typeof(MapID)));
            foreach (int number in (ReadOnlySpan<int>)[map.width, map.height, map.numberOfMove, map.numberTarget])
                writer.Write(number);
            List(map.lsGoalsHelicopter, Tile);
            List(map.lsTrainMove, Tile);
            Header(NameOf(typeof(WinType)), GameLibrary, Ints("value__"));
            writer.Write((int)map.winType);
            List(map.mapIds, Element);
            // The queue holds the goal tiles, then the train's steps, then the elements. Their
            // items get ids only here, after the ids of all three arrays.
            while (arrays.TryDequeue(out var array))
                array();
        }

        void Tile(Tile tile)
        {
            Header(NameOf(typeof(Tile)), GameLibrary, Ints("width"), Ints("height"));
            writer.Write(tile.width);
            writer.Write(tile.height);
        }

        /// <summary>
        /// If both goal lists are empty, the first element carries the full heads of MapID and
        /// Tile, and the second only refers back to them.
        /// </summary>
        void Element(MapID element)
        {
            Header(NameOf(typeof(MapID)), GameLibrary, Typed("tile", typeof(Tile)), Ints("idContent"));
            Tile(element.tile);
            writer.Write(element.idContent);
        }

        void List<T>(List<T> items, Action<T> item)
        {
            Header(ListOf(typeof(T)), library: null, Typed("_items", typeof(T).MakeArrayType()), Ints("_size"), Ints("_version"));
            // The id is taken now because the reference goes out before the array; the queued
            // action later writes the same id at the array's head.
            int arrayId = NextId();
            writer.Write(MemberReference);
            writer.Write(arrayId);
            writer.Write(items.Count);
            writer.Write(0);
            arrays.Enqueue(() =>
            {
                writer.Write(BinaryArray);
                writer.Write(arrayId);
                writer.Write(SingleArray);
                writer.Write(1);
                writer.Write(items.Count);
                writer.Write(Class);
                writer.Write(NameOf(typeof(T)));
                writer.Write(GameLibrary);
                items.ForEach(item);
            });
        }

        static Member Ints(string name) => new(name, Primitive, null);

        static Member Typed(string name, Type type) => new(name, Class, NameOf(type));

        static Member Listing(string name, Type item) => new(name, SystemClass, ListOf(item));

        /// <summary>A class record's head; its members' values follow. A library of null marks a system class.</summary>
        void Header(string type, int? library, params Member[] members)
        {
            int id = NextId();
            if (firstOfType.TryGetValue(type, out int first))
            {
                // A repeat's head is 9 bytes: the kind, its own id and the id of the type's first
                // record. The members passed are ignored here, so callers must give a type the
                // same ones each time.
                writer.Write(ClassWithId);
                writer.Write(id);
                writer.Write(first);
                return;
            }
            firstOfType[type] = id;
            writer.Write(library is null ? SystemClassWithMembersAndTypes : ClassWithMembersAndTypes);
            writer.Write(id);
            writer.Write(type);
            writer.Write(members.Length);
            foreach (var member in members)
                writer.Write(member.Name);
            foreach (var member in members)
                writer.Write(member.Kind);
            // Names, kinds and type details go out in three separate passes. An int adds one byte
            // here, a system class its name, a game class its name and library id.
            foreach (var member in members)
            {
                if (member.Kind == Primitive)
                    writer.Write(Int32);
                else
                    writer.Write(member.TypeName!);
                if (member.Kind == Class)
                    writer.Write(GameLibrary);
            }
            if (library is { } libraryId)
                writer.Write(libraryId);
        }

        readonly record struct Member(string Name, byte Kind, string? TypeName);
    }
}
