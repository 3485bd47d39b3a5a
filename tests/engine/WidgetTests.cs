/*
 * Drives the interface as a player would: each test builds nodes with Ui or Kit, spawns them into
 * a Windowless game and then taps, drags, types or turns the wheel. Layout and text tests compare
 * sizes and positions in design units, whereas the pointer works in screen units, so tests convert
 * with Windowless.PointOf and Screen.DesignScale. Tap finds a target by its name and throws if the
 * pointer cannot reach it; TapAt touches a bare point whatever lies there. Handlers write into
 * local lists and counters, which are compared at the end.
 */
using Honkville.Game;

namespace Honkville.Tests.Engine;

public sealed class WidgetTests
{
    static readonly TextStyle Plain = new(40, Color.White);

    /// <summary>
    /// The design is 1080 by 1920, which fits the first window exactly. Scaled to the width, the
    /// second would be 4320 high but stops at 2400; scaled to the height, the third would be about
    /// 3413 wide but stops at 1152.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1920)]
    [InlineData(400, 1600, 1080, 2400)]
    [InlineData(1600, 900, 1152, 1920)]
    public void A_canvas_holds_the_whole_design_in_any_window_and_ignores_the_camera(int width, int height, float canvasWidth, float canvasHeight)
    {
        using var game = new Windowless { WindowSize = new(width, height) };
        // An off-centre camera with a size of its own: a canvas that followed it would put its
        // corner elsewhere than the corner of the screen.
        Scene.Spawn(new Node().At(3, -2).With(new Camera { Size = 11 }));
        var canvas = Scene.Spawn(Ui.Canvas(0, Ui.Box(0, 0).At(Anchor.TopRight).As(out Node corner)));

        Assert.True(Vector2.Distance(new(canvasWidth, canvasHeight), canvas.Size) < 2);
        Assert.True(Vector2.Distance(Screen.Size, Windowless.PointOf(corner)) < 0.1f);
    }

    [Fact]
    public void Rows_columns_and_grids_take_the_size_of_their_active_content()
    {
        using var game = new Windowless();
        var column = Scene.Spawn(Ui.Column(10,
            Ui.Row(20, Ui.Box(100, 50).As(out Node first), Ui.Box(500, 500).Hidden(), Ui.Box(60, 30)),
            Ui.Grid(2, new(40), 5, Ui.Group(), Ui.Group(), Ui.Group().As(out Node third))).Padded(8));
        game.Step();

        // The hidden box takes neither room nor a gap: the row is 100 + 20 + 60 = 180 wide, and
        // padding makes 196. The height is 50 for the row, 10 between, 85 for two grid rows (40 +
        // 5 + 40) and 16 of padding, together 161.
        Assert.Equal(new(196, 161), column.Size);
        // Positions are measured between centres: the row begins at -90, so a box 100 wide has its
        // centre at -40. The third cell opens the second grid row, at -42.5 + 20 = -22.5 on both
        // axes.
        Assert.Equal(new(-40, 0), first.LocalPosition);
        Assert.Equal(new(-22.5f, -22.5f), third.LocalPosition);
    }

    [Fact]
    public void A_label_wraps_or_shrinks_to_its_box_hides_its_tags_and_follows_the_language()
    {
        using var game = new Windowless();
        const string words = "many small words in a row";
        Label Make(string text, TextStyle style) => Scene.Spawn<Label>(() => Ui.Label(text, style).NoWiderThan(250));
        var (shrunk, wrapped) = (Make(words, Plain), Make(words, Plain.Wrapping()));
        var yes = Make("", Plain).Localize("txt_yes");

        // Without wrapping the font gives way, with wrapping the height does, and the font stays
        // at 40.
        Assert.True(shrunk is { TextSize.X: <= 250, FittedSize: < 40 });
        Assert.True(wrapped is { TextSize: { X: <= 250, Y: > 90 }, FittedSize: 40 });
        Assert.Equal(Make("red", Plain).TextSize, Make("<color=#FF0000>red</color>", Plain).TextSize);
        // Changed after the label was made, so the label has to pick up the new text by itself.
        Localization.Language = "de";
        Assert.Equal("Ja", yes.Text);
    }

    [Fact]
    public void The_pointer_reaches_only_what_is_on_top_unmasked_and_still_under_it_when_released()
    {
        using var game = new Windowless();
        var clicks = new List<string>();
        Node Target(string name) => Ui.Box(200, 200).Named(name).OnClick(() => clicks.Add(name));
        Scene.Spawn(Target("World"));
        // The cover comes last and so lies over its siblings, except Lifted, whose order of 2
        // raises it. Clipped spans 200 to 400 sideways, wholly outside its parent's mask of -50 to
        // 50, and Away lies beyond the top of the screen.
        Scene.Spawn(Ui.Canvas(1,
            Target("Lifted").At(0, 400).Ordered(2),
            Ui.Box(100, 100, Target("Clipped").At(300, 0)).At(0, -400).With(new Mask()),
            Target("Away").At(0, 1300),
            Ui.Layer().Blocking().As(out Node cover)));

        game.Tap("Lifted");
        Assert.Throws<InvalidOperationException>(() => game.Tap("World"));
        cover.Touchable = false;
        game.Tap("World");
        Assert.False(game.CanTap("Clipped"));
        Assert.Throws<InvalidOperationException>(() => game.Tap("Away"));
        // Pressed on World in the middle but released in the corner, so no second click is
        // recorded.
        game.Drag(Screen.Size / 2, Vector2.One);

        Assert.Equal(["Lifted", "World"], clicks);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_and_coasts_without_clicking()
    {
        using var game = new Windowless();
        int clicks = 0;
        Scene.Spawn(Ui.Canvas(0, Ui.Scroll(Ui.Box(800, 9000).OnClick(() => clicks++)).Sized(800, 1000).As(out ScrollView list)));
        var middle = Screen.Size / 2;

        game.Drag(middle, middle + new Vector2(0, 150));
        float released = list.Offset;
        game.Run(3);
        // The offset counts in list units, not in the 150 screen units of the drag, hence the
        // larger range.
        Assert.InRange(released, 260, 330);
        Assert.True(list.Offset > released + 100);
        // Far more notches than the way back needs, so an offset of exactly 0 shows that the list
        // stops at its start.
        game.Wheel(middle, notches: 99);
        Assert.Equal((0, 0), (list.Offset, clicks));
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_by_whole_characters_and_reports_when_left()
    {
        using var game = new Windowless { Clipboard = "ë\n" };
        Scene.Spawn(Ui.Canvas(0, Kit.Field(out var field, 500).Named("Name")));
        string? ended = null;
        field.EditEnded += text => ended = text;

        // The field has not been tapped yet, so this text must go nowhere.
        game.Type("lost");
        game.Tap("Name");
        // Left puts the caret before the exclamation mark, Backspace removes the car whole
        // although it takes two chars, and Paste adds the "ë" without its line break. The result
        // is "Zoë!".
        game.Type("Zo🚗!", Key.Left, Key.Backspace, Key.Paste);
        game.TapAt(Vector2.One);
        Assert.Equal("Zoë!", ended);
    }

    [Fact]
    public void A_drop_down_opens_over_what_is_below_and_closes_on_a_choice()
    {
        using var game = new Windowless();
        int clicksBelow = 0;
        var choices = new List<int>();
        Scene.Spawn(Ui.Canvas(0,
            Kit.Dropdown(out var dropdown, ["Snow", "Grass", "Sand"], 400).Named("Ground").At(0, 300),
            Ui.Box(400, 400).Named("Below").OnClick(() => clicksBelow++).At(0, 0)));
        dropdown.Changed += choices.Add;

        Assert.False(game.CanTap("Grass"));
        game.Tap("Ground");
        Assert.False(game.CanTap("Below"));
        game.Tap("Sand");
        Assert.Equal(2, Assert.Single(choices));
        Assert.Equal("Sand", dropdown.Options[dropdown.Value]);
        Assert.False(game.CanTap("Grass"));
        game.Tap("Below");
        Assert.Equal(1, clicksBelow);

        game.Tap("Ground");
        // Tap would throw here, since the open list keeps the pointer from Below. The touch at
        // that point only closes the list: it neither clicks Below nor makes a choice.
        game.TapAt(Windowless.PointOf(Scene.Find("Below")!));
        Assert.Equal((1, false, 1), (clicksBelow, game.CanTap("Grass"), choices.Count));
        game.Tap("Below");
        Assert.Equal(2, clicksBelow);
    }

    [Fact]
    public void A_slider_follows_the_pointer_along_its_track_and_a_progress_bar_lets_it_through()
    {
        using var game = new Windowless();
        int clicks = 0;
        var changes = new List<float>();
        var fill = Ui.Layer();
        Scene.Spawn(Ui.Canvas(0,
            Ui.Box(800, 60, fill).With(new Slider(fill) { Interactable = true, Max = 10 }, out var slider).At(0, 300),
            Ui.Box(400, 200, Kit.Bar(out var bar, Tone.Green, 400)).Named("Button").OnClick(() => clicks++)));
        slider.Changed += changes.Add;
        var middle = Windowless.PointOf(slider.Node);

        // The track is 800 wide around its middle, so 400 to the right is its end, at 10. In the
        // next drag 200 to the right is 600 of 800, which gives 7.5 and a fill 600 wide.
        game.Drag(middle, middle + new Vector2(400 * Screen.DesignScale, 0));
        Assert.Equal(10, slider.Value, precision: 3);
        game.Drag(middle, middle + new Vector2(200 * Screen.DesignScale, 0));
        Assert.Equal(7.5f, slider.Value, precision: 1);
        // More than two reports for two drags show that changes are told along the way, not just
        // on release.
        Assert.True(changes.Count > 2 && changes[^1] == slider.Value);
        Assert.True(Vector2.Distance(new(600, 60), fill.Size) < 2, $"The fill is {fill.Size}.");

        bar.Value = 0.5f;
        // The bar lies over the button, yet the click must arrive below and the bar's value stay
        // as it is.
        game.TapAt(Windowless.PointOf(bar.Node));
        Assert.Equal((1, 0.5f), (clicks, bar.Value));
    }

    [Fact]
    public void A_world_collider_hears_the_pointer_come_press_drag_and_go_and_a_click_only_without_a_drag()
    {
        using var game = new Windowless();
        var heard = new List<string>();
        var target = Scene.Spawn(Ui.Box(200, 200).With(new Listener(heard)));
        var middle = Windowless.PointOf(target);

        game.TapAt(middle);
        heard.Add("|");
        // The box reaches 100 from its middle, so the pointer leaves it and hears exit. At 60
        // frames per second 0.05 seconds are three frames, hence three drags. No second enter
        // comes, because the pointer was still over the box after the first tap.
        game.Drag(middle, middle + new Vector2(0, 200), seconds: 0.05f);
        // Lands 100 beside the box, so nothing more may be heard.
        game.TapAt(middle + new Vector2(200, 0));

        Assert.Equal("enter press release click | press exit begin drag drag drag release end", string.Join(' ', heard));
    }

    sealed class Listener(List<string> heard) : Component, IPressHandler, IClickHandler, IDragHandler, IHoverHandler
    {
        public void OnPress(PointerEvent pointer) => heard.Add("press");

        public void OnRelease(PointerEvent pointer) => heard.Add("release");

        public void OnClick(PointerEvent pointer) => heard.Add("click");

        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        public void OnDrag(PointerEvent pointer) => heard.Add("drag");

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");

        public void OnEnter(PointerEvent pointer) => heard.Add("enter");

        public void OnExit(PointerEvent pointer) => heard.Add("exit");
    }
}
