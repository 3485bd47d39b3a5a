namespace Honkville.Game.Meta;

/// <summary>The pieces that the shop and the offers share.</summary>
public static class OfferParts
{
    public const float CardWidth = 1000;

    const int ItemsInAPack = 6;

    public static readonly ParticleStyle CoinBurst = new(Art.Icons.Coin)
    {
        Burst = 16, Life = (0.7f, 1), Direction = (50, 130), Speed = (700, 1300), Gravity = 2600, Size = (50, 80),
        Spin = (-300, 300),
        Fade = new([(0.75f, 1), (1, 0)]),
    };

    /// <summary>Shows the store's price.</summary>
    public static Node BuyButton(
        out KorlIAPButton store, Action<Goods> onCompleted, float width, float height, Action? onClick = null)
    {
        store = new();
        store.Completed += onCompleted;
        var price = Ui.Label(out store.priceTextTMP, Lettering.On(Tone.Green, height * 0.46f)).NoWiderThan(width - 50);
        return Kit.Button(Tone.Green, onClick, width, height, price).Named("Buy").With(store);
    }

    /// <summary>A coloured card with a sunburst about a point: purple, blue, pink, orange or green.</summary>
    public static Node Card(Tone tone, float width, float height, Vector2 sun, params ReadOnlySpan<Node?> children) =>
        Ui.Image(Art.Shop.Named($"card_{tone.Name}"), width, height)
            .With(Ui.Layer(Ui.Image(Art.Shop.Sunburst, 2 * Math.Min(width, height)).At(sun.X, sun.Y))
                .Fill(new(5, 5, 5, 16)).With(new Mask { CornerRadius = 32 }))
            .With(children);

    /// <summary>A pack across the screen: its picture and its items, over the store's name and price for it.</summary>
    public static Node PackCard(Tone tone, Sprite picture, out PackItems items, Node buyButton) =>
        Card(tone, CardWidth, 450, new(-290, 50),
            Ui.Image(picture, 410, 310).At(-285, 60),
            Ui.Image(Art.Kit.Plate, 550, 290).At(200, 58).With(Items(out items, perLine: 3, size: 108).At(0, 12)),
            Ui.Label(out buyButton.Require<KorlIAPButton>().titleTextTMP, Lettering.On(tone, 58).Left())
                .Sized(570, 90).At(-175, -146),
            buyButton.At(310, -148));

    public static Node Items(out PackItems items, int perLine, float size)
    {
        var rows = Enumerable.Range(0, ItemsInAPack).Select(_ => new ItemInfoGift()).ToList();
        var lines = rows.Chunk(perLine).Select(line => Ui.Row(0, [.. line.Select(row => Item(row, size))]));
        return Ui.Column(size / 9, [.. lines]).Named("Items").With(new PackItems(rows), out items);
    }

    /// <summary>A pennant on a card's top left corner.</summary>
    public static Node Tag(string textKey) =>
        Ui.Image(Art.Kit.Tag, 350, 72).At(Anchor.TopLeft, 160, -14).Rotated(4)
            .With(Ui.Text(textKey, Lettering.On(Tone.Pink, 36)).Fill(new(Left: 40, Right: 44, Bottom: 6)));

    /// <summary>A red seal with a figure on it.</summary>
    public static Node Seal(out Label figure, float size, string? captionKey = null) =>
        Ui.Image(Art.Kit.SaleBurst, size).Swaying(7).With(Ui.Column(-size / 16,
            Ui.Label(out figure, Lettering.On(Tone.Red, size * 0.29f)).NoWiderThan(size * 0.72f),
            captionKey is null ? null : Ui.Text(captionKey, Lettering.On(Tone.Red, size * 0.16f)).NoWiderThan(size * 0.6f)));

    /// <summary>The lit stage at the top of an offer's panel.</summary>
    public static Node Stage(Tone tone, float height, params ReadOnlySpan<Node?> children) =>
        Card(tone, Kit.PanelInnerWidth, height, default, children)
            .With(Effects.Playing(Effects.Twinkle with { Area = new(Kit.PanelInnerWidth - 100, height - 100), Rate = 3 }));

    /// <summary>A button for a home column, and beside it the controller, which must run on while the button is hidden.</summary>
    public static Node[] InColumn(Node button, Component controller) => [button, Ui.Group().Floating().With(controller)];

    static Node Item(ItemInfoGift row, float size) =>
        Ui.Box(size * 1.55f, size,
            Kit.Icon(null, size).As(out row.itemImage),
            Ui.Label(out row.amountGiftTxt, Lettering.On(Tone.Deep, size * 0.36f)).NoWiderThan(size * 1.5f)
                .At(Anchor.Bottom, 0, 4))
        .With(row);
}
