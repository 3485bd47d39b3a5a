/*
 * Builds the node tree of the home scene and connects its controllers. Build creates the
 * controllers first, then passes them to TopBar, HomePage and the page templates, which fill in
 * their fields as they make the nodes. EffectController collects its flight targets this way, one
 * icon from each counter and the quest strip. HomeFeatures supplies the pages, popups, columns and
 * scenery, so a new feature is added there and not here.
 */
namespace Honkville.Game.App;

/// <summary>The home scene. What the features put on it is listed in <see cref="HomeFeatures"/>.</summary>
public static class HomeScene
{
    public const float TopBarHeight = 166, TabsHeight = 160;

    /// <summary>The two bars stand above the pages that slide between them.</summary>
    public const int BarOrder = Layers.Screen + 50;

    public static Node Build()
    {
        var home = new MainUIController
        {
            fullEnegry = EnergyTemplates.FullEnergy,
            getEnergy = EnergyTemplates.GetEnergy,
            ratePopup = RatingTemplates.Rate,
            languagePopup = SettingsTemplate.Language,
        };
        // Made ahead of the nodes because several of them share each one: the page strip, the tabs
        // and QuitKey all use the same menu.
        var (flights, menu, screens) = (new EffectController(), new SwipeMenuController(), new StateMachine());
        // Fetched once, so that the strip and the tabs work from the same list in the same order.
        var pages = HomeFeatures.Pages();
        // The canvas's children are built before the With calls at the end, which need what they
        // produce: home.topBar, the tabs, both columns and the quit dialog.
        var screen = Ui.Canvas(Layers.Screen,
                Kit.SafeArea(
                    PagesTemplate.Strip(menu, pages, HomePage(home, flights, out var left, out var right)),
                    PagesTemplate.Tabs(menu, pages, flights).Ordered(BarOrder).As(out Node tabs)),
                TopBar(home, flights).Ordered(BarOrder),
                DialogTemplate.Quit().Ordered(Layers.Notices).As(out QuitPopup quit))
            .Named("Home").With(new LoadSceneController(home.topBar, tabs, left, right)).With(new QuitKey(quit, menu));

        // The home canvas is the first state of the screen machine, and the story receives the
        // same machine and canvas.
        return new Node(SceneNames.Home,
                new Node("Main Camera").With(new Camera(), out home.mainCamera),
                Ui.Group(HomeFeatures.Scenery()),
                new Node("Screens", screen).With(screens).Do(_ => screens.ChangeState(screen)),
                Story.StoryTemplate.Build(screens, screen),
                Ui.Canvas(Layers.Popups).Named("MainMenu").As(out home.cameraMainMenu),
                PopupManager.Build(HomeFeatures.Popups()),
                PanelQueuedManager.Build(),
                Ui.Canvas(Layers.Flights).Named("Flights").With(flights))
            .With(home);
    }

    static Node TopBar(MainUIController home, EffectController flights) =>
        Ui.Image(Art.Kit.TopBar).Named("TopBar").Span(Anchor.Top, TopBarHeight).Blocking().As(out home.topBar).With(
            AvatarTemplates.Button(148).At(Anchor.TopLeft, 92, -90),
            EnergyTemplates.Bar(out home.energyBar, out flights.energyIcon, home.OnButtonAddEnegry).At(Anchor.Top, -210, -72),
            HomeButtons.Coins(out home.coinButton, out flights.coinIcon).At(Anchor.Top, 58, -72),
            // Shines for a moment when a win has brought new stars.
            Kit.Rays(300).At(Anchor.Top, 248, -72).Faded(StaticData.hasStar ? 1 : 0).With(new DelayDisable(0)),
            HomeFeatures.StarCounter().At(Anchor.Top, 314, -72).Do(counter => flights.starIcon = IconOf(counter)),
            Kit.IconButton(Art.Icons.Gear, Tone.Orange, home.OnClickSetting).Named("Settings").At(Anchor.TopRight, -76, -74)
                .As(out home.settingButton));

    /// <summary>
    /// The columns and the Play row are children of one layer, because ColumnsAbovePlay compares
    /// their positions and needs them to have the same parent. It is attached last, when all three
    /// exist.
    /// </summary>
    static Node HomePage(MainUIController home, EffectController flights, out Node left, out Node right) =>
        Ui.Layer(
            HomeFeatures.QuestStrip().At(Anchor.Top, 0, -246).Do(strip => flights.questIcon = IconOf(strip)),
            Column(HomeFeatures.LeftColumn(home)).Named("LeftColumn").At(Anchor.TopLeft, 96, -334).As(out left),
            Column(HomeFeatures.RightColumn()).Named("RightColumn").At(Anchor.TopRight, -96, -334).As(out right),
            Ui.Row(46, HomeFeatures.StoryButton(), HomeButtons.Play()).At(Anchor.Bottom, 0, 302).As(out Node play))
        .With(new ColumnsAbovePlay(play, left, right));

    /// <summary>
    /// With its pivot at the top, a column keeps its upper edge in place and shrinks upwards when
    /// ColumnsAbovePlay scales it.
    /// </summary>
    static Node Column(Node?[] buttons) => Ui.Column(38, buttons).Do(column => column.Pivot = Anchor.Top);

    /// <summary>
    /// A widget without a node named "Icon" becomes the target itself, so a flight still has
    /// somewhere to land.
    /// </summary>
    static Node IconOf(Node widget) => (widget.Find("Icon") ?? widget).Catching();
}
