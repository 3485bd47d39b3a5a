/*
 * Checks the story's moving effects and the way its layers fit different screens. Some tests open
 * a chapter in the full game, others place single nodes on a bare stage without one. In both, an
 * effect is started or the screen is changed, simulated time runs on, and the resting positions,
 * sizes and callbacks are compared.
 */
using Honkville.Game.Story;
using Honkville.Game.Story.SpineSupport;

namespace Honkville.Tests.Game.Story;

/// <summary>The story's effects and its ways of fitting the screen.</summary>
public class StoryEffectTests
{
    /// <summary>
    /// The second number is what lies in the pool afterwards: 10 for small prices, and as many as
    /// the stars when more are in the air at once. A price of 0 must still report its end.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(1, 10)]
    [InlineData(30, 30)]
    public void EveryStarOfAPaymentArrivesAndItsEndComesOnce(int price, int pooled)
    {
        using var game = Play.InChapter(1);
        game.OpenStory();
        var payment = Scene.Find<EffectResourceToRepair>()!;
        var (arrived, ends) = (0, new List<int>());
        payment.timeSpawn = 0.02f;
        // Each end records how many stars had arrived by then, so a list holding just the price
        // proves both that the end came once and that it came last.
        payment.Display(price, Vector2.Zero, () => arrived++, () => ends.Add(arrived));
        game.Run(4);

        Assert.Equal([price], ends);
        Assert.Equal(pooled, payment.effects.GetInactiveObjects().Count());
    }

    [Fact]
    public void TheTownRisesWithTheBannerOnlyAtHome()
    {
        using var game = Play.InChapter(5);
        var town = game.All("Town").Single();
        Screen.BottomInset = 120;
        game.Run(1);
        // The town moves up by exactly the banner's 120 units, and back to 0 once the story screen
        // is open.
        Assert.Equal(120, town.AnchoredPosition.Y, 0.01f);
        game.OpenStory();
        game.Run(1);
        Assert.Equal(0, town.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void AMarkerAndAnIconReachTheirTargets()
    {
        using var stage = new Windowless();
        Node Point(float x, float y) => Scene.Spawn(Ui.Box(80, 80).At(x, y));
        // The icon starts at 20 by 20, while its target is 80 by 80.
        var (marker, icon, end, calls) = (Point(0, 0), Point(0, 0).Sized(20, 20), Point(3, 4), "");
        marker.With(new SetUpCanRepair(marker)).Add(new DisplayNewRepair
        {
            tfPointNewRepair = marker,
            tfForwardScale = Point(0, 0).Scaled(2),
            startPoint = Point(-2, 0),
            tagetPoint = Point(0, 5),
            endPoint = end,
            onComplete = () => calls += "marker",
        }).OnDisplayNewRepair();
        icon.Add(new HammerFly(icon))
            .OnPlayEffect(end, new(() => calls += "hit "), () => calls += "icon ", default, new(1, 0), new(2, 2));
        stage.Run(2);

        // The string fixes the order as well as the number of calls: the icon's two come first,
        // the marker's last, each once. Both nodes share one target, and the icon hides itself on
        // arrival.
        Assert.Equal(("icon hit marker", end.Position, Vector2.One, false), (calls, marker.Position, marker.Scale, icon.Active));
        // The size has grown almost to the target's 80 but need not reach it exactly.
        Assert.InRange(icon.Size.X, 75, 80);
    }

    [Fact]
    public void TheCutsceneFillsADesktopWindowToItsTopWhileABannerTakesItsFoot()
    {
        using var game = new Play().Saved(level: 6);
        File.Delete(game.StoryPath);
        game.Open().Enter(Honkville.Game.App.SceneNames.Level).Enter(Honkville.Game.App.SceneNames.Home);
        game.RunUntil(() => game.Sees("Cutscene") && game.Sees("Banner"));
        // Makes sure the banner really takes space at the foot; without that the anchors below
        // would prove nothing.
        Assert.True(Screen.SafeArea.Y > 0);

        // The covers stand outside the sheet, which takes the whole screen: no band at the top, none at the foot.
        var sheet = game.All("Cutscene/BlackCoverTop").Single().Parent!;
        Assert.Equal((Vector2.Zero, Vector2.One), (sheet.AnchorMin, sheet.AnchorMax));
        Assert.True(game.CanTap("Cutscene/Skip"));
    }

    [Fact]
    public void SheetsObjectsAndSkeletonsFitATallScreen()
    {
        using var stage = new Windowless { WindowSize = new(1080, 2400) };
        Screen.DeviceInsets = new(Bottom: 120);
        var sheet = Ui.Layer().With(new SafeArea { ignoreBottom = false });
        var figure = Ui.Skeleton(Rig.Named("cast/dot")).As(out Skeleton skeleton)
            .With(new SkeletonGraphicRespectRectTransform(skeleton));
        var prop = Ui.Group().With(new AutoScaleFollowScreen());
        var canvas = Scene.Spawn(Ui.Canvas(0, sheet, figure, prop).With(new CanvasAutoScale()));
        figure.Size *= new Vector2(2, 3);
        stage.Step();

        // 120 of 2400 is 0.05. The top gives way by the same share although only the bottom has an
        // inset, so the sheet stays centred.
        Assert.Equal((new Vector2(0, 0.05f), new Vector2(1, 0.95f)), (sheet.AnchorMin, sheet.AnchorMax));
        Assert.Equal(sheet.WorldRect.Max.Y, sheet.Find("BlackCoverTop")!.WorldRect.Y, 0.001f);
        Assert.Equal(0, canvas.Require<Canvas>().MatchWidthOrHeight);
        // 1080 / 2400 is 0.45, which is 0.8 of the 0.5625 of a 9:16 screen.
        Assert.Equal(0.8f, prop.Scale.X, 0.001f);
        // The frame grew by 2 in width and 3 in height; the figure takes the smaller factor for
        // both, so it fits without being distorted.
        Assert.Equal(new Vector2(2), skeleton.Scale);
    }
}
