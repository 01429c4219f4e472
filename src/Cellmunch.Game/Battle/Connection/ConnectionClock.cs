namespace Cellmunch.Game.Battle.Connection;

/// <summary>
/// The seconds that every timer of the room connection counts. They are true seconds, so that a device too busy for
/// more than a frame or two a second gives up on a room as soon as a quick one does; but one frame counts a second at
/// most, so that a stay in the background, which comes back as one long frame, costs the line nothing.
/// </summary>
internal sealed class ConnectionClock
{
    private const double LongestFrame = 1;

    private readonly Time time = App.Current.Time;
    private long countedFrame;
    private double counted;

    // Every frame is counted as it begins, whether or not anything reads the clock in it.
    public ConnectionClock() => App.Current.Scene.FrameBeginning += Count;

    /// <summary>The seconds counted for the current frame.</summary>
    public double Delta => Math.Min(time.UnclampedDelta, LongestFrame);

    /// <summary>The seconds counted so far, the current frame's included: also before the frame has begun counting.</summary>
    public double Now => countedFrame == time.FrameCount ? counted : counted + Delta;

    private void Count()
    {
        if (countedFrame == time.FrameCount)
            return;
        counted += Delta;
        countedFrame = time.FrameCount;
    }
}
