using Cellmunch.Engine.Scene;

namespace Cellmunch.Engine.Animation;

/// <summary>Feeds progress from 0 to 1 to a pose over some seconds. It waits to be played, unless it loops.</summary>
public sealed class Tween(float seconds, Action<float> pose) : Component
{
    private float direction;

    /// <summary>Raised when playing reaches either end.</summary>
    public event Action? Finished;

    public float Seconds { get; set; } = seconds;

    public bool Loops { get; private init; }

    public float Progress { get; private set; }

    public bool IsPlaying => direction != 0;

    /// <summary>A tween that runs round and round whenever its object is shown.</summary>
    public static Tween Loop(float seconds, Action<float> pose) => new(seconds, pose) { Loops = true, direction = 1 };

    /// <summary>Plays from the beginning.</summary>
    public void Restart()
    {
        JumpTo(0);
        PlayForward();
    }

    public void PlayForward() => direction = 1;

    public void PlayReverse() => direction = -1;

    /// <summary>Stops, and takes the pose of that progress.</summary>
    public void JumpTo(float progress)
    {
        (direction, Progress) = (0, progress);
        pose(progress);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        var next = Progress + direction * App.Time.Delta / Math.Max(Seconds, 1e-4f);
        if (Loops || (direction > 0 ? next < 1 : next > 0))
        {
            pose(Progress = next - MathF.Floor(next));
            return;
        }
        JumpTo(Math.Clamp(next, 0, 1));
        Finished?.Invoke();
    }
}
