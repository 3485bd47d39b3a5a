/*
 * Builds the Play, Coins and Collection buttons of the home screen. Each method creates the
 * button's component first, so that its click method and fields can be wired while the nodes are
 * made, and then attaches it to the finished node. FromLevel hides a node by level: given 8, it
 * hides the node at level 7 and shows it at 8.
 */
namespace Honkville.Game.App;

/// <summary>The home screen's own buttons.</summary>
public static class HomeButtons
{
    public static Node Play()
    {
        const float width = 570, height = 176;
        var play = new ButtonPlayGame { levelPopUp = LevelPopUpTemplate.Build };
        // The level text may take 480 of the button's 570 units.
        var level = Ui.Label(out play.levelTxt, Lettering.On(Tone.Green, 96)).NoWiderThan(width - 90);
        return Kit.Button(Tone.Green, play.OnClickPlay, width, height, level).Named("PlayLevel").Breathing().With(play).With(
            Effects.Playing(Effects.Twinkle with { Area = new(width - 40, height), Rate = 0.8f }),
            HomeBadges.Hard().At(Anchor.TopLeft, 110, 2).Rotated(5).As(out play.hardGroup),
            Kit.Icon(Art.Icons.Card, 112).Named("CardBadge").Swaying(8).At(Anchor.TopRight, -34, -6).As(out play.iconCard),
            Kit.Hand().At(190, -30).Ordered(HomeScene.BarOrder + 2).As(out play.hand));
    }

    public static Node Coins(out CoinButton button, out Node icon)
    {
        button = new CoinButton();
        var counter = Kit.Counter(Art.Icons.Coin, out var balance, 220)
            .With(Ui.Image(Art.Kit.BadgePlus, 60).Named("Plus").At(Anchor.Right, -12).As(out button.iconPlus));
        // The insets keep the balance clear of the coin on the left and the plus on the right.
        balance.Node.Fill(new(Left: 64, Right: 46, Bottom: 2));
        // Handed out as the target for flying coins, so the counter must contain a node named
        // "Icon".
        icon = counter.Find("Icon")!.Catching();
        return Kit.Tappable(counter, button.OnClickCoinButton).Named("Coins").With(button).With(new CoinCounter(balance));
    }

    public static Node Collection()
    {
        var button = new CollectionButton();
        return Kit.FeatureButton(Art.Icons.Cards, Tone.Green, out var caption, button.OnClickCollection).Named("Collection")
            .With(Kit.Alert().As(out button.notify)).With(button).Do(_ => caption.Localize("txt_album"));
    }

    /// <summary>Hides a node while the player is below a level.</summary>
    public static Node FromLevel(this Node node, int level) =>
        node.Do(_ => node.Active = DataController.Instance.LevelCurrent >= level);
}
