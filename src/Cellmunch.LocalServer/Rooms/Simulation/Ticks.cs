/*
 * Converts seconds to simulation steps, twenty to the second, rounding to the nearest: In(1.1f)
 * gives 22.
 */
namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>The room's unit of time.</summary>
internal static class Ticks
{
    public const int PerSecond = 20;
    public const float Seconds = 1f / PerSecond;
    public static readonly TimeSpan Length = TimeSpan.FromSeconds(1) / PerSecond;

    public static int In(float seconds) => (int)MathF.Round(seconds * PerSecond);
}
