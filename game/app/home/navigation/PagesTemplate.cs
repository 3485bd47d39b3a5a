/*
 * Builds the node tree of the home screen's pages and tab bar and wires it to a
 * SwipeMenuController, which moves it from then on. Strip fills the menu's pages and viewPort,
 * Tabs its botButoon and imageContent. The controller walks both arrays with one index, so both
 * calls need the same pages in the same order. A page with content starts hidden and is built in
 * two stages, by Sheet and then by Gate.
 */
namespace Honkville.Game.App;

/// <summary>The strip of five pages and the tabs under it.</summary>
static class PagesTemplate
{
    const float TabsOverhang = 10, SlideSpeed = 14;

    /// <summary>
    /// The page without content stands for homePage, which lies beside viewPort and not inside it,
    /// so the controller can switch off the others together and still show home. That page has to
    /// sit at INDEX_HOME, the index that the controller keeps active.
    /// </summary>
    public static Node Strip(SwipeMenuController menu, HomePage[] pages, Node homePage)
    {
        menu.speed = SlideSpeed;
        menu.pages = [.. pages.Select(page => (page.Content is null ? homePage : Sheet(page)).Named($"{page.Name}Page"))];
        return Ui.Layer(homePage, Ui.Layer([.. menu.pages.Where(page => page != homePage)]).As(out menu.viewPort))
            .Named("Pages").With(menu);
    }

    public static Node Tabs(SwipeMenuController menu, HomePage[] pages, EffectController flights)
    {
        var bar = Ui.Row(0).Aligned(Anchor.Bottom).Span(Anchor.Bottom, SwipeMenuController.BigButton.Y).As(out menu.imageContent);
        menu.botButoon = [.. pages.Select(page => Tab(menu, page, divided: page != pages[0]))];
        // The bar may hold nothing but the tabs, in page order, because a pressed tab is turned
        // into a page by its sibling index.
        bar.With(menu.botButoon);
        flights.homeIcon = menu.botButoon[SwipeMenuController.INDEX_HOME].Find("Icon")!;
        flights.collectionIcon = menu.botButoon[SwipeMenuController.INDEX_COLLECTION].Find("Icon")!;
        return Ui.Image(Art.Kit.BottomBar).Named("Tabs").Span(Anchor.Bottom, HomeScene.TabsHeight + TabsOverhang).Blocking()
            .With(bar);
    }

    // The button is taller than the bar, so that the raised tab fits in it; only its part of the bar takes the pointer.
    static Node Tab(SwipeMenuController menu, HomePage page, bool divided)
    {
        var (button, state) = (Ui.Group(), new StateBotButton());
        var big = Ui.Image(Art.Home.TabCurrent).Pin(Anchor.Bottom, 0, -14).Ordered(HomeScene.BarOrder + 1)
            .With(Ui.Text(page.TitleKey, Lettering.On(Tone.Orange, 46)).NoWiderThan(240).At(Anchor.Bottom, 0, 50));
        var small = Ui.Box(SwipeMenuController.SmallButton.X, HomeScene.TabsHeight,
            divided ? Ui.Box(4, 110, Ui.Fill(Tone.Deep.Outline.WithAlpha(0.4f), cornerRadius: 2)).At(Anchor.Left) : null,
            Ui.Text(page.TitleKey, Lettering.On(Tone.Deep, 32)).NoWiderThan(180).At(Anchor.Bottom, 0, 30)).Pin(Anchor.Bottom);
        var icon = Kit.Icon(page.Icon, 104).Named("Icon").Catching().With(page.Badge?.Invoke())
            .With(new ButtonScaler(), out var dip);
        var holder = Ui.Group(icon).At(Anchor.Bottom, 0, 100).Ordered(HomeScene.BarOrder + 1);
        // The clips are named after BtnState because StateBotButton plays a state by its name.
        // Small has keys only at time 0, so the icon drops back at once, while Big takes 0.25 to
        // grow and rise.
        state.pose = new Animator(
            new Clip(nameof(BtnState.Big)).Scale(holder, (0, 1), (0.25f, 1.42f, Ease.OutBack))
                .Y(holder, (0, 0), (0.25f, 34, Ease.OutBack)),
            new Clip(nameof(BtnState.Small)).Scale(holder, (0, 1)).Y(holder, (0, 0)))
        { RealTime = true };
        var touch = Ui.Group().Span(Anchor.Bottom, HomeScene.TabsHeight).Named($"{page.Name}Tab").OnClick(() =>
        {
            dip.OnClick();
            // The menu turns first, so OnPressed already sees the new CurrentPage.
            menu.WhichBtnClicked(button);
            page.OnPressed?.Invoke();
        }).With(new ButtonClickAudio(FXSound.Fx_Button1, isNotScale: true));
        // The two looks must stay the first children, as StateBotButton finds them by index 0 and
        // 1.
        return button.With(big, small, holder, touch).With(state.pose).With(state);
    }

    static Node Sheet(HomePage page) =>
        Ui.Layer(
                Ui.Image(Art.Home.PageBackdrop).Fill().Do(backdrop => backdrop.Require<Image>().Fit = ImageFit.Cover),
                Ui.Layer().Fill(new(Top: HomeScene.TopBarHeight, Bottom: HomeScene.TabsHeight))
                    .With(new BuiltOnFirstShow(() => Gate(page))))
            .With(new Mask()).Blocking().Hidden();

    /// <summary>
    /// The content waits a second time here, until UnlockedState becomes active, so a page that is
    /// still closed need not build it. The gate is attached last, when its nodes and label are set.
    /// </summary>
    static Node Gate(HomePage page)
    {
        var gate = new StatePopupBotMenu { levelUnlock = page.FromLevel };
        return Ui.Layer(
            Ui.Layer().With(new BuiltOnFirstShow(page.Content!)).Hidden().As(out gate.UnlockedState),
            Locked(page, out gate.unlockTxt).Hidden().As(out gate.NotUnlockState)).With(gate);
    }

    static Node Locked(HomePage page, out Label opensAt) =>
        Ui.Column(70,
            Kit.Ribbon(page.TitleKey, Tone.Teal),
            Kit.Showcase(Kit.Icon(page.Icon, 420).With(Kit.Icon(Art.Icons.Lock, 210).Swaying().At(160, -140)), 720),
            Kit.Plate(820, 170, Ui.Label(out opensAt, Lettering.Ink(56)).NoWiderThan(740).At(0, 4))).Named("NotOpenYet");

    sealed class BuiltOnFirstShow(Template content) : Component
    {
        /// <summary>
        /// Awake runs once for a component, so a page that is left and opened again keeps the
        /// content it has.
        /// </summary>
        protected override void Awake() => Scene.Spawn(content, Node);
    }
}
