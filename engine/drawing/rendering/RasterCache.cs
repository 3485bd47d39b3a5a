using System.Diagnostics;
using SkiaSharp;

namespace Honkville.Engine.Drawing;

/// <summary>
/// Keeps artwork as pixels at the scales it is shown at. In a window, what would hold up the frame is painted in
/// the background while the nearest scale at hand stands in.
/// </summary>
sealed class RasterCache : IDisposable
{
    const float SameScale = 0.03f;
    const float LargeArea = 600 * 600;
    const int ScreensToKeep = 16;
    const int FramesBetweenSweeps = 60, FramesToKeepText = 120;
    static readonly TimeSpan FrameAllowance = TimeSpan.FromMilliseconds(2);

    readonly Dictionary<IArtwork, List<Raster>> rasters = [];
    readonly List<Raster> coming = [], unplaced = [], behind = [];
    readonly bool mayDefer = Runtime.Current.Options.HasWindow;
    readonly TaskFactory background =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2)).ConcurrentScheduler);
    readonly Predicate<Raster> takeDelivery;
    TimeSpan spent;
    long frame;
    Atlas? atlas;

    public RasterCache() => takeDelivery = TakeDelivery;

    /// <summary>The last frame lacked a picture that is still being painted.</summary>
    public bool MissedSomething { get; private set; }

    public bool IsBusy => coming.Exists(static raster => !raster.Coming!.IsCompleted);

    /// <summary>Video memory the rasters are moved to, when the frame is drawn by a graphics card.</summary>
    public IVideoMemory? Gpu => atlas?.Memory;

    /// <param name="gpu">What draws this frame, if a graphics card does.</param>
    public void BeginFrame(IVideoMemory? gpu)
    {
        (spent, MissedSomething) = (default, false);
        if (gpu != atlas?.Memory)
            DrawWith(gpu);
        coming.RemoveAll(takeDelivery);

        // Only here, with the last frame drawn, may a page be written without copying it.
        if (atlas != null)
        {
            foreach (var raster in unplaced)
                raster.MoveTo(atlas, frame);
            foreach (var raster in behind)
                raster.ComeForward(frame);
        }
        unplaced.Clear();
        behind.Clear();
        if (++frame % FramesBetweenSweeps == 0)
        {
            Sweep();
            atlas?.Tidy();
        }
    }

    public Raster? Get(IArtwork artwork, float scale)
    {
        var wanted = Entry(artwork, scale);
        if (wanted is { IsPainted: false, Coming: null })
        {
            bool slow = spent > FrameAllowance || artwork.Bounds.Width * artwork.Bounds.Height > LargeArea;
            if (mayDefer && (slow || Nearest(artwork, scale) != null))
                Order(wanted);
            else
                PaintNow(wanted);
        }
        wanted.Hurry();
        var shown = wanted.IsPainted ? wanted : Nearest(artwork, scale);
        MissedSomething |= shown is null && wanted.Coming is { IsFaulted: false };
        if (shown is { IsBehind: true } && shown.LastUsed != frame)
            behind.Add(shown);
        shown?.LastUsed = frame;
        return shown;
    }

    public void Prepare(Sprite sprite, float scale)
    {
        if (mayDefer && Entry(sprite, scale) is { IsPainted: false, Coming: null } raster)
            Order(raster);
    }

    public void Dispose()
    {
        Forget();
        atlas?.Dispose();
    }

    Raster Entry(IArtwork artwork, float scale)
    {
        if (!rasters.TryGetValue(artwork, out var list))
            rasters[artwork] = list = [];
        foreach (var raster in list)
        {
            if (Math.Abs(raster.Scale / scale - 1) < SameScale)
                return raster;
        }
        list.Add(new(artwork, scale) { LastUsed = frame });
        return list[^1];
    }

    Raster? Nearest(IArtwork artwork, float scale)
    {
        Raster? best = null;
        foreach (var raster in rasters[artwork])
        {
            if (raster.IsPainted && (best is null || Math.Abs(raster.Scale - scale) < Math.Abs(best.Scale - scale)))
                best = raster;
        }
        return best;
    }

    void PaintNow(Raster raster)
    {
        long start = Stopwatch.GetTimestamp();
        Deliver(raster, raster.Paint());
        spent += Stopwatch.GetElapsedTime(start);
    }

    void Order(Raster raster)
    {
        raster.Order(background);
        coming.Add(raster);
    }

    void Deliver(Raster raster, SKImage pixels)
    {
        raster.Deliver(pixels);
        if (atlas != null)
            unplaced.Add(raster);
    }

    // A failed order stays on its raster, so that it is logged once and not repeated.
    bool TakeDelivery(Raster raster)
    {
        var order = raster.Coming!;
        if (!order.IsCompleted)
            return false;
        if (order.IsFaulted)
            Log.Exception(order.Exception.GetBaseException());
        else
            Deliver(raster, order.Result);
        return true;
    }

    // Texts go soon after they were last shown; pictures only when there are too many, the longest unused first.

    void Sweep()
    {
        long bytes = 0, bytesToKeep = ScreensToKeep * 4 * (long)(Screen.Width * Screen.Height);
        foreach (var (artwork, list) in rasters)
        {
            if (artwork is TextBlock)
                Drop(artwork, list, unusedSince: frame - FramesToKeepText);
            foreach (var raster in list)
                bytes += raster.Bytes;
        }
        for (long age = frame / 2; bytes > bytesToKeep && age >= FramesBetweenSweeps / 2; age /= 2)
        {
            foreach (var (artwork, list) in rasters)
                bytes -= Drop(artwork, list, unusedSince: frame - age);
        }
    }

    long Drop(IArtwork artwork, List<Raster> list, long unusedSince)
    {
        long freed = 0;
        for (int i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].LastUsed >= unusedSince || list[i].Coming != null)
                continue;
            freed += list[i].Bytes;
            list[i].Release();
            list.RemoveAt(i);
        }
        if (list.Count == 0)
            rasters.Remove(artwork);
        return freed;
    }

    // Pixels on the pages of one graphics context mean nothing to another: everything is painted again.
    void DrawWith(IVideoMemory? gpu)
    {
        Forget();
        atlas?.Dispose();
        atlas = gpu is null ? null : new(gpu);
    }

    void Forget()
    {
        foreach (var raster in rasters.Values.SelectMany(list => list))
            raster.Release();
        rasters.Clear();
        coming.Clear();
        unplaced.Clear();
        behind.Clear();
    }
}
