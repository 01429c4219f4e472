namespace Cellmunch.LocalServer.Tests;

/// <summary>A clock that moves only when told to; it may be read from any thread.</summary>
public sealed class ManualClock : TimeProvider
{
    private long ticks = new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero).UtcTicks;

    public long Seconds => GetUtcNow().ToUnixTimeSeconds();

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => Interlocked.Read(ref ticks);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public void Advance(long seconds) => Advance(TimeSpan.FromSeconds(seconds));

    public void Advance(TimeSpan span) => Interlocked.Add(ref ticks, span.Ticks);
}
