using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Honkville.Engine.Drawing;

/// <summary>An SVG picture, named by its path under resources/Art/. It is read on first use and shared by all games.</summary>
public sealed partial class Sprite : IArtwork
{
    static readonly ConcurrentDictionary<string, Sprite> Known = new();

    readonly Action<SKCanvas> paint;

    /// <summary>Opens the SVG of a picture that has one.</summary>
    readonly Func<Stream?>? source;

    /// <summary>The drawing commands of an SVG picture, read on first use; null for a picture made of others.</summary>
    readonly Lazy<SKPicture>? drawing;

    Sprite(string name)
        : this(name, () => Resources.Open($"Art/{name}.svg"))
    {
    }

    /// <param name="source">Opens the picture's SVG, each time that it is read; gives null when there is none.</param>
    internal Sprite(string name, Func<Stream?> source)
    {
        Name = name;
        this.source = source;
        using var stream = Open();
        using var reader = XmlReader.Create(stream);
        reader.MoveToContent();
        if (Numbers(reader.GetAttribute("viewBox")) is not [var x, var y, > 0 and var width, > 0 and var height])
            throw new InvalidDataException($"The picture \"{name}\" has no view box.");
        Bounds = new(x, -y - height, width, height);
        if (Numbers(reader.GetAttribute("data-slice")) is [var left, var top, var right, var bottom])
            Slices = new(left, top, right, bottom);
        var repeats = reader.GetAttribute("data-repeat")?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        Repeats = (repeats.Contains("x"), repeats.Contains("y"));
        drawing = new(Parse);
        paint = canvas => canvas.DrawPicture(drawing.Value);
    }

    public string Name { get; }

    /// <summary>In design pixels about the picture's pivot.</summary>
    public Rect Bounds { get; }

    public Vector2 Size => Bounds.Size;

    /// <summary>The borders that keep their size when the picture is stretched, if it has any.</summary>
    public Insets? Slices { get; }

    /// <summary>
    /// Along which axes it goes on into a copy of itself, one edge meeting the other, as stripes that go evenly into its
    /// width do: where it runs on past the screen, it is repeated that way rather than mirrored.
    /// </summary>
    public (bool X, bool Y) Repeats { get; }

    /// <summary>It has been painted, and nothing shows through it.</summary>
    internal bool IsKnownOpaque { get; set; }

    public static Sprite Named(string name) => Known.GetOrAdd(name, static name => new Sprite(name));

    /// <summary>Every picture in a folder under Art/ and below it; "" for all.</summary>
    public static IEnumerable<Sprite> Under(string folder) =>
        Resources.Under($"Art/{folder}".TrimEnd('/'), ".svg").Select(path => Named(path["Art/".Length..]));

    /// <summary>
    /// Reads the pictures on a thread of their own, so that the first showing of one does not read it between two
    /// frames: a booster's first launch read about a megabyte of SVG on the game's thread. Does nothing with no window.
    /// </summary>
    /// <returns>Done once every picture has been read, or has failed to be.</returns>
    public static Task ReadAhead(IEnumerable<Sprite> sprites)
    {
        if (!Runtime.Current.Options.HasWindow)
            return Task.CompletedTask;
        Sprite[] all = [.. sprites];
        return Task.Factory.StartNew(() =>
        {
            Thread.CurrentThread.Priority = ThreadPriority.BelowNormal;
            Array.ForEach(all, static sprite => sprite.ReadQuietly());
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>The picture's pixels, for use outside a scene (a window's icon, a contact sheet).</summary>
    public SKImage Rasterise(float scale) => Raster.Paint(this, scale);

    public override string ToString() => Name;

    void IArtwork.Paint(SKCanvas canvas) => paint(canvas);

    // Whatever reading a picture throws, from a missing file to any fault of the SVG reader, stays with the picture,
    // which throws it again where it is shown. None of it may end the program from this thread.
    void ReadQuietly()
    {
        try
        {
            _ = drawing?.Value;
        }
        catch (Exception)
        {
        }
    }

    // Only the drawing commands are kept: the parsed document is many times their size.
    SKPicture Parse()
    {
        using var stream = Open();
        using var svg = new SKSvg();
        var parsed = svg.Load(stream) ?? throw new InvalidDataException($"The picture \"{Name}\" cannot be drawn.");
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(Size.X, Size.Y));
        canvas.Scale(Size.X / parsed.CullRect.Width, Size.Y / parsed.CullRect.Height);
        canvas.DrawPicture(parsed);
        return recorder.EndRecording();
    }

    Stream Open() => source?.Invoke() ?? throw new FileNotFoundException($"There is no picture \"{Name}\".");

    static float[] Numbers(string? text) =>
        [.. (text ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries).Select(n => float.Parse(n, CultureInfo.InvariantCulture))];
}
