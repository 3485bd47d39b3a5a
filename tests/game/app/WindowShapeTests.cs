using Honkville.Game.App;
using Honkville.Game.Meta;
using Honkville.Game.Puzzle;
using Honkville.Game.Story;
using Honkville.Game.Tutorials;
using SkiaSharp;

namespace Honkville.Tests.App;

/// <summary>A wide window: the screen is the 420 pixels in its middle, and bars of 415 fill each side.</summary>
public sealed class WindowShapeTests
{
    static readonly Vector2 Wide = new(1250, 700);
    const int ScreenLeft = 415, ScreenRight = 835;

    public static TheoryData<string> Covers => ["door", "cutscene"];

    // The garage door that hides a change of scene, and the cutscene's street, go on across the window: along rows
    // where the screen shows slats or road, the bars show the same.
    [Theory]
    [MemberData(nameof(Covers))]
    public void What_covers_the_screen_runs_on_across_the_whole_window(string moment)
    {
        using var game = moment == "door" ? Play.AtHome(2) : WideCutscene();
        int[] rows = [520, 540, 560];
        if (moment == "door")
        {
            game.WindowSize = Wide;
            LoadScene.Instance.LoadSceneByName(SceneNames.Level);
            game.Run(1.4f);
            rows = [20, 40, 640, 680];
        }
        using var pixels = Repainted(game);

        Assert.All(rows, y => Assert.InRange(Apart(Mean(pixels, y, 20, 380), Mean(pixels, y, ScreenLeft + 25, 370)), 0, 30));
    }

    [Fact]
    public void A_tutorial_dims_the_bars_as_it_dims_the_screen()
    {
        using var plain = Play.AtHome(TutorialMainSceneController.LuckySpinLevel);
        plain.WindowSize = Wide;
        plain.Run(0.1f);
        using var before = Pixels(plain);
        using var game = Play.LearningAtHome(TutMainSceneID.LuckySpin);
        game.WindowSize = Wide;
        game.Run(0.1f);
        game.AwaitTutorialStep();
        game.Run(1);
        using var dimmed = Pixels(game);

        Assert.All([(60, 640), (1190, 620), (ScreenLeft + 40, 600)], at =>
            Assert.InRange(Luma(dimmed.GetPixel(at.Item1, at.Item2)), 0, Luma(before.GetPixel(at.Item1, at.Item2)) * 0.6f));
    }

    public static TheoryData<string> Rays => ["win", "rewards"];

    // Rays that turn behind a win or a reward go on past the screen's edge, and end where they fade out.
    [Theory]
    [MemberData(nameof(Rays))]
    public void Rays_go_on_past_the_screen_edge_until_they_fade(string panel)
    {
        using var game = panel == "win"
            ? Play.Level(BoardSketch.Read(". . r r #\n. . . . .\n. . . . .", moves: 14), level: 37)
            : Play.AtHome(20);
        game.WindowSize = Wide;
        Node rays;
        if (panel == "win")
        {
            game.Launch(Edge.Left, 1, CarType.CarRed);
            game.Run(4.4f);
            rays = Scene.Find<WinPanelController>()!.skeletonGraphic.Node;
        }
        else
        {
            RewardPanelController.Instance.Show([new(ItemReward.Coin, 120)], false);
            game.Run(1);
            rays = Scene.FindAll<Image>().Single(image => image.Sprite == Art.Kit.Rays && image.Node.IsActiveInScene).Node;
        }
        using var lit = Repainted(game);
        rays.Active = false;
        using var unlit = Pixels(game);

        int Lit(int from, int to) => Enumerable.Range(from, to - from).Sum(x =>
            Enumerable.Range(0, (int)Wide.Y / 2).Count(y => Apart(lit.GetPixel(x, 2 * y), unlit.GetPixel(x, 2 * y)) > 6));
        Assert.True(Lit(ScreenLeft - 30, ScreenLeft) > 200 && Lit(ScreenRight, ScreenRight + 30) > 200, "No rays beside the screen.");
        Assert.Equal(0, Lit(0, 250) + Lit((int)Wide.X - 250, (int)Wide.X));
    }

    [Fact]
    public void The_cars_on_the_home_road_drive_from_one_edge_of_the_window_to_the_other()
    {
        using var game = Play.AtHome(2);
        game.WindowSize = Wide;
        var traffic = Scene.FindAll<Skeleton>().Single(skeleton => skeleton.Rig == Rigs.Story.Scene1.Traffic);
        var cab = traffic.Bone("cab");
        var seen = new List<(float X, bool Drawn)>();
        using var empty = Pixels(game);
        for (int frame = 0; frame < 40 * 4; frame++)
        {
            game.Run(0.25f);
            var at = Camera.WorldToScreen(traffic.WorldPositionOf(cab)) + Screen.Viewport.Min;
            if (at.X is > 40 and < ScreenLeft - 60)
            {
                using var pixels = Pixels(game);
                int y = (int)(Wide.Y - at.Y) - 20;
                seen.Add((at.X, Apart(pixels.GetPixel((int)at.X, y), empty.GetPixel((int)at.X, y)) > 60));
            }
            else
            {
                seen.Add((at.X, false));
            }
        }

        Assert.True(seen.Min(car => car.X) < -60 && seen.Max(car => car.X) > Wide.X + 60, $"The cab drove from {seen.Min(c => c.X)} to {seen.Max(c => c.X)}.");
        Assert.Contains(seen, car => car.Drawn);
    }

    // However far the cab drives, it keeps the pace that it has in the column, in design pixels a second of game time.
    [Fact]
    public void A_car_on_the_home_road_keeps_its_speed_in_a_wider_window()
    {
        float[] paces = [.. new Vector2[] { new(540, 960), Wide }.Select(CabPace)];

        Assert.InRange(paces[1] / paces[0], 0.95f, 1.05f);
    }

    // The median of its steps forward: standing still, or the step back to where it starts, does not count.
    static float CabPace(Vector2 size)
    {
        using var game = Play.AtHome(2);
        game.WindowSize = size;
        var traffic = Scene.FindAll<Skeleton>().Single(skeleton => skeleton.Rig == Rigs.Story.Scene1.Traffic);
        var cab = traffic.Bone("cab");
        float At() => Camera.WorldToScreen(traffic.WorldPositionOf(cab)).X / Screen.DesignScale;
        const float Step = 0.1f;
        var paces = new List<float>();
        game.Run(Step);
        for (float last = At(); paces.Count < 40;)
        {
            game.Run(Step);
            float now = At();
            if (now > last)
                paces.Add((now - last) / Step);
            last = now;
        }
        Assert.InRange(paces.Min(), 1, float.PositiveInfinity);
        return paces.Order().ElementAt(paces.Count / 2);
    }

    public static TheoryData<int, string> Weather => new()
    {
        { 4, "story/scene4/leaves" }, { 7, "story/scene7/leaves" }, { 8, "story/scene8/snow" }, { 10, "story/scene10/confetti" },
    };

    // The same moment with the weather and without: it changes the far part of each bar as it changes the screen.
    [Theory]
    [MemberData(nameof(Weather))]
    public void Weather_that_spans_the_screen_spans_the_window(int chapter, string rig)
    {
        using var game = Play.InChapter(chapter, repaired: 8, arrange: story => story.doneStories.Add(new() { doneReceiveReward = true }));
        game.WindowSize = Wide;
        game.Run(0.1f);
        var weather = Scene.FindAll<Skeleton>().Single(skeleton => skeleton.Rig.Name == rig);
        using var with = Repainted(game);
        weather.Enabled = false;
        using var without = Pixels(game);

        int Changed(int from, int to) => Enumerable.Range(from, to - from).Sum(x => Enumerable.Range(0, (int)Wide.Y)
            .Count(y => Apart(with.GetPixel(x, y), without.GetPixel(x, y)) > 60));
        int screen = Changed(ScreenLeft, ScreenRight);
        Assert.True(screen > 100, $"The weather changed {screen} pixels of the screen.");
        Assert.All([Changed(0, ScreenLeft - 60), Changed(ScreenRight + 60, (int)Wide.X)], bar => Assert.InRange(bar, screen / 3, screen * 3));
    }

    public static TheoryData<int, int> WideWindows => new() { { 2200, 800 }, { 2560, 1080 } };

    // Along the rows of the level's paving, between its trees, the joints between bricks, where a row is darkest, stand
    // a brick apart across each edge of the backdrop, where its mirror image begins: no brick there is cut short or
    // joined to its mirror image as one long one.
    [Theory]
    [MemberData(nameof(WideWindows))]
    public void The_level_paving_runs_on_in_whole_bricks_across_each_mirror_seam(int width, int height)
    {
        using var game = WideLevel(new(width, height));
        using var pixels = Repainted(game);
        var backdrop = game.All("Backdrop").Single();
        Vector2 InWindow(float x, float y) => WindowPoint(backdrop, new(x, y));
        var (top, bottom) = ((int)InWindow(0, -20).Y, (int)InWindow(0, -230).Y);
        float brick = InWindow(90, 0).X - InWindow(0, 0).X;

        float At(int x, int y) => Luma(pixels.GetPixel(x, y));
        var gaps = new List<(int Seam, int Y, int Gap)>();
        foreach (int seam in BackdropEdges(game).Select(edge => (int)edge))
        {
            for (int y = top; y < bottom; y++)
            {
                var dark = Enumerable.Range(seam - (int)(2.5f * brick), (int)(5 * brick))
                    .Where(x => At(x, y) < Math.Min(At(x - 3, y), At(x + 3, y)) - 4 && At(x, y) <= At(x - 1, y) && At(x, y) < At(x + 1, y))
                    .ToList();
                var joints = dark.Where((x, i) => i == 0 || x - dark[i - 1] > 4).ToList();
                if (joints.Count >= 5)
                    gaps.AddRange(joints.Zip(joints.Skip(1), (a, b) => (seam, y, b - a)));
            }
        }

        Assert.True(gaps.Count > 100, $"{gaps.Count} joints found.");
        float usual = gaps.Select(gap => gap.Gap).Order().ElementAt(gaps.Count / 2);
        Assert.InRange(usual, 0.9f * brick, 1.1f * brick);
        Assert.All(gaps, gap => Assert.InRange(gap.Gap, 0.8f * usual, 1.2f * usual));
    }

    public static TheoryData<string> Hills => ["cutscene", "level"];

    // The far hills of the cutscene's town and of the level's backdrop, where each runs on mirrored: a little way either
    // side of each edge of the picture, a hill's top stands about as high as at the edge, as it does where a hill levels
    // off, instead of rising or falling away from the edge on both sides in a V.
    [Theory]
    [MemberData(nameof(Hills))]
    public void Far_hills_meet_their_mirror_image_level(string scene)
    {
        using var game = scene == "level" ? WideLevel(Wide) : WideCutscene();
        float[] edges = scene == "level" ? BackdropEdges(game) : TownEdges();
        using var pixels = Repainted(game);

        // From the sky down, the first pixel of a hill's green.
        int Top(int x) => Enumerable.Range(40, 460).First(y => pixels.GetPixel(x, y) is { Red: < 200 } hill && hill.Green > hill.Blue);
        const int Aside = 12;
        Assert.All(edges, edge =>
        {
            int at = (int)MathF.Round(edge), top = Top(at);
            Assert.True(at is < ScreenLeft - Aside or > ScreenRight + Aside, $"The picture's edge is at {at}.");
            Assert.All([Top(at - Aside), Top(at + Aside)], beside => Assert.InRange(beside, top - 3, top + 3));
        });
    }

    public enum Side { Left, Right, Bottom }

    // A line that crosses an edge of a full-screen picture, where the picture runs on mirrored: the picture's name, the
    // edge, and the span along the edge, in the picture's own pixels (y down from its middle), that is searched from its
    // first end to its second for the line.
    public static TheoryData<string, Side, float, float> Crossings => new()
    {
        { "story/scene1/backdrop", Side.Right, 300, 150 }, // The home road's curb.
        { "story/scene1/backdrop", Side.Left, 560, 700 }, // The road's far side.
        { "story/scene1/backdrop", Side.Right, 560, 700 },
        { "story/scene7/backdrop", Side.Left, 420, 300 }, // The fire station's curb.
        { "story/scene7/backdrop", Side.Right, 440, 300 },
        { "story/scene6/backdrop", Side.Left, -460, -300 }, // The farm's hills,
        { "story/scene6/backdrop", Side.Right, -460, -260 },
        { "story/scene6/backdrop", Side.Left, -60, 20 }, // its fence,
        { "story/scene6/backdrop", Side.Right, 540, 660 }, // its wheat,
        { "story/scene6/backdrop", Side.Bottom, 0, -300 }, // and its road, where it meets the foot of the picture.
        { "story/scene3/backdrop", Side.Bottom, -300, 100 }, // The park's path.
        { "story/scene8/backdrop", Side.Left, 540, 660 }, // The ski slope's snowbanks.
        { "story/scene8/backdrop", Side.Right, 540, 660 },
        { "story/scene9/backdrop", Side.Left, -160, -10 }, // The fairground's hills.
    };

    // By its mirror image, a line that runs level into the edge goes on in a curve, and one that slants there meets it in
    // a V. The picture is painted four times over just inside the edge: from where it meets the edge to 16 pixels in,
    // the line stays within three quarters of a pixel of the height at which it meets it.
    [Theory]
    [MemberData(nameof(Crossings))]
    public void A_line_that_crosses_the_edge_of_a_picture_that_runs_on_mirrored_meets_it_level(string name, Side edge, float from, float to)
    {
        const float Zoom = 4, Inward = 16;
        var picture = Sprite.Named(name);
        var bounds = picture.Bounds;
        bool upright = edge != Side.Bottom;
        // Where the edge is, and which way is in from it, in the picture's own pixels, y down from its middle.
        float at = edge switch { Side.Left => bounds.Min.X, Side.Right => bounds.Max.X, _ => -bounds.Min.Y };
        float inward = edge == Side.Left ? 1 : -1;
        var (low, high) = (Math.Min(from, to), Math.Max(from, to));

        // The patch: from the edge to the depth looked at, by the span searched.
        var (x0, y0, width, height) = upright
            ? (Math.Min(at, at + inward * (Inward + 1)), low, Inward + 1, high - low + 1)
            : (low, at - Inward - 1, high - low + 1, Inward + 1);
        using var pixels = new SKBitmap((int)(width * Zoom), (int)(height * Zoom));
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Scale(Zoom);
            canvas.Translate(-(x0 - bounds.Min.X), -(y0 + bounds.Max.Y));
            ((IArtwork)picture).Paint(canvas);
        }
        SKColor At(float along, float depth) => upright
            ? pixels.GetPixel((int)((at + inward * depth - x0) * Zoom), (int)((along - y0) * Zoom))
            : pixels.GetPixel((int)((along - x0) * Zoom), (int)((at - depth - y0) * Zoom));

        // From the first end of the span, the first pixel that differs markedly from it.
        float Line(float depth)
        {
            var start = At(from, depth);
            float step = Math.Sign(to - from) / Zoom;
            for (float along = from; Math.Abs(along - from) < high - low; along += step)
            {
                if (Apart(At(along, depth), start) > 90)
                    return along;
            }
            Assert.Fail($"No line between {from} and {to}, {depth} pixels in from the {edge} edge of {name}.");
            return 0;
        }

        float meets = Line(0.5f / Zoom);
        Assert.All([4f, 8f, 12f, Inward], depth => Assert.InRange(Line(depth), meets - 0.75f, meets + 0.75f));
    }

    // A row of dashes, sleepers or posts that runs into a side edge of a full-screen picture: the picture, the edge, the
    // height of the row in the picture's own pixels (y down from its middle), and a point in the row whose colour marks one
    // kind of run, a piece or a gap, from the other.
    public static TheoryData<string, Side, float, float> Rows => new()
    {
        { "story/scene1/backdrop", Side.Left, 370, -650 }, // The home road's curb.
        { "story/scene10/backdrop", Side.Left, 439, -620 }, // The square's curb,
        { "story/scene10/backdrop", Side.Left, 600, -520 }, // and the dashes down its road.
        { "story/scene10/backdrop", Side.Right, 600, 530 },
        { "story/scene4/backdrop", Side.Left, 456, -529 }, // The station's sleepers.
        { "story/scene4/backdrop", Side.Right, 456, 551 },
        { "story/scene9/backdrop", Side.Left, 670, -600 }, // The fairground's fence posts.
        { "story/scene9/backdrop", Side.Right, 670, 590 },
    };

    // By its mirror image, a piece or a gap cut by the edge comes back as one twice as long as the part of it inside:
    // that is as long as the next of its kind only when the edge cuts it in the middle.
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_row_that_runs_into_the_edge_of_a_picture_that_runs_on_mirrored_meets_it_in_the_middle_of_a_piece_or_a_gap(
        string name, Side edge, float y, float mark)
    {
        const float Zoom = 2, Inward = 400;
        var picture = Sprite.Named(name);
        var bounds = picture.Bounds;
        float at = edge == Side.Left ? bounds.Min.X : bounds.Max.X, inward = edge == Side.Left ? 1 : -1;
        float x0 = Math.Min(at, at + inward * Inward);
        using var pixels = new SKBitmap((int)(Inward * Zoom), 1);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Scale(Zoom);
            canvas.Translate(-(x0 - bounds.Min.X), -(y + bounds.Max.Y));
            ((IArtwork)picture).Paint(canvas);
        }
        SKColor At(float depth) => pixels.GetPixel((int)Math.Clamp((at + inward * depth - x0) * Zoom, 0, pixels.Width - 1), 0);
        var marked = At(Math.Abs(mark - at));

        // The runs of the marked kind and the other from the edge inwards, in picture pixels. A run of a pixel or two,
        // where one colour blends into the next, belongs with those either side of it.
        var runs = new List<float>();
        bool? kind = null;
        for (float depth = 0.5f / Zoom; depth < Inward; depth += 1 / Zoom)
        {
            bool now = Apart(At(depth), marked) <= 60;
            if (now != kind)
                runs.Add(0);
            runs[^1] += 1 / Zoom;
            kind = now;
        }
        for (int i = 1; i < runs.Count - 1; i++)
        {
            if (runs[i] < 1.5f)
            {
                runs[i - 1] += runs[i] + runs[i + 1];
                runs.RemoveRange(i--, 2);
            }
        }

        Assert.True(runs.Count > 4, $"{runs.Count} runs along {y} from the {edge} edge of {name}.");
        Assert.InRange(2 * runs[0], 0.8f * runs[2], 1.2f * runs[2]);
    }

    // A chapter's scenery that moves, such as the ski slope's aurora, goes on past the screen as it is drawn, not
    // mirrored: a picture of it wider than the screen fades out at its sides, or a wide window shows where it is cut off.
    [Fact]
    public void The_wide_scenery_that_runs_on_as_drawn_fades_out_at_its_sides()
    {
        using var game = new Windowless();
        var wide = Enum.GetValues<IDScene>().Where(id => Resources.FindText($"Stories/{id}") != null)
            .SelectMany(id => ChapterLayout.Of(id).ambient.Where(piece => !piece.repeats).SelectMany(piece => piece.Sprites))
            .Distinct().Where(sprite => sprite.Bounds.Width > 1080).ToList();
        Assert.NotEmpty(wide);

        var cut = wide.Where(sprite =>
        {
            using var pixels = new SKBitmap((int)sprite.Bounds.Width, (int)sprite.Bounds.Height);
            using (var canvas = new SKCanvas(pixels))
                ((IArtwork)sprite).Paint(canvas);
            return new[] { 4, pixels.Width - 5 }.Any(x => Enumerable.Range(0, pixels.Height).Any(y => pixels.GetPixel(x, y).Alpha > 4));
        });
        Assert.Empty(cut.Select(sprite => sprite.Name));
    }

    [Fact]
    public void The_splash_grows_to_fill_a_wide_window_and_stays_as_drawn_in_a_tall_one()
    {
        using var game = new Play().OpenSplash();
        game.Run(0.5f);
        var backdrop = game.All("Backdrop").Single();
        Assert.Equal(Vector2.One, backdrop.Scale);

        game.WindowSize = Wide;
        game.Step();
        var window = Rect.Between(Camera.ScreenToWorld(-Screen.Viewport.Min), Camera.ScreenToWorld(Wide - Screen.Viewport.Min));
        var picture = backdrop.Require<SpriteRenderer>().Sprite!.Bounds;
        var drawn = Rect.Between(backdrop.ToWorld(picture.Min), backdrop.ToWorld(picture.Max));
        Assert.True(drawn.Contains(window.Min) && drawn.Contains(window.Max), $"The splash covers {drawn} of {window}.");
    }

    // The first frame after a resize is drawn for the new size, however soon it comes: here the splash's town has
    // already grown to fill the window's corners.
    [Fact]
    public void A_window_that_is_resized_is_laid_out_anew_before_it_is_drawn()
    {
        using var game = new Play().OpenSplash();
        game.Run(0.5f);
        game.WindowSize = Wide;
        using var first = Pixels(game);
        game.Step();
        using var settled = Repainted(game);

        Assert.All([(10, 10), (10, 690), (1240, 10), (1240, 690)], at =>
            Assert.InRange(Apart(first.GetPixel(at.Item1, at.Item2), settled.GetPixel(at.Item1, at.Item2)), 0, 40));
    }

    // A new player's first start, in a wide window: the cutscene plays.
    static Windowless WideCutscene()
    {
        var game = new Play().Saved(6);
        game.WindowSize = Wide;
        File.Delete(game.StoryPath);
        game.Open().Run(2);
        Assert.True(game.Sees("Cutscene"));
        return game;
    }

    static Windowless WideLevel(Vector2 size)
    {
        var game = Play.Level(37);
        game.WindowSize = size;
        game.Run(1);
        return game;
    }

    // Where the left and right edges of the level's backdrop are in the window.
    static float[] BackdropEdges(Windowless game)
    {
        var backdrop = game.All("Backdrop").Single();
        var picture = backdrop.Require<SpriteRenderer>().Sprite!.Bounds;
        return [WindowPoint(backdrop, new(picture.Min.X, 0)).X, WindowPoint(backdrop, new(picture.Max.X, 0)).X];
    }

    // Where the left and right edges of the cutscene's town are in the window.
    static float[] TownEdges()
    {
        var film = Scene.FindAll<Skeleton>().Single(skeleton => skeleton.Rig.Name == "story/intro/intro");
        film.UpdatePose();
        var town = film.PlaceOf(film.Bone("town"));
        return [.. new[] { -720f, 720 }.Select(x => WindowPoint(film.Node, Vector2.Transform(new(x, 0), town)).X)];
    }

    // The window once the pictures of its new size are painted: the first frame after a change of size may still
    // show those of the old one.
    static SKBitmap Repainted(Windowless game)
    {
        Pixels(game).Dispose();
        return Pixels(game);
    }

    // Where a point in design pixels about a node's pivot is in the window, y down.
    static Vector2 WindowPoint(Node node, Vector2 point)
    {
        var at = Camera.WorldToScreen(node.ToWorld(point * node.UnitsPerPixel)) + Screen.Viewport.Min;
        return new(at.X, Screen.WindowSize.Y - at.Y);
    }

    static SKBitmap Pixels(Windowless game)
    {
        using var image = game.Capture();
        return SKBitmap.FromImage(image);
    }

    // The mean colour of a row over a span of columns, in the left bar or on the screen.
    static SKColor Mean(SKBitmap pixels, int y, int from, int width)
    {
        var row = Enumerable.Range(from, width).Select(x => pixels.GetPixel(x, y)).ToList();
        return new((byte)row.Average(p => p.Red), (byte)row.Average(p => p.Green), (byte)row.Average(p => p.Blue));
    }

    static int Apart(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    static float Luma(SKColor c) => 0.3f * c.Red + 0.59f * c.Green + 0.11f * c.Blue;
}
