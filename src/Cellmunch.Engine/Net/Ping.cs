namespace Cellmunch.Engine.Net;

/// <summary>A probe of one address, to be polled.</summary>
public sealed class Ping
{
    public bool IsDone { get; private set; }

    /// <summary>The round trip in milliseconds; -1 until an answer has come, and after a failure.</summary>
    public int Time { get; private set; } = -1;

    internal void End(int time) => (IsDone, Time) = (true, time);
}
