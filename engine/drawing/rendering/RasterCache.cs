using System.Diagnostics;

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
    readonly List<Raster> coming = [];
    readonly bool mayDefer = Runtime.Current.Options.HasWindow;
    readonly TaskFactory background =
        new(new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount / 2)).ConcurrentScheduler);
    TimeSpan spent;
    long frame;

    /// <summary>The last frame lacked a picture that is still being painted.</summary>
    public bool MissedSomething { get; private set; }

    public bool IsBusy => coming.Exists(static raster => !raster.Coming!.IsCompleted);

    public void BeginFrame()
    {
        (spent, MissedSomething) = (default, false);
        coming.RemoveAll(TakeDelivery);
        if (++frame % FramesBetweenSweeps == 0)
            Sweep();
    }

    public Raster? Get(IArtwork artwork, float scale)
    {
        var wanted = Entry(artwork, scale);
        if (wanted is { Image: null, Coming: null })
        {
            bool slow = spent > FrameAllowance || artwork.Bounds.Width * artwork.Bounds.Height > LargeArea;
            if (mayDefer && (slow || Nearest(artwork, scale) != null))
                Order(wanted);
            else
                PaintNow(wanted);
        }
        wanted.Hurry();
        var shown = wanted.Image is null ? Nearest(artwork, scale) : wanted;
        MissedSomething |= shown is null && wanted.Coming is { IsFaulted: false };
        shown?.LastUsed = frame;
        return shown;
    }

    public void Prepare(Sprite sprite, float scale)
    {
        if (mayDefer && Entry(sprite, scale) is { Image: null, Coming: null } raster)
            Order(raster);
    }

    public void Dispose()
    {
        foreach (var raster in rasters.Values.SelectMany(list => list))
            raster.Image?.Dispose();
        rasters.Clear();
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
            if (raster.Image != null && (best is null || Math.Abs(raster.Scale - scale) < Math.Abs(best.Scale - scale)))
                best = raster;
        }
        return best;
    }

    void PaintNow(Raster raster)
    {
        long start = Stopwatch.GetTimestamp();
        raster.Image = raster.Paint();
        spent += Stopwatch.GetElapsedTime(start);
    }

    void Order(Raster raster)
    {
        raster.Order(background);
        coming.Add(raster);
    }

    // A failed order stays on its raster, so that it is logged once and not repeated.
    static bool TakeDelivery(Raster raster)
    {
        var order = raster.Coming!;
        if (!order.IsCompleted)
            return false;
        if (order.IsFaulted)
            Log.Exception(order.Exception.GetBaseException());
        else
            raster.Image = order.Result;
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
            list[i].Image?.Dispose();
            list.RemoveAt(i);
        }
        if (list.Count == 0)
            rasters.Remove(artwork);
        return freed;
    }
}
