/*
 * Holds the colours shared by the kit, its lettering and its behaviours. A tone joins four colours
 * to the name from which picture names are built, so that name must match the art: a red ribbon is
 * looked up as ribbon_red. Palette adds single colours and takes its confetti from the tones.
 */
namespace Honkville.Game;

/// <summary>One hue of the palette, from its highlight to the line around it.</summary>
/// <param name="Name">As it stands in the names of pictures: button_green, disc_pink.</param>
public sealed record Tone(string Name, Color Light, Color Base, Color Shade, Color Outline)
{
    public static readonly Tone Pink = Of("pink", 0xFFC2E6, 0xFF7CC4, 0xDE479E, 0x7D1A58);
    public static readonly Tone Yellow = Of("yellow", 0xFFF39A, 0xFFD026, 0xF09C0A, 0x8A4A06);
    public static readonly Tone Green = Of("green", 0xB4F56E, 0x58C92F, 0x2C9626, 0x14521A);
    public static readonly Tone Blue = Of("blue", 0x9BE0FF, 0x2FA4FA, 0x176CD6, 0x0F3580);
    public static readonly Tone Red = Of("red", 0xFF8F73, 0xF0352F, 0xB5162A, 0x620A1C);
    public static readonly Tone Teal = Of("teal", 0x5FE0D6, 0x1BAAB4, 0x0E7A92, 0x08425A);
    public static readonly Tone Deep = Of("deep", 0x14809A, 0x0D6482, 0x094C69, 0x06324A);
    public static readonly Tone Orange = Of("orange", 0xFFD07A, 0xFF9A24, 0xE2650E, 0x7F3209);
    public static readonly Tone Purple = Of("purple", 0xD9B3FF, 0xA263F2, 0x7238C9, 0x3A1A78);
    public static readonly Tone Cream = Of("cream", 0xFFFDF5, 0xFFF1D2, 0xEBCB98, 0x8A5630);
    /// <summary>
    /// ButtonFace switches to this tone while its button isn't interactable, whatever tone it was
    /// given.
    /// </summary>
    public static readonly Tone Grey = Of("grey", 0xDDDCE6, 0xB0AEC2, 0x85839E, 0x4B4963);

    /// <summary>
    /// Takes the colours in the record's own order, from light to outline. All four are plain
    /// numbers, so a swapped pair would still compile.
    /// </summary>
    static Tone Of(string name, uint light, uint middle, uint shade, uint outline) =>
        new(name, Color.Hex(light), Color.Hex(middle), Color.Hex(shade), Color.Hex(outline));
}

/// <summary>The colours that belong to no <see cref="Tone"/>.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x5A3220);
    public static readonly Color SoftInk = Color.Hex(0xA0663A);
    public static readonly Color Shadow = Color.Hex(0x241645);
    public static readonly Color Dimmer = Color.Hex(0x22105A).WithAlpha(0.82f);
    /// <summary>
    /// At 0.985 only 1.5 percent of what lies beneath shows through, against 18 percent for the
    /// usual dimmer.
    /// </summary>
    public static readonly Color DeepDimmer = Color.Hex(0x1A0B48).WithAlpha(0.985f);

    public static readonly Color[] Confetti = [Tone.Pink.Base, Tone.Yellow.Base, Tone.Green.Base, Tone.Blue.Base, Tone.Red.Base, Tone.Orange.Base];
}
