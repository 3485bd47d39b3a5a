/*
 * Builds a Rig from JSON, laying each file over the one it extends. Read makes one empty rig and
 * hands it to ReadInto, which calls itself for the extended file first and then adds or replaces
 * bones, skins and animations by name. Within a file the bones come first, because skins and
 * animation channels store bone indices looked up in the list so far.
 */
using System.Text.Json;

namespace Honkville.Engine.Animation;

/// <summary>Reads the rig format that docs/art.md describes.</summary>
static class RigReader
{
    public static Rig Read(string name)
    {
        var rig = new Rig(name);
        try
        {
            ReadInto(rig, name);
            // Waits until the extended files are merged in, so a bone may name a parent listed
            // after it. IndexOf throws for an unknown parent; a root looks up itself, which
            // passes.
            rig.Bones.ForEach(bone => rig.IndexOf(bone.Parent ?? bone.Name));
            return rig;
        }
        catch (Exception e) when (e is not InvalidDataException)
        {
            throw new InvalidDataException($"The rig \"{name}\" cannot be read: {e.Message}", e);
        }
    }

    static void ReadInto(Rig rig, string file)
    {
        var root = JsonElement.Parse(Resources.Text($"Art/{file}.rig"));
        // Relative to the file being read, also when that is an extended one: in "cars/red",
        // "./wheel" becomes "cars/wheel".
        string Resolve(string path) => path.StartsWith("./", StringComparison.Ordinal) ? file[..(file.LastIndexOf('/') + 1)] + path[2..] : path;
        Sprite? Picture(string? path) => string.IsNullOrEmpty(path) ? null : Sprite.Named(Resolve(path));

        if (root.Text("extends") is { } parent)
            ReadInto(rig, Resolve(parent));

        foreach (var json in root.Items("bones"))
        {
            var bone = new RigBone(
                json.Text("name")!, json.Text("parent"), Picture(json.Text("art")), new(json.Number("x", 0), json.Number("y", 0)),
                json.Number("rotation", 0), new Vector2(json.Number("scaleX", 1), json.Number("scaleY", 1)) * json.Number("scale", 1),
                json.Number("alpha", 1));
            // A redefined bone keeps its index, so the drawing order and the skins and channels
            // already read still hold. It is replaced whole: fields left out take the defaults,
            // not the extended file's values.
            if (rig.Bones.FindIndex(b => b.Name == bone.Name) is >= 0 and var index)
                rig.Bones[index] = bone;
            else
                rig.Bones.Add(bone);
        }
        foreach (var skin in root.Members("skins"))
            rig.Skins[skin.Name] = skin.Value.EnumerateObject().ToDictionary(slot => rig.IndexOf(slot.Name), slot => Picture(slot.Value.GetString()));
        foreach (var animation in root.Members("animations"))
            rig.Animations[animation.Name] = ReadAnimation(rig, animation.Name, animation.Value, Picture);
    }

    static RigAnimation ReadAnimation(Rig rig, string name, JsonElement json, Func<string?, Sprite?> picture)
    {
        var animation = new RigAnimation(name, json.Number("duration", 0));
        foreach (var channel in json.Members("keys"))
        {
            // The last dot splits, so a bone's name may hold dots: "arm.left.x" is X of
            // "arm.left".
            int dot = channel.Name.LastIndexOf('.');
            var (bone, property, keys) = (rig.IndexOf(channel.Name[..dot]), channel.Name[(dot + 1)..], channel.Value.EnumerateArray());
            // Keys stay in file order, and Skeleton.Apply lets the last one due win, so they must
            // be listed by rising time.
            if (property == "art")
                animation.Swaps.AddRange(keys.Select(key => (bone, key[0].GetSingle(), picture(key[1].GetString()))));
            else
                animation.Channels.Add((bone, Enum.Parse<BoneProperty>(property, ignoreCase: true), new([.. keys.Select(ReadKey)])));
        }
        animation.Events.AddRange(json.Items("events").Select(e => (e[0].GetSingle(), e[1].GetString()!)));
        return animation;
    }

    static Keyframe ReadKey(JsonElement key) =>
        new(key[0].GetSingle(), key[1].GetSingle(), key.GetArrayLength() > 2 ? Enum.Parse<Ease>(key[2].GetString()!) : Ease.InOutSine);

    extension(JsonElement json)
    {
        string? Text(string name) => json.TryGetProperty(name, out var value) ? value.GetString() : null;

        float Number(string name, float absent) => json.TryGetProperty(name, out var value) ? value.GetSingle() : absent;

        IEnumerable<JsonElement> Items(string name) => json.TryGetProperty(name, out var value) ? value.EnumerateArray() : [];

        IEnumerable<JsonProperty> Members(string name) => json.TryGetProperty(name, out var value) ? value.EnumerateObject() : [];
    }
}
