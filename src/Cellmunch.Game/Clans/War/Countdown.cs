namespace Cellmunch.Game.Clans.War;

/// <summary>Keeps its label at the whole seconds left until a moment; the text is empty in the last second and after.</summary>
public sealed class Countdown : Component
{
    /// <summary>Unix seconds; null leaves the label alone.</summary>
    public double? Deadline
    {
        get;
        set
        {
            field = value;
            OnFrame();
        }
    }

    protected override void OnFrame()
    {
        if (Deadline - TimeUtils.GetCurrentTimeSecondsUnix() is { } seconds)
            ((Label)Owner).Text = TimeUtils.StringifyTime(Math.Truncate(Math.Clamp(seconds, 0, int.MaxValue)) * 1000);
    }
}
