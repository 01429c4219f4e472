namespace Cellmunch.Benchmarks;

/// <summary>Where a thumb goes to drive the cell in a wide circle, in screen pixels.</summary>
internal static class Joystick
{
    private const float Reach = 60;
    private const double LapSeconds = 16;

    public static readonly Vector2 Centre = new(320, 300);

    public static Vector2 Circling(double seconds)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * seconds / LapSeconds);
        return Centre + Reach * new Vector2((float)cos, (float)sin);
    }
}
