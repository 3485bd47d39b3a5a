/*
 * Tries small parts of the interface one by one: buttons, scrolling, the pause that panels share,
 * delayed calls, counting labels and the text of rewards. Tests that need a pointer open a bare
 * scene and drag or turn the wheel, and those for routines and delayed calls run in a plain
 * Windowless. Time is stepped by hand, so positions and numbers on the way can be checked.
 */
using Honkville.Game;
using Honkville.Game.App;
using Honkville.Game.Meta;

namespace Honkville.Tests.Game.App;

public sealed class WidgetTests
{
    static Vector2 Middle => Screen.Size / 2;

    /// <summary>
    /// The limit holds for each axis and not for the distance: (9, 9) is about 12.7 away and still
    /// a tap, while (10, 0) is not.
    /// </summary>
    [Theory]
    [InlineData(9, 9, 1)]
    [InlineData(10, 0, 0)]
    public void APressThatWandersTooFarIsNoTap(float x, float y, int taps)
    {
        var button = new UIButtonSimple();
        using var game = BareScene.Open(() => Ui.Canvas(0, Ui.Image(Art.Kit.Plate, 400).With(button)));
        int count = 0;
        button.onPress += () => count++;
        game.Drag(Middle, Middle + new Vector2(x, y));
        game.Run(0.2f);
        // Tap or not, the button is back at its resting height after the release.
        Assert.Equal((taps, 0), (count, button.Node.LocalPosition.Y));
    }

    [Fact]
    public void AFlickCoastsInWholeStepsAndStops()
    {
        using var game = BareScene.Open(() => Ui.Canvas(0, Scroll.Build(Ui.Box(500, 3000)).Sized(500, 1000)));
        var scroll = Scene.Find<Scroll>()!;
        game.Drag(Middle, Middle + new Vector2(0, 40 * Screen.DesignScale), seconds: 0.01f);
        game.Run(1);
        // The drag gives 40, and the steps of the coasting add 29, so it stops at 69.
        Assert.Equal(40 + 8 + 6 + 5 + 4 + 3 + 2 + 1, scroll.Offset, tolerance: 0.01);
        // 100 back from 69 would pass the start, so the scroll stops at 0.
        game.Wheel(Middle, -100);
        Assert.Equal(0, scroll.verticalNormalizedPosition);
    }

    [Fact]
    public void TheGameIsPausedUntilTheLastPanelCloses()
    {
        using var game = BareScene.Open();
        var first = Scene.Spawn(new Node().With(new PauseSubscriber()));
        var second = Scene.Spawn(new Node().With(new PauseSubscriber()));
        // One of two panels is still open, so the pause must hold until the second closes.
        first.Active = false;
        Assert.Equal(0, Time.Scale);
        second.Active = false;
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void OnlyADetachedCallOutlivesItsOwnersDeactivation()
    {
        using var game = new Windowless();
        var owner = Scene.Spawn(new Node()).Add<UIView>();
        string ran = "";
        owner.DelayInvoke(() => ran += "attached", 0);
        owner.DelayInvoke(() => ran += "detached", 0, delayWhileInactive: true);
        // Due after a second, but the owner is destroyed before that: a detached call outlives
        // deactivation, not destruction.
        owner.DelayInvoke(() => ran += "too late", 1, delayWhileInactive: true);
        owner.Node.Active = false;
        game.Step();
        owner.Node.Destroy();
        game.Run(2);
        Assert.Equal("detached", ran);
    }

    [Fact]
    public void ACounterPassesThroughTheNumbersBetween()
    {
        using var game = new Windowless();
        var label = Scene.Spawn(Ui.Label("", Lettering.Body)).Require<Label>();
        label.StartRoutine(Common.CurrencyChange(label, 100, 130, 0.5f));
        game.Run(0.25f);
        // Half of the 0.5 seconds has passed, so the label is about halfway from 100 to 130, at
        // 115.
        Assert.InRange(int.Parse(label.Text), 114, 116);
        game.Run(0.3f);
        Assert.Equal("130", label.Text);
        // With no duration the last number stands at once, without a frame, and counting down
        // works too.
        label.StartRoutine(Common.CurrencyChange(label, 130, 7, 0));
        Assert.Equal("7", label.Text);
    }

    /// <summary>
    /// Energy counts minutes: below an hour they are shown as they are, and 90 gives "1h" without
    /// the other 30. Other rewards show a plain count.
    /// </summary>
    [Theory]
    [InlineData(ItemReward.Energy, 30, "30m")]
    [InlineData(ItemReward.Energy, 90, "1h")]
    [InlineData(ItemReward.Rainbow, 90, "x90")]
    public void EnergyIsShownAsTime(ItemReward id, int amount, string text) =>
        Assert.Equal(text, ItemDisplay.AmountText(new(id, amount)));
}
