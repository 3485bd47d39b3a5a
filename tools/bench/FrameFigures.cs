namespace Honkville.Tools.Bench;

/// <summary>What the frames of one scene cost. The fields are the keys of the JSON report.</summary>
sealed class FrameFigures
{
    public double medianMs, p99Ms, bytesPerFrame;

    public static FrameFigures Of(List<double> milliseconds, long bytes)
    {
        double[] sorted = [.. milliseconds.Order()];
        return new()
        {
            medianMs = Math.Round(sorted[sorted.Length / 2], 2),
            p99Ms = Math.Round(sorted[(int)Math.Ceiling(sorted.Length * 0.99) - 1], 2),
            bytesPerFrame = Math.Round(bytes / (double)sorted.Length, 1),
        };
    }
}
