namespace Cellmunch.Game.Core.Logging;

/// <summary>
/// A frame-rate meter that answers faster than <see cref="FPSCounter"/>; add one to any object while profiling.
/// </summary>
public sealed class PerformanceManager : Component
{
    private const float WindowSeconds = 0.25f;
    private const float Smoothing = 0.1f;

    private int frames;
    private float gathered;
    private float smoothedDuration;

    /// <summary>Over the latest quarter of a second.</summary>
    public float Fps { get; private set; }

    public float SmoothedFps => smoothedDuration > 0 ? 1 / smoothedDuration : 0;

    protected override void OnFrame()
    {
        smoothedDuration = float.Lerp(smoothedDuration, App.Time.Delta, Smoothing);
        frames++;
        gathered += App.Time.Delta;
        if (gathered > WindowSeconds)
            (Fps, frames, gathered) = (frames / gathered, 0, gathered - WindowSeconds);
    }
}
