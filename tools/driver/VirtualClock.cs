namespace Honkville.Tools.Driver;

/// <summary>A calendar that moves only when it is told to.</summary>
public sealed class VirtualClock : TimeProvider
{
    // Not UTC, so that mixing up the local and the universal clock shows.
    static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Honkville", TimeSpan.FromHours(2), null, null);

    long utcTicks;

    public VirtualClock() => LocalNow = new DateTime(2030, 6, 3, 9, 0, 0);

    public override TimeZoneInfo LocalTimeZone => Zone;
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public DateTime LocalNow
    {
        get => GetLocalNow().DateTime;
        set => Volatile.Write(ref utcTicks, (value - Zone.BaseUtcOffset).Ticks);
    }

    public override DateTimeOffset GetUtcNow() => new(Volatile.Read(ref utcTicks), TimeSpan.Zero);

    public override long GetTimestamp() => Volatile.Read(ref utcTicks);

    public void Advance(TimeSpan by) => Interlocked.Add(ref utcTicks, by.Ticks);
}
