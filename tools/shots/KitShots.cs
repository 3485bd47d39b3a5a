/*
 * Draws two kinds of picture: sheets of the sprites, one for each folder, and screens put together
 * from the kit's pieces. The sheets need no running game, while the kit screens go through Show,
 * which spawns them on a Windowless stage and lets them run before the picture.
 */
using Honkville.Game;

namespace Honkville.Tools.Shots;

/// <summary>Contact sheets of the art, and the kit laid out for inspection.</summary>
static class KitShots
{
    [Shot]
    static void ArtSheet(Studio studio)
    {
        // The side of a square cell. Dividing it by a sprite's longer side fits the sprite without
        // distortion: one of 256 by 64 is scaled by 0.5 to 128 by 32.
        const float cell = 128;
        foreach (var folder in Sprite.Under("").GroupBy(sprite => Path.GetDirectoryName(sprite.Name)!.Replace(Path.DirectorySeparatorChar, '_')))
            studio.Sheet(folder.Key, 12, new(cell), folder.Select(sprite => sprite.Rasterise(cell / Math.Max(sprite.Size.X, sprite.Size.Y))));
    }

    /// <summary>
    /// The out variables are assigned as the pieces are built, and the closing Do callback uses
    /// them to fill in sample texts and states. A new piece with a changeable figure needs its
    /// value there too.
    /// </summary>
    [Shot]
    static void KitPieces(Studio studio) => Show(studio, () => Ui.Canvas(Layers.Screen, Kit.Backdrop(Art.Home.PageBackdrop), Ui.Column(36,
        Ui.Row(24, Kit.Button("txt_play", Tone.Green, null), Kit.VideoButton("txt_free", null)),
        Ui.Row(24, Kit.PriceButton(out var price, null), Kit.Button("txt_claim", Tone.Blue, null).As(out Button off)),
        Ui.Row(24, Kit.Button("txt_no", Tone.Red, null, 280, 110), Kit.IconButton(Art.Icons.Gear, Tone.Orange, null), Kit.CloseButton(null), Kit.Switch(true, null), Kit.Switch(false, null)),
        Ui.Row(8, Kit.Tab("txt_level", true, null), Kit.Tab("txt_continue", false, null)),
        Ui.Row(60, Kit.Counter(Art.Icons.Coin, out var coins), Kit.Timer(out var timer), Kit.FeatureButton(Art.Icons.Gift, Tone.Purple, out var gift, null).With(Kit.Alert())),
        Ui.Row(40, Kit.Bar(out var bar, out var figure, Tone.Green, 560), Kit.Medallion(Art.Icons.BoosterRainbow, Tone.Blue).With(Kit.Badge(out var stock))),
        Ui.Row(24, Kit.Field(out var field, 440), Kit.Dropdown(out _, ["Snow", "Grass"], 400)),
        Kit.Speech(Ui.Label("A few more <color=#E2650E>stars</color> and this old garage will shine again!", Lettering.Body).NoWiderThan(700)),
        Ui.Row(60, Ui.Label("12,480", Lettering.Gold(Lettering.Score)), Ui.Box(200, 200, Effects.Playing(Effects.Twinkle), Kit.Hand()))))
        .Do(_ =>
        {
            (price.Text, coins.Text, timer.Text, figure.Text, stock.Text, field.Text) = ("180", "2450", "3h 20m", "26/40", "3", "Zoë");
            (off.Interactable, bar.Value) = (false, 0.65f);
            gift.Localize("txt_free");
        }));

    [Shot]
    static void KitPopup(Studio studio) => Show(studio, () => Ui.Canvas(Layers.Screen, Kit.Backdrop(Art.Splash.Backdrop),
        Kit.Popup("txt_continue", onClose: () => { },
            Kit.Showcase(Kit.Icon(Art.Icons.FuelCan, 320), size: 620),
            Kit.Paragraph("txt_comingsoon"),
            Kit.PriceButton(out var price, null).Do(_ => price.Text = "180"),
            Kit.VideoButton("txt_free", null))));

    /// <summary>
    /// The screen comes as a lambda, so that its pieces are not built until the stage has been
    /// prepared.
    /// </summary>
    static void Show(Studio studio, Template screen)
    {
        using var stage = studio.Prepare(new Windowless());
        Scene.Spawn(screen);
        stage.Run(1.2f);
        studio.Snap(stage);
    }
}
