namespace Cellmunch.Engine;

/// <summary>The application's clock, in seconds; it stands still within a frame.</summary>
public sealed class Time
{
    public const float FixedStep = 0.02f;

    // After a stall, animations and fixed steps catch up by this much at most; Elapsed never falls behind.
    private const double LongestFrame = 1 / 3.0;

    private double unstepped;

    /// <summary>Time since the application started.</summary>
    public double Elapsed { get; private set; }

    /// <summary><see cref="Elapsed"/> in single precision.</summary>
    public float Now => (float)Elapsed;

    /// <summary>The length of the current frame; <see cref="FixedStep"/> during a fixed step.</summary>
    public float Delta => InFixedStep ? FixedStep : (float)Math.Min(UnclampedDelta, LongestFrame);

    /// <summary>The true length of the current frame, however long the app stalled.</summary>
    public double UnclampedDelta { get; private set; }

    public long FrameCount { get; private set; }

    public bool InFixedStep { get; private set; }

    internal void BeginFrame(double seconds)
    {
        FrameCount++;
        Elapsed += seconds;
        UnclampedDelta = seconds;
        unstepped += Math.Min(seconds, LongestFrame);
    }

    internal bool TryBeginFixedStep()
    {
        InFixedStep = unstepped >= FixedStep;
        if (InFixedStep)
            unstepped -= FixedStep;
        return InFixedStep;
    }
}
