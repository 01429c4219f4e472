namespace Cellmunch.Game.Battle.Connection;

/// <summary>
/// The seconds that every timer of the room connection counts. They are true seconds, so that a device too busy for
/// more than a frame or two a second gives up on a room as soon as a quick one does; but one frame counts a second at
/// most, so that a stay in the background, which comes back as one long frame, costs the line nothing.
/// </summary>
internal sealed class ConnectionClock
{
    private const double LongestFrame = 1;

    private long countedFrame;

    /// <summary>The seconds counted for the current frame.</summary>
    public double Delta
    {
        get
        {
            Advance();
            return field;
        }
        private set;
    }

    /// <summary>The seconds counted so far, this frame's included.</summary>
    public double Now
    {
        get
        {
            Advance();
            return field;
        }
        private set;
    }

    /// <summary>Counts the current frame, once however often it is called; a frame that nothing counts is lost.</summary>
    public void Advance()
    {
        var time = App.Current.Time;
        if (time.FrameCount == countedFrame)
            return;
        countedFrame = time.FrameCount;
        Delta = Math.Min(time.UnclampedDelta, LongestFrame);
        Now += Delta;
    }
}
