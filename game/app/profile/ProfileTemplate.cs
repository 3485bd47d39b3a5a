/*
 * Assembles the profile page as a strip of three panels side by side, over a backdrop and above a
 * row of slide buttons. Page makes the BotMainUI first and lets the tree fill in its strip,
 * backdrop and buttons; from then on a press goes through SetUp to move the strip. The panels keep
 * themselves current: Readout, NameInput, BoosterBotItem and LastRanking each read the player's
 * record when they are enabled.
 */
namespace Honkville.Game.App;

/// <summary>The profile page: the garage of boosters, the driver's own card, and the latest ranking.</summary>
static class ProfileTemplate
{
    const float MenuHeight = 230, SlideHeight = 980;

    /// <summary>
    /// The order is shared by the buttons, the panels in Page and BotMainUI.lsPos, so a change here
    /// must be made there too. Index 0, the garage, stands at -1180 and is reached with the strip
    /// at +1180.
    /// </summary>
    static readonly (Sprite Icon, string TextKey)[] Slides =
        [(Art.Icons.Wrench, "txt_garage"), (Art.Icons.Account, "txt_driver"), (Art.Icons.Cup, "txt_ranking")];

    public static Node Page()
    {
        // IDs count from 1 while slide indexes count from 0: the garage's button has index 0 and
        // ID 1, which ButtonItemBot takes as the leftmost and so gives no back arrow.
        var menu = new BotMainUI { mat = new(), lsButton = [.. Slides.Select((_, i) => new ButtonItemBot { ID = i + 1 })] };
        // The backdrop's negative insets carry it past the page, under the top bar and the tabs.
        // It starts hidden and fully faded, as suits the middle slide, until MoveTo activates it.
        // It must share the menu's own material, because DoBlur sets the blur there.
        return Ui.Layer(
                Ui.Image(Art.Splash.Backdrop).Fill(new(Top: -HomeScene.TopBarHeight, Bottom: -HomeScene.TabsHeight))
                    .Faded(0).Hidden().As(out menu.bgHolder)
                    .Do(view => (view.Material, view.Require<Image>().Fit) = (menu.mat, ImageFit.Cover)),
                Ui.Layer(Ui.Group(
                        Garage().At(-BotMainUI.SlideSpacing, 0),
                        Driver(),
                        Ranking().At(BotMainUI.SlideSpacing, 0)).Sized(0, SlideHeight).As(out menu.strip))
                    .Fill(new(Top: 70, Bottom: MenuHeight)).With(new ShrinkToFit(menu.strip)),
                Ui.Row(0, [.. menu.lsButton.Select((button, i) => SlideButton(button, menu, i))]).Padded(12)
                    .Backed(Art.Kit.PlateTeal)
                    .At(Anchor.Bottom, 0, 150))
            .With(menu);
    }

    /// <summary>
    /// Levels won is one less than the current level, which is still to be won: a player at level 8
    /// sees 7.
    /// </summary>
    static Node Driver() =>
        Kit.Panel(Kit.Ribbon("txt_driver", Tone.Red), onClose: null,
            Kit.Showcase(AvatarTemplates.Button(330, Kit.Medallion(Art.Icons.Pencil, Tone.Green, 110).At(124, -120)), 600),
            Kit.Field(out var name, 620, height: 116).Named("Name").With(new NameInput(name))
                .With(Kit.Icon(Art.Icons.Pencil, 64).At(Anchor.Right, -54)),
            Ui.Grid(2, new(380, 160), 20,
                Figure(Art.Icons.Cup, "txt_levels_won", player => player.LevelCurrent - 1),
                StarsFigure(),
                Figure(Art.Icons.Flame, "txt_win_streak", player => player.gameData.countOfWinStreak),
                Figure(Art.Icons.Cards, "txt_tab_cards", player => player.gameData.lscardCollected.Count)));

    // The top bar shows the stars that are left to spend on the town, so the two numbers are told apart here.
    static Node StarsFigure() =>
        Ui.Image(Art.Kit.PlateWhite).Named("StarsEarned").With(
            Kit.Icon(Art.Icons.Star, 104).At(Anchor.Left, 78, 4),
            Ui.Label(out var earned, Lettering.Ink(54)).At(54, 38).With(new Readout(earned, player => player.gameData.lsStars.Sum())),
            Ui.Text("txt_stars_earned", Lettering.Caption with { Size = 28, Wraps = false }).NoWiderThan(216).At(54, -8),
            Ui.Label(out var left, Lettering.Caption with { Size = 28, Wraps = false }).NoWiderThan(216).At(54, -44)
                .With(new Readout(left, _ => Story.StoryBehaviour.GetHammer().Amount, "txt_stars_to_spend")));

    static Node Garage() =>
        Kit.Panel(Kit.Ribbon("txt_garage", Tone.Purple), onClose: null,
            Ui.Grid(2, new(380, 390), 20,
                Bay(ItemReward.Rainbow), Bay(ItemReward.TowTruck), Bay(ItemReward.PoliceCar), Bay(ItemReward.DiscoCar)));

    /// <summary>
    /// The title and the rank controller come out of the tree while it is built, and LastRanking
    /// fills both whenever the page is enabled.
    /// </summary>
    static Node Ranking() =>
        Kit.Panel(Kit.Ribbon("txt_ranking", Tone.Teal), onClose: null,
            Kit.Showcase(Kit.Icon(Art.Icons.Cup, 170), 340),
            Ui.Label(out var title, Lettering.Ink(46)).NoWiderThan(Kit.PanelInnerWidth),
            RankTemplate.Build(out var rank)).With(new LastRanking(rank, title));

    /// <summary>
    /// Takes a function rather than a number, because Readout calls it again in each LateUpdate and
    /// rewrites the label when the value or the language has changed. Nothing has to tell a figure
    /// to refresh.
    /// </summary>
    static Node Figure(Sprite icon, string textKey, Func<DataController, int> read) =>
        Ui.Image(Art.Kit.PlateWhite).With(
            Kit.Icon(icon, 104).At(Anchor.Left, 78, 4),
            Ui.Label(out var number, Lettering.Ink(60)).At(54, 26).With(new Readout(number, read)),
            Ui.Text(textKey, Lettering.Caption with { Size = 30, Wraps = false }).NoWiderThan(216).At(54, -30));

    /// <summary>
    /// The reward must have a booster type, or taking its Value throws. The shop button and the
    /// padlock lie on the same spot, and the bay's Awake leaves one of them active: the tow truck's
    /// short cut is locked at level 26 and open at 27.
    /// </summary>
    static Node Bay(ItemReward booster)
    {
        // The index is set before the tree is built, since FirstLevel looks the booster up by it
        // for the "coming at" text.
        var bay = new BoosterBotItem { index = booster.BoosterType!.Value };
        return Ui.Image(Art.Kit.Well).Named($"{booster}").With(bay).With(
            Kit.Medallion(booster.Icon, Tone.Blue, 240).At(0, 56),
            Kit.Pill(out var stock, Tone.Deep, 110, 66).Named("Stock").At(100, 136).As(out bay.stock)
                .With(new Readout(stock, player => player.GetBoosterById((int)bay.index).amount)),
            Kit.Button(Art.Icons.Shop, "txt_more", Tone.Green, ShopButton.OnClickShop, 300, 100).Named("Add").At(0, -126)
                .As(out bay.btnAdd),
            Kit.Button(Tone.Green, null, 300, 100, Kit.Icon(Art.Icons.Lock, 62),
                    Ui.Label(out bay.padlock, Kit.FaceLettering(Tone.Green, 100)).NoWiderThan(180))
                .Named("Lock").At(0, -126).As(out bay.btnClock).Do(locked => locked.Require<Button>().Interactable = false),
            Kit.Pill(out var level, Tone.Deep, 300, 58).Named("ComingAt").At(0, -36).As(out bay.comingAt)
                .Do(_ => level.Localize("txt_from_level", bay.FirstLevel)));
    }

    /// <summary>
    /// Lays the lit and unlit looks over each other; SetUpItem then switches between them. The
    /// index is a parameter, so each button's press keeps its own slide number.
    /// </summary>
    static Node SlideButton(ButtonItemBot button, BotMainUI menu, int index)
    {
        var (icon, textKey) = Slides[index];
        var look = Ui.Image(Art.Kit.PlateGold, 300, 150).As(out button.itemImg).With(
            Kit.Icon(icon, 104).At(0, 36).As(out button.iconOn),
            Kit.Icon(icon, 80).At(0, 26).As(out button.iconOff),
            Ui.Text(textKey, Lettering.On(Tone.Orange, 38)).NoWiderThan(260).At(0, -34).As(out button.txtOn),
            Ui.Text(textKey, Lettering.On(Tone.Teal, 32)).NoWiderThan(260).At(0, -36).As(out button.txtOff),
            Kit.Icon(Art.Icons.Arrow, 44).At(-104, 20).Rotated(180).As(out button.btnBack),
            Kit.Icon(Art.Icons.Arrow, 44).At(104, 20).As(out button.btnNext));
        return Kit.Tappable(look, () => menu.SetUp(index)).Named($"Slide{index}").With(button);
    }
}
