namespace Honkville.Game.Puzzle;

/// <summary>What each type of car looks like, wherever it is shown.</summary>
public static class CarLooks
{
    const string AnyBooster = "booster";

    // By CarType.
    static readonly (string Skin, Tone Tone)[] Table =
    [
        ("pink", Tone.Pink), ("yellow", Tone.Yellow), ("green", Tone.Green), ("blue", Tone.Blue), ("red", Tone.Red),
        ("delivery", Tone.Orange),
        ("police", Tone.Blue), ("tow_truck", Tone.Orange), ("rainbow_bus", Tone.Purple), ("disco", Tone.Purple),
    ];

    public static string NameOf(CarDirection heading) => heading.ToString().ToLowerInvariant();

    public static Rig RigOf(CarDirection heading) => Rigs.Cars.Named($"car_{NameOf(heading)}");

    public static string SkinOf(CarType type) => Table[(int)type].Skin;

    public static Tone ToneOf(CarType type) => Table[(int)type].Tone;

    /// <summary>The colour that the guide line and a pressed button take for a car.</summary>
    public static string HueOf(CarType type) => type.IsColour ? SkinOf(type) : AnyBooster;

    /// <summary>From the side, without the pointer.</summary>
    public static Sprite Portrait(CarType type) =>
        type.IsColour ? Art.Cars.Named(SkinOf(type)) : Art.Vehicles.Named(SkinOf(type));

    /// <summary>A colour car or a delivery truck as it stands on the board.</summary>
    public static Sprite Still(CarType type, CarDirection heading) =>
        Sprite.Named($"{(type.IsColour ? "cars" : "vehicles")}/{SkinOf(type)}_{NameOf(heading)}");
}
