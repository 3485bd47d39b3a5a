/*
 * Builds small scenes in a Windowless game, captures them and checks single pixels or counts of
 * them, and also checks the pictures, rigs and names the game relies on. A usual test makes the
 * game, spawns a Ui tree into it through the static Scene, steps or captures, and reads a bitmap
 * copied from the image. At the default size of 540 by 960 one pixel is two canvas units, the
 * canvas's origin is the middle and its y runs upwards, so a node at (0, 600) is centred on pixel
 * (270, 180).
 */
using Honkville.Game;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Honkville.Tests.Engine;

public sealed class DrawingTests
{
    static readonly byte[] Square = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10"/></svg>"""u8.ToArray();

    [Fact]
    public void Order_masks_alpha_and_grey_reach_the_pixels()
    {
        using var game = new Windowless();
        // Each node proves one thing: the red box comes before the blue fill but has the higher
        // order, so it must cover it; the green box of 900 units is masked to 200, so pixel 370,
        // which is 100 from the middle, stays blue; and half of green's 255 gives about 127.
        Scene.Spawn(Ui.Canvas(0,
            Ui.Box(200, 200, Ui.Fill(new(1, 0, 0))).Ordered(1),
            Ui.Fill(new(0, 0, 1)),
            Ui.Box(200, 200, Ui.Box(900, 900, Ui.Fill(new(0, 1, 0)))).At(0, 600).With(new Mask()).Faded(0.5f),
            Ui.Image(Art.Icons.Heart, 200).At(0, -600).Do(heart => heart.Material = new() { Grey = 1 })));
        using var image = game.Capture();
        using var pixels = SKBitmap.FromImage(image);

        Assert.Equal(SKColors.Red, pixels.GetPixel(270, 480));
        Assert.InRange(pixels.GetPixel(270, 180).Green, 126, 129);
        Assert.Equal(SKColors.Blue, pixels.GetPixel(370, 180));
        // Equal red and blue mean that the heart, at 480 + 300 = 780, has lost its colour.
        var grey = pixels.GetPixel(270, 780);
        Assert.InRange(grey.Red - grey.Blue, -1, 1);
    }

    [Fact]
    public void In_a_square_window_the_backdrop_runs_on_into_the_bars_and_only_what_covers_the_screen_does()
    {
        using var game = new Windowless { WindowSize = new(900, 900) };
        var shade = Ui.Fill(new(0, 0, 0, 0.5f)).Hidden();
        Scene.Spawn(Ui.Canvas(0,
            Kit.Backdrop(Art.Level.Backdrop),
            Ui.Box(100, 400, Ui.Fill(new(1, 0, 0))).At(-560, 0),
            shade));
        // The bitmap is a copy, so the image can be disposed before it is returned.
        SKBitmap Draw()
        {
            using var image = game.Capture();
            return SKBitmap.FromImage(image);
        }
        Draw().Dispose(); // The pictures of the window's size are painted.
        using var pixels = Draw();

        // The screen is 540 wide, and the backdrop 675 about its middle; past the backdrop's edge comes its mirror image.
        Assert.Equal(new Rect(180, 0, 540, 900), Screen.Viewport);
        static int Apart(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
        // The backdrop's left edge is at 450 - 337.5 = 112.5, so a column and its mirror image lie
        // equally far on either side: for 30 these are 82 and 143. The seam may be off by up to
        // two pixels through rounding, so the best of five positions counts.
        int Unlike(int from, int y) => Enumerable.Range(-2, 5)
            .Min(seam => Apart(pixels.GetPixel(112 + seam - from, y), pixels.GetPixel(113 + seam + from, y)));
        Assert.All([(5, 100), (30, 450), (60, 820), (100, 300)], at => Assert.InRange(Unlike(at.Item1, at.Item2), 0, 24));
        // Many colours down one column of the bar show that it holds the picture and not a flat
        // fill.
        Assert.True(Enumerable.Range(0, 900).Select(y => pixels.GetPixel(10, y)).Distinct().Count() > 20);

        // The red box stands half off the screen, and stays on it.
        Assert.Equal(SKColors.Red, pixels.GetPixel(200, 450));
        // The box spans about columns 164 to 211 and the screen starts at 180, so column 170 would
        // be red if the box were not cut off there.
        Assert.True(pixels.GetPixel(170, 450).Green > 100);

        // A shade over the whole screen shades the bars alike.
        shade.Active = true;
        using var shaded = Draw();
        Assert.All([(10, 300), (890, 600), (450, 450)], at =>
        {
            // Black at half alpha halves each channel; two points lie in the bars and one on the
            // screen, and two levels are allowed for rounding.
            int half = pixels.GetPixel(at.Item1, at.Item2).Green / 2;
            Assert.InRange(shaded.GetPixel(at.Item1, at.Item2).Green, half - 2, half + 2);
        });
    }

    // A backdrop red on its left half and blue on its right, in a window as wide as three screens. Past its left edge
    // comes its mirror image, red; one that says that it repeats across, as stripes that go evenly into its width do,
    // is followed there by its own right half, blue.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_backdrop_runs_on_mirrored_or_repeated_as_it_says(bool repeats)
    {
        using var game = new Windowless { WindowSize = new(1250, 700) };
        // The view box is centred on zero, so the first rectangle fills the left half and the
        // second, which starts at x = 0, the right. The function opens a new stream at each call,
        // so the picture can be read more than once.
        var halves = new Sprite($"halves{repeats}", () => new MemoryStream(System.Text.Encoding.UTF8.GetBytes($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-720 -1200 1440 2400"{(repeats ? " data-repeat=\"x\"" : "")}>
            <rect x="-720" y="-1200" width="720" height="2400" fill="#F00"/><rect y="-1200" width="720" height="2400" fill="#00F"/>
            </svg>
            """)));
        Scene.Spawn(Ui.Canvas(0, Ui.Sprite(halves)));
        game.Capture().Dispose(); // The picture of the window's size is painted.
        using var image = game.Capture();
        using var pixels = SKBitmap.FromImage(image);

        // The screen is the 420 pixels in the middle, and the picture 525 about it.
        var (beforeLeft, afterRight) = repeats ? (SKColors.Blue, SKColors.Red) : (SKColors.Red, SKColors.Blue);
        // The picture runs from 362.5 to 887.5, so each pair of points lies just inside and just
        // outside one of its edges.
        Assert.Equal((SKColors.Red, beforeLeft), (pixels.GetPixel(370, 350), pixels.GetPixel(355, 350)));
        Assert.Equal((SKColors.Blue, afterRight), (pixels.GetPixel(880, 350), pixels.GetPixel(895, 350)));
    }

    // Snow, a row of flakes that sway no farther than the screen's edges, in a window three screens wide: placed as a row,
    // it falls in the far parts of the bars too; placed as drawn, it falls only where it was drawn, on the screen.
    [Theory]
    [InlineData(Bleed.AsDrawn, false)]
    [InlineData(Bleed.AsRow, true)]
    public void Only_a_rig_placed_as_a_row_goes_on_across_the_window(Bleed bleed, bool repeats)
    {
        using var game = new Windowless { WindowSize = new(1250, 700) };
        Scene.Spawn(Ui.Canvas(0, Ui.Skeleton(Rigs.Story.Scene8.Snow, looping: "idle").Scaled(0.9f).Bleeding(bleed)));
        game.Run(6);
        using var image = game.Capture();
        using var pixels = SKBitmap.FromImage(image);
        // Counts the bright blue pixels in the columns from the first up to, but not including,
        // the second.
        int Snow(int from, int to) => Enumerable.Range(from, to - from).Sum(x => Enumerable.Range(0, 700).Count(y => pixels.GetPixel(x, y).Blue > 150));

        Assert.True(Snow(415, 835) > 100, $"{Snow(415, 835)} pixels of snow on the screen.");
        // The screen covers columns 415 to 835. Leaving out those nearest to it keeps a flake at
        // the screen's edge from counting as one in the bars.
        int far = Snow(0, 250) + Snow(1000, 1250);
        Assert.True(repeats ? far > 100 : far == 0, $"{far} pixels of snow in the far parts of the bars.");
    }

    // A band as wide as its period, a row whose period is longer than what it draws, a window inside the band, one far
    // off to one side, and one so wide that the copies stop short of its edges.
    [Theory]
    [InlineData(-720, 720, 1440, -2640, 2640)]
    [InlineData(-582, 582, 1199, -1800, 900)]
    [InlineData(-720, 720, 1440, -500, 600)]
    [InlineData(-100, 100, 200, 1000, 1500)]
    [InlineData(-540, 540, 1080, -1e6f, 1e6f)]
    public void The_copies_that_fill_a_window_reach_its_edges_and_no_further(float low, float high, float period, float windowLow, float windowHigh)
    {
        var (from, to) = Copies.Reaching(low, high, period, windowLow, windowHigh);
        // A copy that only touches the window's edge does not reach it. In the second case, copy 1
        // starts at 617, inside 900, and copy 2 at 1816, outside; copy -1 ends at -617, inside
        // -1800, and copy -2 at -1816, outside.
        bool Reaches(int copy) => low + copy * period < windowHigh && high + copy * period > windowLow;

        // An empty range, with from above to, is allowed. Otherwise both ends must reach the
        // window and the copies just beyond must not, except at the limit of Farthest, where
        // copies stop even if the window goes on.
        Assert.True(from > to || Reaches(from) && Reaches(to), $"Copies {from} to {to}.");
        Assert.True(from == -Copies.Farthest || !Reaches(from - 1), $"Copy {from - 1} reaches the window too.");
        Assert.True(to == Copies.Farthest || !Reaches(to + 1), $"Copy {to + 1} reaches the window too.");
        if (windowHigh - windowLow > 2 * Copies.Farthest * period)
            Assert.Equal((-Copies.Farthest, Copies.Farthest), (from, to));
    }

    [Fact]
    public void Two_hundred_moving_sprites_and_twenty_labels_allocate_nothing_per_frame()
    {
        using var game = new Windowless { WindowSize = new(135, 240) };
        for (int i = 0; i < 200; i++)
            Scene.Spawn(Ui.Sprite(Art.Cars.Red).Tinted(Tone.Cream.Base)).MoveTo(new(i % 7 - 3, i % 11 - 5), 0.3f).PingPong();
        Scene.Spawn(Ui.Canvas(1, Ui.Column(4, [.. Enumerable.Range(0, 20).Select(i => Ui.Label($"Label {i}", Lettering.On(Tone.Teal, 40)))])));
        // The surface is made once, and Frame draws straight to its canvas rather than through
        // Capture, which returns a new image each time and would count as an allocation.
        using var surface = SKSurface.Create(new SKImageInfo(135, 240));
        var canvas = surface.Canvas;
        void Frame()
        {
            game.Step();
            Renderer.Current.Draw(canvas);
        }

        // The first frames may allocate what is then kept, so two of them run before the measuring
        // starts.
        Frame();
        Frame();
        Allocations.AssertNone(runs: 130, Frame);
    }

    [Fact]
    public void Every_picture_draws_something_and_every_rig_plays_in_every_skin()
    {
        Parallel.ForEach(Sprite.Under(""), sprite =>
        {
            // Scaled so that the longer side is 32 pixels: a picture of 64 by 128 is drawn at
            // 0.25.
            using var image = sprite.Rasterise(32 / Math.Max(sprite.Size.X, sprite.Size.Y));
            using var pixels = SKBitmap.FromImage(image);
            Assert.True(pixels.Pixels.Any(pixel => pixel.Alpha > 0), $"{sprite} is blank.");
        });

        using var game = new Windowless();
        foreach (var rig in Rig.Under(""))
        {
            var skeleton = new Skeleton(rig);
            // The added null stands for playing without a skin, so a rig with no skins is tested
            // too. Two skins and three animations give (2 + 1) × 3 = 9 pairs, all played on the
            // same skeleton, one after another.
            foreach (var (skin, animation) in rig.SkinNames.Append(null).SelectMany(_ => rig.AnimationNames, (s, a) => (s, a)))
            {
                skeleton.SetSkin(skin).Play(animation);
                skeleton.Advance(rig.DurationOf(animation) / 2);
                // Having no bounds is accepted. One sum covers both sizes, as a NaN or an infinity
                // in either makes it not finite.
                Assert.True(skeleton.Bounds is not { } bounds || float.IsFinite(bounds.Width + bounds.Height), $"{rig}: {animation}");
            }
        }
    }

    [Fact]
    public void Every_animation_and_skin_that_the_game_plays_by_name_exists()
    {
        // Only names written as a literal first argument are found; a name passed in a variable
        // escapes this check.
        var played = NamesIn(@"\.(?:Play|Queue|SetSkin)\(""([^""]+)""").ToList();
        var known = NamesIn(@"new Clip\(""([^""]+)""").Concat(Rig.Under("").SelectMany(rig => rig.AnimationNames.Concat(rig.SkinNames)));
        // Guards the next check, which would pass on an empty list if the pattern or the path
        // stopped matching.
        Assert.Contains("drive", played);
        Assert.Empty(played.Except(known));
    }

    /// <summary>
    /// The compiler fills in the path of this source file, and the first ".." only takes off the
    /// file name, so the search runs in the game folder beside tests. The sources must still be
    /// there when the test runs.
    /// </summary>
    static IEnumerable<string> NamesIn(string pattern, [CallerFilePath] string here = "") =>
        Directory.EnumerateFiles(Path.Combine(here, "../../../game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), pattern).Select(match => match.Groups[1].Value)).Distinct();

    [Fact]
    public void A_picture_is_painted_anew_for_a_new_window_size()
    {
        // Scene.Spawn goes to the game that is current, not to the parameter, so this must be
        // called while that game is the current one, as it is right after being made.
        static SKBitmap Draw(Windowless game)
        {
            Scene.Spawn(Ui.Canvas(0, Kit.Icon(Art.Icons.Heart, 600)));
            using var image = game.Capture();
            return SKBitmap.FromImage(image);
        }

        using var resized = new Windowless { WindowSize = new(135, 240) };
        Draw(resized).Dispose();
        resized.WindowSize = new(540, 960);
        using var large = resized.Capture();
        using var afterResize = SKBitmap.FromImage(large);
        using var fresh = new Windowless();
        using var painted = Draw(fresh);

        // The resized game first painted the heart at a quarter of this size. Were that picture
        // merely stretched, its soft edges would differ from the fresh ones by more than the 8
        // levels allowed.
        int differing = 0;
        for (int y = 0; y < painted.Height; y++)
            for (int x = 0; x < painted.Width; x++)
                differing += Math.Abs(painted.GetPixel(x, y).Red - afterResize.GetPixel(x, y).Red) > 8 ? 1 : 0;
        Assert.Equal(0, differing);
    }

    [Fact]
    public void A_character_that_the_game_typeface_lacks_is_drawn_from_a_system_font_in_the_colour_of_its_tag()
    {
        using var game = new Windowless();
        Scene.Spawn(Ui.Canvas(0, Ui.Label("<color=#FF0000>\u2665</color>", new(400, Color.White))));
        game.Step();
        using var image = game.Capture();
        using var pixels = SKBitmap.FromImage(image);

        int red = pixels.Pixels.Count(pixel => pixel is { Red: > 200, Green: < 60, Blue: < 60 });
        Assert.True(red > 2000, $"The heart has {red} red pixels.");
    }

    [Fact]
    public void Filled_images_outlines_and_blur_reach_the_pixels()
    {
        using var game = new Windowless();
        // The box is 200 pixels wide and high, so a filled part and an empty part can each be
        // probed 50 pixels from its centre.
        static Node Filled(FillMethod method, float amount) =>
            Ui.Box(400, 400, Ui.Fill(new(1, 0, 0)).Do(fill => (fill.Require<Image>().FillMethod, fill.Require<Image>().FillAmount) = (method, amount)));
        Scene.Spawn(Ui.Canvas(0,
            Filled(FillMethod.Horizontal, 0.5f).At(-270, 500),
            Filled(FillMethod.Vertical, 0.5f).At(270, 500),
            Filled(FillMethod.Radial, 0.25f).At(-270, -300),
            Ui.Image(Art.Icons.Heart, 300).At(270, -300).Do(heart => heart.Material = new() { OutlineWidth = 24, OutlineColor = new(0, 1, 0) }),
            Ui.Image(Art.Icons.Heart, 200).At(-270, -750),
            Ui.Image(Art.Icons.Heart, 200).At(270, -750).Do(heart => heart.Material = new() { Blur = 30 })));
        game.Step();
        using var image = game.Capture();
        using var pixels = SKBitmap.FromImage(image);
        bool Red(int x, int y) => pixels.GetPixel(x, y) is { Red: > 240, Green: < 20 };

        // A horizontal fill starts at the left, a vertical one at the bottom, and a radial quarter
        // covers the upper right.
        Assert.Equal((true, false), (Red(85, 230), Red(185, 230)));
        Assert.Equal((true, false), (Red(405, 280), Red(405, 180)));
        Assert.Equal((true, false, false), (Red(185, 580), Red(85, 580), Red(185, 680)));
        // Searches the 270 by 300 pixels around the outlined heart, at (405, 630). The lower bound
        // shows that there is an outline, the upper one that it does not flood the area.
        int green = Enumerable.Range(0, 270 * 300).Count(i => pixels.GetPixel(270 + i % 270, 480 + i / 270) is { Green: > 200, Red: < 60 });
        Assert.InRange(green, 1500, 20000);
        var background = pixels.GetPixel(270, 940);
        // Both areas have the same size and lie alike about their hearts, centred on columns 135
        // and 405, so the counts compare the spread of the blur alone.
        int Touched(int left) => Enumerable.Range(0, 200 * 180).Count(i => pixels.GetPixel(left + i % 200, 765 + i / 200) != background);
        Assert.True(Touched(305) > 1.3 * Touched(35), $"A blurred heart touches {Touched(305)} pixels, a sharp one {Touched(35)}.");
    }

    [Fact]
    public void A_picture_that_cannot_be_read_ahead_fails_only_where_it_is_shown()
    {
        using var game = new Windowless(display: new Unseen());
        int opened = 0;
        // The source opens once and is missing from then on, so reading fails only after the
        // sprite has been found to exist.
        var gone = new Sprite("gone", () => opened++ == 0 ? new MemoryStream(Square) : null);

        // Read on a thread of its own, which must outlive the picture's error, or the program would end with it.
        Assert.True(Ends(Sprite.ReadAhead([gone, Art.Icons.Heart])));

        // Must come before the step: an error that was not expected makes Step throw.
        game.ExpectError("There is no picture \"gone\"");
        Scene.Spawn(Ui.Canvas(0, Ui.Image(gone, 200).At(0, 300), Ui.Image(Art.Icons.Heart, 200).At(0, -300)));
        game.Step();
        using var image = game.Capture();
        using var pixels = SKBitmap.FromImage(image);

        Assert.Single(game.Logged, entry => entry.Level == LogLevel.Error && entry.Message.Contains("\"gone\""));
        Assert.Contains(Enumerable.Range(0, 540), x => pixels.GetPixel(x, 630).Red > 200);
        game.Step(10);
    }

    /// <summary>
    /// A timeout gives false and fails the assertion instead of hanging the run; a task that failed
    /// makes Wait throw.
    /// </summary>
    static bool Ends(Task work) => work.Wait(TimeSpan.FromMinutes(1));

    /// <summary>Lends the game a window in name only: pictures are read ahead only where there is one.</summary>
    sealed class Unseen : IDisplay
    {
        public void BeginFrame()
        {
        }

        public void ShowFrame()
        {
        }
    }
}
