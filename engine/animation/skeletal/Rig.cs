using System.Collections.Concurrent;

namespace Honkville.Engine.Animation;

/// <summary>Bones, skins and animations from a .rig.json under resources/Art/. It never changes and is shared by all games.</summary>
public sealed class Rig
{
    static readonly ConcurrentDictionary<string, Rig> Known = new();

    internal Rig(string name) => Name = name;

    public string Name { get; }
    public IReadOnlyCollection<string> AnimationNames => Animations.Keys;
    public IReadOnlyCollection<string> SkinNames => Skins.Keys;

    /// <summary>In drawing order.</summary>
    internal List<RigBone> Bones { get; } = [];

    /// <summary>By skin, then by the index of the bone.</summary>
    internal Dictionary<string, Dictionary<int, Sprite?>> Skins { get; } = [];
    internal Dictionary<string, RigAnimation> Animations { get; } = [];

    /// <summary>Every picture that the rig can show.</summary>
    public IEnumerable<Sprite> Sprites => Bones.Select(bone => bone.Sprite)
        .Concat(Skins.Values.SelectMany(skin => skin.Values))
        .Concat(Animations.Values.SelectMany(animation => animation.Swaps).Select(swap => swap.Sprite))
        .OfType<Sprite>().Distinct();

    public static Rig Named(string name) => Known.GetOrAdd(name, RigReader.Read);

    /// <summary>Every rig in a folder under Art/ and below it; "" for all.</summary>
    public static IEnumerable<Rig> Under(string folder) =>
        Resources.Under($"Art/{folder}".TrimEnd('/'), ".rig.json").Select(path => Named(path["Art/".Length..]));

    public float DurationOf(string animation) => Animation(animation).Duration;

    public override string ToString() => Name;

    internal RigAnimation Animation(string name) =>
        Animations.GetValueOrDefault(name) ?? throw new ArgumentException($"The rig \"{Name}\" has no animation \"{name}\".");

    internal int IndexOf(string bone) =>
        Bones.FindIndex(b => b.Name == bone) is >= 0 and var index ? index : throw new ArgumentException($"The rig \"{Name}\" has no bone \"{bone}\".");
}

sealed record RigBone(string Name, string? Parent, Sprite? Sprite, Vector2 Position, float Rotation, Vector2 Scale, float Alpha);

enum BoneProperty { X, Y, Rotation, ScaleX, ScaleY, Scale, Alpha }

sealed record RigAnimation(string Name, float Duration)
{
    public List<(int Bone, BoneProperty Property, Curve Curve)> Channels { get; } = [];

    /// <summary>Changes of picture, each bone's in order of time.</summary>
    public List<(int Bone, float Time, Sprite? Sprite)> Swaps { get; } = [];
    public List<(float Time, string Name)> Events { get; } = [];
}
