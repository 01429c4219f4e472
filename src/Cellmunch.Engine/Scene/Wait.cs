namespace Cellmunch.Engine.Scene;

internal enum WaitKind
{
    Frame,
    FixedStep,
}

/// <summary>What a component's routine yields to say when it goes on.</summary>
public sealed class Wait
{
    public static readonly Wait Frame = new(WaitKind.Frame, 0);
    public static readonly Wait FixedStep = new(WaitKind.FixedStep, 0);

    private Wait(WaitKind kind, float duration) => (Kind, Duration) = (kind, duration);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Frame, seconds);
}
